using static Harvostel.Game.State.GuiManager;

namespace Harvostel.Game.Match;

/// <summary>
/// One kind of match, said in one place: how it is entered and opened, what its start stakes and whether the server books it,
/// how its end is reported and what it pays, and what it tells analytics. A new mode is a file here and a line in
/// <see cref="MatchModes.All"/>.
/// </summary>
public abstract class MatchMode
{
    protected static readonly SKColor UsualBanners = (SKColor)new SKColorF(0.2f, 0.22f, 1);

    protected static PrefStore Prefs => Runtime.Current.Services.Prefs;

    /// <summary>The kind that the menus and the server know it by.</summary>
    public abstract GameMode Kind { get; }

    /// <summary>Its name in a request's "GameMode".</summary>
    public string Name => GameModeNames.Of(Kind);

    // Entry.

    /// <summary>The pre-match window's caption.</summary>
    public abstract string Caption { get; }

    public virtual PlayButton Play => PlayButton.Normal;

    /// <summary>The pre-match window shows the token that the match costs.</summary>
    public virtual bool CostsToken => false;

    /// <summary>Played against the training opponent, whom no search finds.</summary>
    public virtual bool IsTraining => false;

    /// <summary>The opponent's strength follows the player's record, not the weekly ladder's level.</summary>
    public virtual bool MatchesByRecord => false;

    /// <summary>Where the pre-match window's way back leads.</summary>
    public virtual void Leave(GuiManager gui) => gui.ShowMainMenu();

    // Stakes and booking.

    /// <summary>The server books the start, and the deck rests for it.</summary>
    public virtual bool IsBooked => true;

    /// <summary>The start puts the coach bag at stake, and the bag opens on the mat.</summary>
    public virtual bool StakesCoachBag => false;

    /// <summary>Whether this booster can be switched on for the match.</summary>
    public virtual bool Takes(BoosterKind booster) => IsBooked && booster == BoosterKind.Rest;

    /// <summary>Asks the server to book the start; its reply goes on with <see cref="Booked"/>.</summary>
    public virtual void Book(EncryptDecrypt backend) => backend.ReduceMatchCurV2(0);

    /// <summary>What the booking's reply brings, before the coins of an entry price are taken.</summary>
    public virtual void Booked(JsonData reply) => PrematchWindow.ins.FakeSearch();

    // The match.

    /// <summary>Lays out the opponent's deck and the caption, and opens the hall.</summary>
    public abstract void Start(SquenceControler director);

    /// <summary>The first bout opens in the hall's first-time greeting instead of after the coach bag.</summary>
    public virtual bool GreetsFirst => false;

    public virtual SKColor? Banners => UsualBanners;

    /// <summary>The opponent's throws come from the ladder's techniques instead of his own.</summary>
    public virtual bool UsesLadderTechniques => false;

    /// <summary>Before the first bout each side gives up one card.</summary>
    public virtual bool TakesACardFromEachSide => false;

    /// <summary>A card of the hand is frozen in each bout.</summary>
    public virtual bool FreezesCards => false;

    /// <summary>Who plays against the player.</summary>
    public virtual User Rival(SquenceControler director) => director.SearchedRival;

    public virtual string OpponentName(SquenceControler director) => Rival(director).name.GetString();

    /// <summary>Shown for the opponent instead of his logo.</summary>
    public virtual Picture? Flag => null;

    // The end.

    /// <summary>The moment the last bout is over, before the hall closes.</summary>
    public virtual void Ended(SquenceControler director, int lead)
    {
    }

    /// <summary>The result window closes the match; else the mode's own window does.</summary>
    public virtual bool HasResultWindow => true;

    /// <summary>The hall has closed: the result window takes over.</summary>
    public virtual void Closed(int lead)
    {
        EndGameWindow.ins.Reset();
        EndGameWindow.ins.Node.Show();
    }

    /// <summary>What the result window does with the score.</summary>
    public virtual void ShowResult(EndGameWindow window, int lead) => window.ShowNothingWon();

    /// <summary>Where the result window leads.</summary>
    public virtual void LeaveResult(GuiManager gui) => gui.ShowMainMenu();

    /// <summary>The reward window shows cups, with the coach's shares inside the amounts, instead of league points.</summary>
    public virtual bool PaysCups => false;

    /// <summary>A win brings draft picks that can be opened from the result.</summary>
    public virtual bool PaysDraftPicks => false;

    // Analytics.

    /// <summary>The design events of the start.</summary>
    public virtual IReadOnlyList<string> StartEvents => [];

    /// <summary>The progression that the start begins, if there is one.</summary>
    public virtual string? Progression => null;

    /// <summary>The name of the design event of the end, if there is one.</summary>
    protected virtual string? EndEventName => null;

    public string? EndEvent(int playerPoints, int opponentPoints) => EndEventName is { } name
        ? $"{name}:end:{(playerPoints > opponentPoints ? "win" : playerPoints < opponentPoints ? "lose" : "draw")}"
        : null;

    public enum PlayButton
    {
        Normal,
        Price,
        Ladder,
    }
}

/// <summary>The list of modes. It stands apart from their base class, whose statics a mode may use while it is built.</summary>
public static class MatchModes
{
    /// <summary>Every mode. Choosing a kind of match gives the first of that kind.</summary>
    public static readonly IReadOnlyList<MatchMode> All =
    [
        SeasonMode.Only, ExhibitionMode.Only, GrandPrizeMode.Only, LadderMode.Gardan, LadderMode.Tour2, ClownMode.Only,
        PracticeMode.Only, TutorialMode.Only,
    ];

    public static MatchMode Of(GameMode kind) => All.First(mode => mode.Kind == kind);
}
