namespace Harvostel.Game.Cards;

/// <summary>The card on which a technique, a power or the coach stands. It lights up when that gains a level.</summary>
public sealed class UpgradeCard : Node
{
    /// <summary>The ground of the one number that an upgrade raises.</summary>
    public static readonly Picture Rosette = Pen.Icon("rosette", c =>
    {
        c.Star(0, 0, 47, Wash.Gold, 4, points: 14, waist: 0.85f);
        c.Disc(0, 0, 32, (0xf59b0b, 0xd9640a), 0);
    });

    private static readonly Picture UpgradePanelColor = new Panel(new SKColor(237, 255, 87));

    private readonly Image ground = new Image(Panel.Navy).Fill(), light = new Image(UpgradePanelColor).Fill().Hidden();
    private readonly Animator TecPanelBtnAnim = new() { InRealTime = true, ["Big"] = new Clip().Scale((0, 1), (0.15f, 1.04f), (0.5f, 1)) };

    private readonly Animator glow = new()
    {
        InRealTime = true,
        ["Glow"] = new Clip().Alpha((0, 1), (0.7f, 0)).Scale((0, 0.5f), (0.7f, 1.6f, Ease.Out)).Rotation((0, 0), (0.7f, 40)),
    };

    public Picture Ground { set => ground.Picture = value; }

    /// <summary>Stands in the place of the upgrade button at the top level.</summary>
    public static Node TopMark() => new Image(Panel.Well).With(
        new Row(8).With(new Image(Icons.Crown).Sized(44), Labels.Title("بالاترین سطح", 27).Coloured(Theme.Gold)));

    public UpgradeCard Holding(params ReadOnlySpan<Node> content) => this.Having(TecPanelBtnAnim).With(ground, light).With(content)
        .With(new Image(Icons.Burst) { IgnoresPointer = true }.Sized(300).Faded(0).Having(glow));

    /// <summary>The steps of lighting up for half a second.</summary>
    public IEnumerable<Wait> Flash()
    {
        light.Show();
        // The light fades from half strength, so the card's text stays readable through it.
        light.Animate(0.5f, t => light.Alpha = 0.6f * (1 - t), Ease.Out);
        SoundManager.ins.PriceActive();
        glow.Play("Glow");
        TecPanelBtnAnim.Play("Big");
        yield return Wait.RealSeconds(0.5f);
        light.Hide();
    }
}
