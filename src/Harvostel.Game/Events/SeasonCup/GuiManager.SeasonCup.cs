namespace Harvostel.Game.State;

// The way into a cup match, and the once-a-second countdown to the next token and to the cup booster's end.
public sealed partial class GuiManager
{
    private Job? globalTimer;

    /// <summary>The store of tokens is not full.</summary>
    public bool NeedTokenTimer { get; set; }

    /// <summary>Server time; 0 or below when no token is on its way.</summary>
    public int nextTokenTime { get; set; }

    public Node TokenNeedWindow => TokenShortage.ins;
    public Node TokenNeedActiveVip => TokenShortage.ins.VipOffer;

    public void StartGlobalTimer()
    {
        NeedTokenTimer |= nextTokenTime > 0;
        globalTimer?.Stop();
        globalTimer = Run(GlobalTimer());
    }

    private void ChooseSeasonMatch()
    {
        if (SeasonTourManager.ins.TokenCount > 0)
        {
            CurrentMode = SeasonMode.Only;
            ShowPrematchNow();
            return;
        }
        TokenNeedActiveVip.IsOn = !SeasonPass.ins.IsHaveVip;
        TokenNeedWindow.Show();
    }

    private IEnumerable<Wait> GlobalTimer()
    {
        while (true)
        {
            int CupBoosterRemainTime = SeasonTourManager.ins.CupBoosterEnd - NowUnix;
            SeasonTourManager.ins.ShowCountdowns(CountToNextToken(), CupBoosterRemainTime > 0 ? FormatTime(CupBoosterRemainTime) : "");
            yield return Wait.Seconds(1);
        }
    }

    private string CountToNextToken()
    {
        if (!NeedTokenTimer || nextTokenTime <= 0)
            return "";
        if (nextTokenTime > NowUnix)
            return "ژتون جدید در: " + FormatTime(nextTokenTime - NowUnix) + " دیگر";

        // The overlay must not take the pointer in the middle of a bout: the question waits for the match's end.
        if (!SquenceControler.ins.MatchCanvas.IsShown)
        {
            NeedTokenTimer = false;
            EncryptDecrypt.ins.CheckMyTokens();
        }
        return "";
    }
}
