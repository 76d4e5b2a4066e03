using static Harvostel.Game.State.GuiManager;

namespace Harvostel.Game.Match;

/// <summary>A match of one of the two weekly ladders. Each start costs a life until it is won; the ladder's window takes the
/// result.</summary>
public sealed class LadderMode : MatchMode
{
    public static readonly LadderMode Gardan = new(GameMode.GardanShekanan, "MasterOfTheMat", takesCards: true);
    public static readonly LadderMode Tour2 = new(GameMode.Toure2, "Toure2", takesCards: false);

    private readonly string eventName;
    private readonly bool takesCards;

    private LadderMode(GameMode kind, string eventName, bool takesCards) =>
        (Kind, this.eventName, this.takesCards) = (kind, eventName, takesCards);

    /// <summary>The ladder that runs today.</summary>
    public static LadderMode Running => EncryptDecrypt.ins.IsGardanTime ? Gardan : Tour2;

    public override GameMode Kind { get; }

    /// <summary>The ladder's own window, which takes its matches' results.</summary>
    public GardanShekanan Event => takesCards ? EncryptDecrypt.Gardanshekanan : EncryptDecrypt.Tour2;

    public override string Caption => ExhibitionMode.Only.Caption;
    public override bool HasResultWindow => false;
    public override PlayButton Play => PlayButton.Ladder;
    public override bool TakesACardFromEachSide => takesCards;
    public override bool FreezesCards => !takesCards;
    public override IReadOnlyList<string> StartEvents => [eventName + ":Start", "Exibition:Start"];
    public override string Progression => "Gardansshekanan";
    protected override string EndEventName => eventName;

    /// <summary>The match's caption: the first ladder's name, or the one that the configuration gives the second.</summary>
    public string MatchCaption => takesCards ? "گردن شکنان" : RemoteConfigue.ins.Tour2Name;

    public override void Leave(GuiManager gui) => Event.Show(0);

    public override void Booked(JsonData reply)
    {
        base.Booked(reply);
        Event.lose++;
    }

    public override void Start(SquenceControler director)
    {
        Event.MatchBegan();
        director.Open(MatchCaption, SquenceControler.SetAwayRandWrestler(), atOnce: true);
    }

    public override void Ended(SquenceControler director, int lead) => SquenceControler.EndWeeklyEventMatch(lead);

    public override void Closed(int lead) => Event.MatchClosed(lost: lead < 0);
}
