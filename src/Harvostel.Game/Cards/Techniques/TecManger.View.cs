/*
 * Lays out the techniques tab: a bar with two titles above two pages that fill the same area.
 * Tapping a title calls Change, which shows one page, hides the other and swaps the bar's picture
 * and the title colours.
 */
namespace Harvostel.Game.Cards;

public sealed partial class TecManger
{
    private const float BarWidth = 596, BarHeight = 74, ContentTop = 100;

    private static readonly SKColor MyBlack = new(33, 33, 51);
    /// <summary>
    /// Each picture raises the half under its own title: techniques at the right, coach at the
    /// left.
    /// </summary>
    private static readonly Picture TopSpTec = new Switch(AtRight: true), TopSpPower = new Switch(AtRight: false);

    /// <summary>
    /// One panel for each technique id, but not bound to it: SetData pairs panels with the sorted
    /// techniques by position.
    /// </summary>
    public readonly IReadOnlyList<TecPanel> AllTecPanel = [.. Tecnique.Ids.Select(_ => new TecPanel())];

    public readonly Dialog NeedEnergyMSG =
        new Notice("انرژی کافی نیست", Icons.Energy, "برای این ارتقاء انرژی کافی ندارید. با مسابقه دادن انرژی به دست بیاورید.");

    private readonly Image TopIm = new Image().Sized(BarWidth, BarHeight);
    private readonly Label TecTitle = Labels.Number("تکنیک ها", 34), CoachTitle = Labels.Number("مربی و نیروها", 34);
    /// <summary>
    /// The pages start at 100, clear of the bar, which ends at 14 + 74 = 88.
    /// </summary>
    private readonly Node TecPanel_ = new Node().Fill(0, ContentTop, 0, 0);
    private readonly Node PowerPanel_ = new Node().Fill(0, ContentTop, 0, 0).Hidden();

    protected override Node Build() => new Node().Fill().With(
        TopIm.At(Anchors.TopRight, -18, 14).With(Tab(TecTitle, 0).At(Anchors.Right), Tab(CoachTitle, 1).At(Anchors.Left)),
        Buttons.Help(() => msgctrl.ins.TecInfo()).At(Anchors.TopLeft, 18, 14),
        TecPanel_.With(new Grid(2, 336, 280, 12).At(Anchors.Top).With(AllTecPanel.Select(panel => panel.Node))),
        PowerPanel_.With(new PowerManager()));

    private Button Tab(Label title, int id) => new Button(() =>
    {
        SoundManager.ins.Click();
        Change(id);
    }).Showing(title.At(0, -2)).Sized(BarWidth / 2, BarHeight);

    /// <summary>The bar behind the two titles, raised under the chosen one.</summary>
    private sealed record Switch(bool AtRight) : Picture
    {
        public override void Draw(SKCanvas canvas, SKSize size)
        {
            (Panel.Capsule with { Radius = 24 }).Draw(canvas, size);
            // On a bar 596 wide the slab covers 298 to 596 when AtRight is set, and 0 to 298
            // otherwise.
            new Slab(Theme.Gold, Lip: 5).Draw(canvas, SKRect.Create(AtRight ? size.Width / 2 : 0, 0, size.Width / 2, size.Height));
        }
    }
}
