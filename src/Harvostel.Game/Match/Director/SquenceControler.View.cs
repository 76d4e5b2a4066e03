/*
 * Holds the parts of the match screen and builds their tree. The fields and properties create the
 * parts once, and Build only places them, so the other phases of the director can show, hide and
 * fill them by name. MatchCanvas holds the arena and everything over it, so hiding it clears the
 * match away in one step. Inside it, TargetMenu groups what belongs to the bouts.
 */
namespace Harvostel.Game.Match;

public sealed partial class SquenceControler
{
    private readonly BoutSide playerSide = new(Corner.Player), opponentSide = new(Corner.Opponent);
    private readonly MatchCover CompanyLogo = new();
    private readonly Node MtachLoadinTxt = Labels.Title("در حال اهداء جوایز . . .", 40).Hidden();
    private readonly Label RoundTxt = Labels.Title("", 76);
    /// <summary>
    /// The offsets are where the drawers lie when out: this one 720 to the left, the technique
    /// panel 380 below its place.
    /// </summary>
    private readonly Drawer RoundObj = new(new Vector2(-720, 0));
    private readonly Drawer TecPanel = new(new Vector2(0, 380));
    /// <summary>
    /// Lies in the tree from the start but fully transparent, so it darkens nothing until its alpha
    /// is raised.
    /// </summary>
    private readonly Node MatchCutScene = new Box(Theme.Night).Fill().Faded(0);

    public Node MatchCanvas { get; } = new Box(Theme.Night) { TakesPointer = true, IsOpaque = true }.Fill().Hidden();

    /// <summary>All that lies over the arena while the bouts run.</summary>
    public Node TargetMenu { get; } = new Node().Fill().Hidden();

    /// <summary>Stops the pointer while a missed turn is scored.</summary>
    public Node MatchLocker { get; } = new Blocker().Hidden();

    public Node GotoMatchBtn { get; private set; } = null!;
    public GameController GC { get; } = new();
    public TargetWin TargetWin { get; } = new();
    public WrestlerController MatchPlayers { get; } = new();
    public MyDeck mydeck { get; } = new();
    public AwayDeck awaydeck { get; } = new();
    public ReporterContrloer Reporter { get; } = new();
    public ComeData Comedata { get; } = new();
    public UserMatchDataPanel UserMatchDataManager { get; } = new();
    public CoachBagManager CoachBagManagerr { get; } = new();
    public QuickChat Chat { get; } = new();
    /// <summary>
    /// The length of this list decides how many techniques are bound at the start of a match.
    /// </summary>
    public IReadOnlyList<TecBtn> AllTecButtons { get; } = [new(), new(), new()];

    public DeckCard PrematchCardP1 => playerSide.Card;
    public DeckCard PrematchCardP2 => opponentSide.Card;
    public PowerBtn P1MatchPower => playerSide.Power;
    public PowerBtn P2MatchPower => opponentSide.Power;
    /// <summary>
    /// The same component seen as a node, so hiding this panel hides UserMatchDataManager.
    /// </summary>
    public Node ShowGamerPanel => UserMatchDataManager;

    protected override Node Build()
    {
        // Made here because a property initializer cannot refer to the instance method
        // ShowWretlerOnMate. Until Build has run, the property is null.
        GotoMatchBtn = new SlabButton(Theme.Gold, "شروع کشتی", ShowWretlerOnMate, Icons.Left).Named("skip").Hidden();
        // Children are listed from back to front. The players' panel, the closing text, the
        // reporter and the cover stand beside TargetMenu and not in it, because EndGame hides that
        // menu while the panel and the text are still to be seen. The locker comes last, over all
        // of them.
        return new Node().Fill().With(MatchCanvas.With(
            new ArenaStage(),
            TargetMenu.With(
                MatchCutScene,
                GC,
                awaydeck,
                mydeck,
                Chat,
                TargetWin,
                opponentSide,
                playerSide,
                TecPanel.At(Anchors.Bottom).Wide(372).With(
                    new Image(MatchArt.Tray(Theme.Navy)).Fill(-6, 44, -6, -40),
                    new Image(new Slab(Theme.Gold)).At(Anchors.Top).Sized(380, 84)
                        .With(Labels.Title("فن را انتخاب کن!", 40).Fill(16, 0, 16, Slab.UsualLip)),
                    new Row(12).At(Anchors.Bottom, 0, -14).With(AllTecButtons.Select(button => button.Node))),
                MatchPlayers,
                RoundObj.At(0, 216).Sized(460, 130).With(new Image(MatchArt.Plaque).Fill(), RoundTxt.Fill(30, 10, 30, 10)),
                CoachBagManagerr,
                Comedata,
                GotoMatchBtn.At(Anchors.Bottom, 0, -36).Sized(300, 88)),
            UserMatchDataManager,
            MtachLoadinTxt.At(Anchors.Bottom, 0, -110),
            Reporter,
            CompanyLogo,
            MatchLocker));
    }
}
