/*
 * Builds the page of the three-step offer and the shop button that opens it. Build calls StepPanel
 * for each step, which adds the step's button, glow and covers to lists shared with the rest of
 * the class. Step 1 is therefore at index 0 in each of them, and the panels have to be made once
 * and in order.
 */
namespace Harvostel.Game.Shop;

public sealed partial class NewOfferSystem
{
    private const float CardWidth = 138, PanelWidth = 680;

    private static readonly SKColor Accent = Theme.Purple;
    private static readonly string[] Titles = ["سه ستاره المپیک", "دو کشتی گیر افسانه ای", "کیسه الماس و انرژی"];

    private readonly Row CreatRoot1 = new(10), CreatRoot2 = new(10);
    private readonly List<SlabButton> stepButtons = [];
    private readonly List<Node> lockedCovers = [], nextGlows = [], takenCovers = [];

    /// <summary>Over the first, second and third step once taken; the fourth says that all are.</summary>
    private Node[] AllLockPanles = [];

    private Node ShopEntries() =>
        new SlabButton(Accent.Darker(0.2f), "", Open).Named("stepped offer").Sized(680, 170).Also(entry => entry.Top.With(
            new Image(Icons.Burst).At(Anchors.Right, -10, 0).Sized(190).Tinted(Accent.Lighter(0.6f)).Having(Motion.Spin(20)),
            new Image(Icons.Cards).At(Anchors.Right, -30, 0).Sized(120),
            Labels.Title("سه پله، سه جایزه", 40).At(Anchors.Top, 0, 18).Sized(400, 56),
            Labels.Body("هر پله را بگیرید تا پله بعدی باز شود").Coloured(Theme.Mist).At(Anchors.Top, 0, 80).Sized(400, 60),
            new Image(Icons.Left).At(Anchors.Left, 26, 0).Sized(56).Having(Motion.Pulse(1.12f))));

    protected override Node Build()
    {
        // In step order. The rows go in crosswise: CreatRoot2 belongs to step 1 and CreatRoot1 to
        // step 2. The third step shows tiles for its extras, so the ladder must have at least
        // three steps.
        Node[] contents =
        [
            CreatRoot2,
            CreatRoot1,
            new Row(18).With(Offers.Ladders[OfferSteps.Modern][2].Extras().Select(extra =>
                new RewardTile(extra.Picture, Numbers.Grouped(extra.Count), extra.Picture == Icons.Gem ? Theme.Purple : Theme.Teal, 130))),
        ];
        // ToList matters here: Select is lazy, and without it StepPanel would not have run yet,
        // leaving takenCovers empty when AllLockPanles copies it below.
        var panels = contents.Select((content, i) => StepPanel(i + 1, content, i < 2 ? 300 : 220)).ToList();
        var allTaken =
            new Image(new Slab(Theme.Gold, 30)).Sized(560, 96).Hidden()
                .With(Labels.Title("همه پله ها دریافت شد!", 40).At(0, -4).Sized(500, 70));
        // Indexes 0 to 2 are the covers of steps 1 to 3, and index 3 is the banner.
        AllLockPanles = [.. takenCovers, allTaken];
        return new Page("پیشنهاد پله ای", () => Node.Hide(), Backdrop.Of(Accent, Icons.Cards)).Holding(
            new Column(14).At(Anchors.Top, 0, 18).With(panels).With(allTaken));
    }

    /// <summary>
    /// Counts steps from 1, as Choose gets them, while Titles and the lists count from 0: step 2
    /// has its title and button at index 1.
    /// </summary>
    private Node StepPanel(int step, Node content, float height)
    {
        var button = new SlabButton(Theme.Green, OfferMarks.Free, () => Choose(step)).Sized(170, 92).Named($"step {step}");
        var glow = new Image(Icons.Glow).At(Anchors.Left, -30, 0).Sized(230).Faded(0.7f).Hidden().Having(Motion.Pulse(1.1f));
        var locked = OfferMarks.LockedCover(24);
        var taken = OfferMarks.TakenCover(24);
        stepButtons.Add(button);
        nextGlows.Add(glow);
        lockedCovers.Add(locked);
        takenCovers.Add(taken);
        // The covers come last, to lie over the content and the button. The locked one lets a tap
        // through, so Choose also runs for a step that is not open yet; the taken one stops it.
        return new Image(new Panel(new Wash(Accent.Darker(0.35f), Theme.Navy.Darker(0.4f)), 24)).Sized(PanelWidth, height).With(
            new Image(new Slab(Theme.Gold, 18)).At(Anchors.TopRight, -16, -14).Sized(150, 62)
                .With(Labels.Title($"پله {step}", 30).At(0, -4).Sized(130, 44)),
            Labels.Title(Titles[step - 1], 30).At(Anchors.TopRight, -180, 10).Sized(300, 44).Aligned(Align.Right),
            content.At(Anchors.Right, -24, 22),
            glow,
            button.At(Anchors.Left, 18, 20),
            locked,
            taken);
    }
}
