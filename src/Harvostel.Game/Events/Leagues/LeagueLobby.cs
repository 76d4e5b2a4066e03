/*
 * Lays out the rewarded league's entrance. LeagueManager drives it: Open picks the footer,
 * ShowStart swaps the locked button for the join button as the countdown ends, and ShowWinners
 * fills the list of the previous winners. Footers, winners' panel and join button start hidden, so
 * nothing of them shows until those calls have been made.
 */
namespace Harvostel.Game.Events;

/// <summary>The rewarded league from outside: its prizes and last winners, over either the way in or the news that it has ended.</summary>
public sealed class LeagueLobby : Page
{
    public const string Caption = "لیگ جایزه دار";

    public static readonly SKColor Accent = Colours.Rgb(0xc42a7c);
    public static readonly Backdrop Scenery = Backdrop.Of(Accent, Icons.Gift);

    public static readonly Picture Emblem = Pen.Icon("rewarded league", c =>
    {
        c.Star(0, 0, 47, (0xff7ab8, 0xa01860), 4, points: 14, waist: 0.84f);
        c.Stamp(Icons.Cup, 0, 9, 56);
        c.Stamp(Icons.Crown, 0, -24, 38);
    });

    private readonly Column winners = new Column(6).Wide(0, 18);
    /// <summary>
    /// Takes the same place as the join button, and a press only explains that the league has not
    /// started. ShowStart keeps exactly one of the two on.
    /// </summary>
    private readonly SlabButton earlyButton =
        new SlabButton(Theme.Navy, "ورود به لیگ", LeagueManager.ShowInActiveMSG, Icons.Lock).Named("too early");
    private readonly Label status = Labels.Title("", 34);

    /// <summary>
    /// The nodes used here come from field and property initialisers, which C# runs before the
    /// constructor's body. The close action looks up LeagueManager.ins only when it is pressed.
    /// </summary>
    public LeagueLobby() : base(Caption, () => LeagueManager.ins.CloseWindows(), Scenery) => Holding(
        new Image(Icons.Burst).At(Anchors.Top, 0, -50).Sized(340).Faded(0.5f).Having(Motion.Spin()),
        new Image(Emblem).At(Anchors.Top, 0, 16).Sized(210).Having(Motion.Bob()),
        Labels.Body("ده روز مسابقه بده، ستاره جمع کن و یکی از سه برنده باش!").Wide(50, 24).At(Anchors.Top, 0, 236),
        Showcase.At(Anchors.Top, 0, 300),
        Top3Window.Wide(376).At(Anchors.Top, 0, 536).With(
            Labels.Title("برندگان دوره قبل", 34).At(Anchors.Top, 0, 4),
            winners.At(Anchors.Top, 0, 64)),
        RewardLeagueWatingMenu.With(
            status.Wide(56, 24).At(Anchors.Top, 0, 14),
            earlyButton.At(Anchors.Bottom, 0, -32).Sized(440, 104),
            StartRewardLeagueBTN.At(Anchors.Bottom, 0, -32).Sized(440, 104)),
        EndedPanelMenu.With(
            Labels.Title("این دوره از لیگ به پایان رسید", 42).At(0, -36),
            Labels.Body("دوره بعدی به زودی شروع می شود.").Coloured(Theme.Mist).Wide(44, 24).At(0, 26)));

    public PrizeShowcase Showcase { get; } = new(210);
    public Node Top3Window { get; } = new Node().Hidden();
    /// <summary>
    /// Both footers have the same place and size, so only one may be on; Open sees to that.
    /// </summary>
    public Node RewardLeagueWatingMenu { get; } = Footer();
    public Node EndedPanelMenu { get; } = Footer();

    /// <summary>
    /// The price on it is set by LeagueManager once the configuration gives the fee.
    /// </summary>
    public SlabButton StartRewardLeagueBTN { get; } =
        Buttons.Price(Icons.Gem, () => { }).Offering("ورود به لیگ", () => EncryptDecrypt.ins.AddMeToRewardLeague()).Named("join league")
            .Hidden();

    /// <summary>Shows the screen with one of its two footers.</summary>
    public void Open(bool ended) => (EndedPanelMenu.IsOn, RewardLeagueWatingMenu.IsOn, IsOn) = (ended, !ended, true);

    /// <summary>
    /// A null text keeps the last status, which happens when the countdown has no wording for the
    /// time left.
    /// </summary>
    public void ShowStart(bool started, string? text) =>
        (StartRewardLeagueBTN.IsOn, earlyButton.IsOn, status.Text) = (started, !started, text ?? status.Text);

    /// <summary>A podium needs at least its first two places.</summary>
    public void ShowWinners(IReadOnlyList<WinnerUser> top)
    {
        // Emptied first, so that a second call replaces the rows instead of adding to them.
        winners.DestroyChildren();
        foreach (var winner in top.Where(winner => winner.point > 0))
            winners.Add(new RankPanel(Icons.Star).SetData(0, winner.name, winner.logoid, winner.point, winner.rank));
        // Points of 90, 40 and 0 give two rows and a visible panel; 90, 0 and 0 give one row in a
        // hidden panel. A list shorter than two also hides it.
        Top3Window.IsOn = top is [{ point: > 0 }, { point: > 0 }, ..];
    }

    private static Node Footer() => new Box(Theme.Ink.Faint(0.45f)).Wide(226).At(Anchors.Bottom).Hidden();
}
