using static Harvostel.Game.State.GuiManager;

namespace Harvostel.Game.Match;

/// <summary>The everyday match against a made-up team. It stakes the coach bag and the league's points; the server pays a win.</summary>
public class ExhibitionMode : MatchMode
{
    public static readonly ExhibitionMode Only = new();

    protected ExhibitionMode()
    {
    }

    public override GameMode Kind => GameMode.Exibition;

    /// <summary>A newcomer who has skipped the tutorial is still told that this one is for practice.</summary>
    public override string Caption =>
        Profile.GetMatchCount() == 0 && Prefs.GetInt("TrainCompelet", 1) == 0 ? "مسابقه تمرینی" : "مسابقه دوستانه";

    public override bool MatchesByRecord => true;
    public override bool StakesCoachBag => true;
    public override bool PaysDraftPicks => true;
    public override bool OpensDraftBoard => true;
    public override IReadOnlyList<string> StartEvents => ["Exibition:Start"];
    public override string Progression => "ExibitionMatch";
    protected override string EndEventName => "Exibition";

    public override bool Takes(BoosterKind booster) => true;

    public override void Booked(JsonData reply)
    {
        EncryptDecrypt.StakeExhibition(reply);
        base.Booked(reply);
    }

    public override void Start(SquenceControler director) =>
        director.Open(IsEnglish ? "EXHIBITION MATCH" : "مسابقه دوستانه", director.Opponent.MyDeck, atOnce: false);

    public override void ShowResult(EndGameWindow window, int lead) => window.EndExhibition(lead, this);

    /// <summary>The result window has shown a win, and asked the server to pay it.</summary>
    public virtual void Won(EndGameWindow window) => window.PlayWin();

    public override void LeaveResult(GuiManager gui)
    {
        gui.ShowMainMenu();
        if (!SkyAdventure.ins.FollowsMatch())
            MovingCurencyGenerator.ins.ShowAfterMatchCurrencies();
    }
}
