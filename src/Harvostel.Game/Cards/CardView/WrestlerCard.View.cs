/*
 * Builds the card's nodes and draws its art. The constructor creates the parts at the chosen
 * scale, Build stacks them inside the button, and ShowArt fills in whatever depends on the record,
 * the template and the compact roles. SetData and Reset call ShowArt, so a role changed afterwards
 * has no effect on the art until one of them runs again.
 */
namespace Harvostel.Game.Cards;

public sealed partial class WrestlerCard
{
    /// <summary>
    /// In natural units. Restyle scales from it too, with 25 as the usual size: a size of 35 gives
    /// 21 * 35 / 25 = 29.4 units.
    /// </summary>
    private const float StatSize = 21;

    private static readonly Picture Ice = new Sketch("card-ice", CardArt.Width, CardArt.Height, c =>
    {
        c.Plate(2, 2, 196, 296, 17, new Wash(Colours.Rgb(0xdcf8ff).Faint(0.8f), Theme.Sky.Faint(0.65f)), 4);
        c.Shape("M6 90 96 6H140L6 130ZM194 170 70 294H46L194 146Z", Theme.White.Faint(0.35f), 0);
        for (int arm = 0; arm < 6; arm++)
        {
            using (c.Moved(100, 130, degrees: 60 * arm))
                c.Stroke("M0 0V-52M-13-44 0-32 13-44", Wash.White, 7);
        }
    });

    private readonly float unit;
    private readonly Image FaceIm = new(), FlagIM = new(), CardbackIm = new(), CardFrontim = new();
    private readonly CardShine shine = new();
    private readonly FillBar UpgradeFill = new(new Panel((0x8cf59a, 0x1c9e48), 100, 0));
    /// <summary>
    /// Holds only the artwork and stats. Greying and the damage effect act on this node, while the
    /// upgrade bar, veils and ice sit beside it in Build and are left alone.
    /// </summary>
    private readonly Node art = new Node().Fill();
    private readonly Node InRestPanel, FreezPanel, WinReasenPanel;
    private readonly Label NameTxt, RateTxt, UpgradeCountTxt, RestTimeTxt, WinReasenTxt;
    private readonly Label[] statTexts;
    private readonly Node[] TargetIndex;
    private readonly Animator DamageParticle;

    /// <param name="width">The card is drawn sharp at this width, and is half as high again.</param>
    public WrestlerCard(float width = CardArt.Width)
    {
        // Has to come first, because Put multiplies by it; while it is still 0 every part would be
        // placed with no size. A card twice the natural width has a unit of 2.
        unit = width / CardArt.Width;
        mybtn = new Button(ISelectInCards).Sized(width, CardArt.Height * unit).Named("card");
        NameTxt = Labels.Number("", 23 * unit);
        RateTxt = Put(Labels.PaperTitle("", 28 * unit).Coloured(Theme.Ink), 9, 7, 59, 34);
        UpgradeCountTxt = Put(Labels.Title("", 16 * unit), 16, 268, 168, 21);
        RestTimeTxt = Put(Labels.Title("", 46 * unit), 20, 128, 160, 52);
        WinReasenTxt = Labels.Title("", 24 * unit).Fill(4 * unit);
        // Text and marker of a stat share its index, which ShowAbility relies on when it switches
        // both in one loop.
        statTexts = [.. StatBoxes.Select(box => Put(Labels.Number("", StatSize * unit), box.Left + 3, box.Top, 44, box.Height))];
        TargetIndex = [.. Stats.Captions.Zip(StatBoxes, Marker)];
        InRestPanel = Veil().With(Put(new Image(Icons.Clock), 64, 56, 72, 72), RestTimeTxt);
        RemovePanel = Veil().With(Put(new Image(Icons.Tick), 45, 55, 110, 110));
        FreezPanel = new Image(Ice).Fill().Hidden();
        WinReasenPanel = Put(new Image(Panel.Capsule), 10, 120, 180, 40).Hidden().With(WinReasenTxt);
        // GetDamage plays the clip by this name. The glow fades from 0.8 to nothing by 0.35, while
        // the card jerks 9 units one way, 7 the other, and is back in place by 0.3.
        DamageParticle = new Animator
        {
            ["Glow"] = new Clip().Track(glow => art.Glow = glow, (0, 0.8f), (0.35f, 0))
                .X((0, 0), (0.06f, -9 * unit), (0.16f, 7 * unit), (0.3f, 0)),
        };
    }

    public Button mybtn { get; }

    /// <summary>Marks a card as chosen.</summary>
    public Node RemovePanel { get; }

    private static IEnumerable<SKRect> StatBoxes => Enumerable.Range(0, CardRules.StatCount).Select(CardArt.StatBox);

    /// <summary>
    /// Later nodes cover earlier ones: the face lies between back and trim, the markers lie under
    /// the stat texts, and the veils, ice and win reason lie over the whole card.
    /// </summary>
    protected override Node Build() => mybtn.Showing(
        art.Having(DamageParticle)
            .With(CardbackIm.Fill(), FaceIm, shine, CardFrontim.Fill(), Put(FlagIM, 149, 15, 36, 24), NameTxt, RateTxt)
            .With(TargetIndex)
            .With(statTexts),
        Put(UpgradeFill, 14, 271, 172, 15), UpgradeCountTxt, InRestPanel, RemovePanel, FreezPanel, WinReasenPanel);

    private void ShowArt()
    {
        bool compact = SmallCard || TrainCard;
        float waist = CardArt.Waist(compact), side = CardArt.Width - 2 * CardArt.Inset;
        // Changes only the look; the upgrade limit and caption set in SetData still follow the
        // card's own level.
        int look = Template ?? mydata.Level;
        CardbackIm.Picture = new CardGround(look, compact);
        CardFrontim.Picture = new CardTrim(look, compact);
        FlagIM.Picture = Flags.Of(mydata.Nation);
        var face = LocalDataCtrl.ins.GetFace(mydata.MyName);
        float height = compact ? CloseUp.Height : side;
        // The top is worked out from the height, so that the face always stands on the waist,
        // whether it is a square portrait or a lower close-up.
        Put(FaceIm, CardArt.Inset, waist - height, side, height).Picture = compact ? new CloseUp(face) : face;
        // Ends at the waist so that the light crosses the portrait only. Its phase is seeded from
        // the card's ids, so redrawing the same card does not make the band jump.
        Put(shine, CardArt.Inset, CardArt.Inset, side, waist - CardArt.Inset);
        (shine.Level, shine.Phase) = (look, SeededRandom.From($"{mydata.Id} {mydata.GenId}").Value);
        Put(NameTxt, 24, waist - 15, 152, 30).Text = mydata.MyName;
        foreach (var text in statTexts)
            text.IsOn = !compact;
    }

    private void ShowPopup(bool raised, string text)
    {
        // Each call adds a popup of its own, which destroys itself once its drift ends, so quick
        // successive changes need no shared state.
        var popup = mybtn.Add(Put(new Image(new Slab(raised ? Theme.Green : Theme.Red, 16 * unit, 5 * unit)), 25, 90, 150, 62).With(
            Put(new Image(raised ? Icons.Up : Icons.Down), 8, 8, 42, 42),
            Put(Labels.Title(text, 38 * unit), 50, 4, 92, 50)));
        popup.Pop(0.3f);
        popup.OffsetTo(new Vector2(0, (raised ? -40 : 30) * unit), PopupSeconds).Then(popup.Destroy);
    }

    /// <summary>
    /// Put scales places and sizes only, so corner radii and text sizes must be multiplied by the
    /// unit here, but the box must not be.
    /// </summary>
    private Node Marker(string caption, SKRect box) =>
        Put(new Image(new Panel(Wash.Gold, 7 * unit, 0)), box.Left, box.Top, box.Width, box.Height)
        .Hidden().With(Put(Labels.Number(caption, 14 * unit).Coloured(Theme.Ink), box.Width - 38, 0, 35, box.Height));

    private Image Veil() => new Image(new Panel(Theme.Night.Faint(0.55f), 18 * unit, 0)).Fill().Hidden();

    /// <summary>Places a node by the units of the card's natural size.</summary>
    private T Put<T>(T node, float x, float y, float width, float height) where T : Node =>
        node.At(Anchors.TopLeft, x * unit, y * unit).Sized(width * unit, height * unit);
}
