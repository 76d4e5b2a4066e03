using static Harvostel.Game.State.GuiManager;

namespace Harvostel.Game.Match;

/// <summary>The result of a match. Showing it reads the scoreboard and reports a win, or books a defeat.</summary>
public sealed partial class EndGameWindow : Singleton<EndGameWindow>
{
    private readonly AudioSource AS = new();

    /// <summary>1 after an exhibition win, 0 after a revive, else -1.</summary>
    public int IsWin { get; private set; } = -1;

    /// <summary>The mode of the match whose result this is. The next match's mode may already be chosen.</summary>
    public MatchMode Shown { get; private set; } = ExhibitionMode.Only;

    /// <summary>In any mode: 1 for a win, -1 for a defeat that stands, 0 for a draw or a revive.</summary>
    public int Outcome => IsWin == 0 ? 0 : Math.Sign(GameController.ins.P1point - GameController.ins.p2point);

    public void Reset()
    {
        IsWin = -1;
        foreach (var part in (Node[])[
            WinPanel, LosePanel, RetrivePanel, teamPanel, DraftPickPanel, MaxPickPanel, GuaranteeLoading, ReturnMenuBtn])
            part.Hide();
        foreach (var line in (RewardLine[])[CoinPanel, EnergyPanel, PointPanel, CupPanel, StarPanel])
            line.Clear();
        loading.ins.Node.Hide();
        P1NameTxt.Text = Profile.name.GetString();
    }

    /// <summary>For a win that the server will not pay: the player is told, and can leave.</summary>
    public void FailToAddWinData()
    {
        WinPanel.Hide();
        ShowTeam("نتیجه این مسابقه ثبت نشد.");
        ReturnMenuBtn.Show();
        EncryptDecrypt.ins.FunctionError.Show();
    }

    protected override void OnEnable()
    {
        int lead = Math.Sign(GameController.ins.P1point - GameController.ins.p2point);
        Shown = SquenceControler.Mode;
        Reset();
        SquenceControler.ins.Reporter.Silence();
        ShowScore(lead);
        LeagueManager.ins.MyTempPoint = Profile.Point.GetInt();
        GuiManager.ins.CurMenu = MenuType.Shop;
        Time.Scale = 1;
        Shown.ShowResult(this, lead);
    }

    internal void ShowNothingWon()
    {
        ShowTeam(Consolation);
        ReturnMenuBtn.Show();
    }

    internal void WinSeason()
    {
        WinPanel.Show();
        PlayWin();
        EncryptDecrypt.ins.WinSeasonMatch();
    }

    /// <summary>A practice is told by its score alone: nothing is reported, won, lost or rested.</summary>
    internal void EndPractice(int lead)
    {
        AS.PlayOneShot(lead > 0 ? Sfx.WinSfx : lead < 0 ? Sfx.LoseSfx : Sfx.DrawSfx);
        ShowTeam(PracticeNote);
        ReturnMenuBtn.Show();
    }

    private static void ReturnToMenu()
    {
        // The tutorial goes on at the draft board.
        if (ToturialManager.Step == TrainingMatch.WonStep && DraftPicks.ins.RemainPicks > 0)
            OpenDraft();
        else
            GuiManager.ins.ClosePrematchWindow();
    }

    private static void OpenDraft()
    {
        GuiManager.ins.ClosePrematchWindow();
        DraftPicks.ins.ShowDraftPick();
    }

    internal void EndExhibition(int lead, ExhibitionMode mode)
    {
        // The server, which pays the challenge, hears of a match that it has not booked only when it is won.
        if (lead > 0 || Shown.IsBooked)
            MatchChallengeManager.ins.AddMatch();
        Analytics.Progression(Progress.Complete, "ExibitionMatch", $"Match_{Profile.GetMatchCount() + 1}");
        if (lead > 0)
        {
            WinExhibition(mode);
        }
        else if (lead < 0)
        {
            LoseExhibition();
        }
        else
        {
            AS.PlayOneShot(Sfx.DrawSfx);
            ShowTeam("پا به پای حریف کشتی گرفتی!");
            ReturnMenuBtn.Show();
        }
    }

    internal void PlayWin() => AS.PlayOneShot(Sfx.WinSfx);

    private void WinExhibition(ExhibitionMode mode)
    {
        var director = SquenceControler.ins;
        bool olympian = EncryptDecrypt.ins.OlympianMatchCount > 0;
        IsWin = 1;
        PointPanel.MarkBonus(director.IsHaveActivePointBooster, olympian);
        StarPanel.MarkBonus(director.IsHaveActiveStarBooster, olympian);
        WinPanel.Show();
        EncryptDecrypt.ins.WinExibitionMatch();
        mode.Won(this);
    }

    internal void EndGrandPrize(int lead)
    {
        MatchChallengeManager.ins.AddMatch();
        ReturnMenuBtn.Show();
        if (lead > 0)
        {
            (WinPanel.IsOn, CoinPanel.IsOn, EnergyPanel.IsOn) = (true, true, true);
            GrandPrize.ins.ReqNextLevel();
            return;
        }
        AS.PlayOneShot(Sfx.LoseSfx);
        GameController.ins.WinLastGame = false;
        ShowTeam(Consolation);
    }
}
