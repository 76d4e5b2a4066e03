/*
 * Lays out the splash and the loading screen as one tree: a backdrop and title that stay, with the
 * crest and the loading controls as two layers between them. ActiveSplash and DeactiveSplash
 * switch the layers through the nodes kept here. Still builds the same tree from fresh nodes, with
 * no loading controls.
 */
namespace Harvostel.Game.State;

public sealed partial class loading
{
    private readonly Node splash = new Node().Fill();
    /// <summary>
    /// Starts hidden, the opposite of splash; the two are switched together, so one layer shows at
    /// a time.
    /// </summary>
    private readonly Node animloading = new Node().Fill().Hidden();
    private readonly ProgressBar bar = new(Theme.Gold, 520, 36);
    /// <summary>
    /// Stays hidden until OfferRetry, and Reset hides it again. A field initializer can name
    /// TryAgain only because that method is static.
    /// </summary>
    private readonly SlabButton retryButton = Buttons.Confirm("تلاش مجدد", TryAgain).Sized(300, 88).Hidden();

    public FillBar Fill => bar.Bar;

    /// <summary>Names the step that the start-up is at.</summary>
    public Label NowFuncTxt { get; } = Labels.Title("در حال آماده سازی", 32).Sized(600, 48);

    public Label Loadingimei { get; } = Footnote().Aligned(Align.Left);
    public Label BundleTxt { get; } = Footnote().Aligned(Align.Right);
    public Label AllUserCountTxt { get; } = Labels.Body("", 22).Coloured(Theme.Mist).Sized(640, 36);

    /// <summary>The splash, for the window to show while the game is put together; nothing moves until the game runs.</summary>
    public static Node Still() => Splash(new Node().Fill(), new Node());

    protected override Node Build() => Splash(splash, animloading.With(
        new Image(Faces.Of("سهراب")).At(-190, -130).Sized(300).Having(Motion.Bob(6, 2.4f)),
        new Image(Faces.Of("بهرام")).At(190, -130).Sized(300).Having(Motion.Bob(6, 2.8f)),
        new Image(Faces.Of("رستم")).At(0, -185).Sized(420).Having(Motion.Bob(6, 2)),
        NowFuncTxt.At(Anchors.Bottom, 0, -236),
        bar.At(Anchors.Bottom, 0, -190),
        AllUserCountTxt.At(Anchors.Bottom, 0, -140),
        retryButton.At(Anchors.Bottom, 0, -48),
        Loadingimei.At(Anchors.BottomLeft, 18, -12),
        BundleTxt.At(Anchors.BottomRight, -18, -12)));

    /// <summary>
    /// The caller passes in both layers, so one that keeps the nodes can switch them after the tree
    /// is built.
    /// </summary>
    private static Node Splash(Node crest, Node loadingParts) => Backdrop.Menu.AsNode().With(
        new Image(Icons.Burst).At(0, -190).Sized(900).Tinted(Theme.Gold).Faded(0.45f).Having(Motion.Spin(40)),
        crest.With(new Image(Emblem.Crest).At(0, -150).Sized(520).Having(Motion.Pulse(1.03f))),
        loadingParts,
        new Image(Emblem.Title).At(0, 90).Sized(700, 240));

    private static Label Footnote() => Labels.Body("", 20).Coloured(Theme.Mist).Sized(190, 32);
}
