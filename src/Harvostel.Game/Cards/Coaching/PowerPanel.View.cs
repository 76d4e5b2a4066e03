/*
 * Builds the card for one power and the dialog that comes before an upgrade. The card's button
 * opens the dialog through ShowUpgradeWindow, and the dialog is given Upgrade as its action. The
 * labels start empty and are filled by SetData, which writes the same level and percentages on the
 * card and in the dialog.
 */
namespace Harvostel.Game.Cards;

public sealed partial class PowerPanel
{
    private static readonly SKColor ActiveBtn = Theme.Blue, DeactiveBtn = Theme.PaperHint;

    private readonly UpgradeCard MyIm = new UpgradeCard().Sized(684, 170);
    private readonly Label MyName = Labels.Title("", 35).Aligned(Align.Right).Sized(280, 48).At(Anchors.TopRight, -170, 14);
    private readonly Label CaptionTxt =
        Labels.Body("", 21).Coloured(Theme.Mist).Aligned(Align.Right).Sized(280, 92).At(Anchors.TopRight, -170, 60);
    private readonly Label levelTxt = Labels.Number("", 23).Fill(8, 1, 8, 0);
    private readonly Label PercentTxt = Labels.Number("", 33), NextPercentTxt = Labels.Number("", 33).Coloured(Theme.Green.Lighter(0.3f));
    private readonly SlabButton MybtnIm =
        new SlabButton(ActiveBtn, picture: Icons.Energy).Wide(78).At(Anchors.Bottom).Named($"upgrade {id}");
    /// <summary>
    /// Takes the same place on the left as MaxPanel; SetData shows the offer below the highest
    /// level and the mark from there on.
    /// </summary>
    private readonly Node offer = new Node().Sized(206, 144).At(Anchors.Left, 14, 1);
    private readonly Node MaxPanel = UpgradeCard.TopMark().Sized(206, 76).At(Anchors.Left, 14);

    private readonly UpgradeDialog window = new("ارتقاء نیرو");
    private readonly Label PanelNowLvlTxt = UpgradeDialog.Now(), PanelNextLevelTxt = UpgradeDialog.Next();
    private readonly Label PanelNowPercentTxt = UpgradeDialog.Now(), PanelNextPercentTxt = UpgradeDialog.Next();

    /// <summary>
    /// The price is written as the upgrade button's own caption.
    /// </summary>
    private Label PriceTxt => MybtnIm.Caption;

    protected override Node Build()
    {
        MybtnIm.Tapped = ShowUpgradeWindow;
        window.Comparing(
            Upgrade, ("رده نیرو", PanelNowLvlTxt, PanelNextLevelTxt), ("تاثیر در مسابقه", PanelNowPercentTxt, PanelNextPercentTxt));
        // The info button looks Mydata up in the profile when it is tapped, not now, because
        // SetData can replace the power after the card is built.
        return MyIm.Holding(
            new Button(() => PowerInfoPanel.ins.Show(Profile.Mypower.IndexOf(Mydata)))
                .Sized(142).At(Anchors.Right, -14).Named($"about {id}").Showing(
                    new Image(new Spotlight(PowerArt.ColourOf(id))).Fill(),
                    new Image(PowerArt.Of(id)).Sized(100).At(0, -12),
                    new Image(Icons.Info).Sized(34).At(Anchors.TopRight, 6, -6),
                    new Image(Panel.Capsule).Sized(108, 32).At(Anchors.Bottom, 0, 4).With(levelTxt)),
            MyName,
            CaptionTxt,
            offer.With(
                new Image(Panel.Well with { Radius = 14 }).Wide(56).At(Anchors.Top).With(
                    PercentTxt.Sized(80, 48).At(Anchors.Right, -6), new Image(Icons.Left).Sized(28),
                    NextPercentTxt.Sized(80, 48).At(Anchors.Left, 6)),
                MybtnIm),
            MaxPanel);
    }
}
