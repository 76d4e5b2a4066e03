/*
 * Builds the coach's card and the rows of his upgrade window. One table of effects feeds both:
 * Build lays out its labels, and SetData and ShowUpgradeWindow fill them through each effect's
 * Read. The window is only given its rows here; OnCreate puts it in its layer.
 */
namespace Harvostel.Game.Cards;

public sealed partial class CoachPanel
{
    private const float ListWidth = 396;

    private readonly UpgradeCard MyBackGroundIm = new UpgradeCard().Sized(684, 318);
    private readonly Image CoachIm = new Image().Fill(6, 8, 6, 48);
    private readonly Label MyNameTxt = Labels.Title("", 31).Sized(134, 44).At(Anchors.Right, -12);
    private readonly Label MyLevelTxt = Labels.Number("", 26).Coloured(Theme.Gold).Sized(86, 40).At(Anchors.Left, 12);
    private readonly SlabButton upgradeBtn = new SlabButton(Theme.Blue, picture: Icons.Energy).Named("upgrade coach");
    private readonly Node topMark = UpgradeCard.TopMark();
    private readonly UpgradeDialog UpgradeWinodow = new("ارتقاء مربی");
    private readonly Label Win_LevelTxt = UpgradeDialog.Now(), Next_LevelTxt = UpgradeDialog.Next();

    /// <summary>
    /// A new entry appears on the card and in the comparison without further code. Shares go
    /// through Percent, while the level cap is shown as it is.
    /// </summary>
    private readonly Effect[] effects =
    [
        new("تاثیر تمرین", Icons.Dumbbell, row => Percent(row.TrainEffect)),
        new("کاهش استراحت", Icons.Clock, row => Percent(row.RestReduce)),
        new("جایزه بیشتر", Icons.Coin, row => Percent(row.ExtraReward)),
        new("سقف سطح نیروها", Icons.Star, row => $"{row.PowerMaxLevel}"),
    ];

    private Label UpgradeCostTxt => upgradeBtn.Caption;

    protected override Node Build()
    {
        // The level row goes first and has labels of its own, since it is not an effect.
        UpgradeWinodow.Comparing(
            Upgrade, [("سطح مربی", Win_LevelTxt, Next_LevelTxt), .. effects.Select(effect => (effect.Caption, effect.Now, effect.Next))]);
        return MyBackGroundIm.Holding(
            new Image(new Spotlight(Theme.Gold)).Sized(248, 290).At(Anchors.Right, -14).With(
                CoachIm, new Image(new Panel(Theme.Night, 18)).Wide(54).At(Anchors.Bottom).With(MyNameTxt, MyLevelTxt)),
            new Column(6).Sized(ListWidth, 0).At(Anchors.TopLeft, 14, 14).With(effects.Select(Line)),
            Foot(upgradeBtn.Offering("ارتقاء مربی", ShowUpgradeWindow)),
            Foot(topMark));
    }

    /// <summary>
    /// Takes a share of one: 0.126 becomes 13%.
    /// </summary>
    private static string Percent(float share) => $"{Numbers.Round(share * 100)}%";

    /// <summary>
    /// The button and the top mark both get this same place, which works because SetData shows
    /// exactly one of them.
    /// </summary>
    private static Node Foot(Node control) => control.Sized(ListWidth, 76).At(Anchors.BottomLeft, 14, -12);

    /// <summary>
    /// Across the 396 units, icon and caption reach 284 from the right and the number 98 from the
    /// left, which leaves 14 between them.
    /// </summary>
    private static Image Line(Effect effect) => new Image(Panel.Well with { Radius = 14 }).Wide(47).With(
        new Image(effect.Icon).Sized(36).At(Anchors.Right, -8),
        Labels.Body(effect.Caption, 23).Aligned(Align.Right).Sized(230, 40).At(Anchors.Right, -54),
        effect.OnCard.Sized(90, 42).At(Anchors.Left, 8));

    /// <summary>One thing that a coach gives, with its texts on the card and in the upgrade window.</summary>
    private sealed record Effect(string Caption, Picture Icon, Func<CoachData, string> Read)
    {
        /// <summary>
        /// Separate labels, because the card and the window show the current value at different
        /// places in the node tree.
        /// </summary>
        public Label OnCard { get; } = Labels.Number("", 30).Coloured(Theme.Gold);
        public Label Now { get; } = UpgradeDialog.Now();
        public Label Next { get; } = UpgradeDialog.Next();
    }
}
