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
    protected static ILogger Log => Runtime.Current.Services.Log;
    protected static bool IsEnglish => GameSettings.Current.IsEnglish;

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

    /// <summary>The menu's exhibition leads to this match while it is chosen, instead of to a plain exhibition.</summary>
    public virtual bool StandsForExhibition => false;

    /// <summary>The login ends in this match instead of in the menu.</summary>
    public virtual bool StartsAtLogin => false;

    // While the match is ahead.

    /// <summary>No offer covers the menu: the first-run path leads from it to this match.</summary>
    public virtual bool HoldsBackOffers => false;

    /// <summary>A pack put in a slot opens after so many seconds, counted on the device; else the server times the slot.</summary>
    public virtual int? PackSlotSeconds => null;

    /// <summary>The best stat that a card of the training opponent gets.</summary>
    public virtual int TrainerStrength => 15;

    /// <summary>Draft picks that the menu holds fly to its button when the menu comes back; else the draft board shows them.</summary>
    public virtual bool FliesDraftPicks => true;

    /// <summary>The draft board may open while this is the mode of the last match, after its result or from the menu.</summary>
    public virtual bool OpensDraftBoard => false;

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

    /// <summary>Lays out the opponent's deck and the caption, and opens the hall (<see cref="SquenceControler.Open"/>).</summary>
    public abstract void Start(SquenceControler director);

    /// <summary>The first bout opens in the hall's first-time greeting instead of after the coach bag.</summary>
    public virtual bool GreetsFirst => false;

    /// <summary>The hall opens to its music and at the match's speed; else quietly, at the menu's, and the help sets the pace.</summary>
    public virtual bool OpensAtMatchSpeed => true;

    /// <summary>The mat is drawn for the match; else it is the first one.</summary>
    public virtual bool DrawsMat => true;

    /// <summary>The hand offers the player's powers.</summary>
    public virtual bool OffersPowers => true;

    /// <summary>The card of each bout and the technique after a won one are chosen against the clock.</summary>
    public virtual bool TimesChoices => true;

    /// <summary>The opponent's caption comes up as he walks in.</summary>
    public virtual bool IntroducesRival => true;

    /// <summary>The commentator talks on through the struggle until the bout is decided; else he says one line of it.</summary>
    public virtual bool CommentsThroughStruggle => true;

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

    // Help along the way, for a mode that leads a newcomer through the match.

    /// <summary>The stat that decides the bout, given the one drawn.</summary>
    public virtual TargetWin.MatchT Target(int bout, TargetWin.MatchT drawn) => drawn;

    /// <summary>The player has taken the card of a bout.</summary>
    public virtual void CardChosen(int bout)
    {
    }

    /// <summary>The player's card has won a bout, before the technique is chosen.</summary>
    public virtual void BoutWon(WrestlerController duel, int bout)
    {
    }

    /// <summary>The player has thrown the technique of a won bout.</summary>
    public virtual void Threw(int bout)
    {
    }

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

    /// <summary>A defeat cannot be bought back, so a sky climb under way ends with it.</summary>
    public virtual bool EndsClimbOnDefeat => false;

    /// <summary>A pack that the mode pays opens over its own screen, which stays when the pack is closed.</summary>
    public virtual bool OpensPacksInPlace => false;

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
