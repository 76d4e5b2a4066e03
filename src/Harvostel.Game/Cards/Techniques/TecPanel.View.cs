/*
 * Builds the technique card and its controls, which SetData then fills and switches between
 * locked, owned and top level. The buy button leads to BuyTec, which asks for the upgrade
 * directly, while the upgrade button opens the confirmation window first.
 */
namespace Harvostel.Game.Cards;

public sealed partial class TecPanel
{
    private const float PictureSide = 164;

    private static readonly Picture ActivePanel = Panel.Navy, DeactivePanel = new Panel(Theme.Navy.Darker(0.55f));

    /// <summary>The ground behind the throw: owned, then locked.</summary>
    private static readonly Picture[] ALlTecBtnSPs = [new Spotlight(Theme.Sky), new Spotlight(Theme.Navy)];

    private readonly UpgradeCard MyIm = new();
    private readonly Image TecBtnIm = new Image().Sized(PictureSide).At(Anchors.TopRight, -14, 14), picture = new Image().Fill(7);
    private readonly Label NameTxt = Labels.Title("", 31).Sized(146, 46).At(Anchors.TopLeft, 9, 14);
    private readonly Label NowPointTxt = Labels.Title("", 44).At(0, 1);
    private readonly Label NextPointTxt = Labels.Number("", 22).Coloured(Theme.Mist).Sized(140, 30).At(Anchors.TopLeft, 12, 154);
    private readonly Label NowLevelCapTxt = Labels.Number("", 23).Fill(8, 1, 8, 0);
    /// <summary>
    /// Groups what only an owned technique shows, so one switch hides the level, the upgrade button
    /// and the top mark together.
    /// </summary>
    private readonly Node AllBtn = new Node().Fill();
    private readonly Node lockpanel = new Image(Icons.Lock).Sized(62).At(Anchors.BottomRight, -4, -4);
    private readonly Node MaxLevelIm = UpgradeCard.TopMark();
    private readonly SlabButton BuyBtn = new(Theme.Gold, picture: Icons.Energy), upgradeBtn = new(Theme.Blue, picture: Icons.Energy);

    /// <summary>
    /// The prices are the buttons' own captions, so writing these labels changes the button text.
    /// </summary>
    private Label priceText => BuyBtn.Caption;
    private Label FullNeedTxt => upgradeBtn.Caption;

    protected override Node Build() => MyIm.Fill().Holding(
        TecBtnIm.With(picture, lockpanel),
        NameTxt,
        new Image(UpgradeCard.Rosette).Sized(96).At(Anchors.TopLeft, 34, 58).With(NowPointTxt),
        NextPointTxt,
        AllBtn.With(
            new Image(Panel.Capsule).Sized(108, 32).At(Anchors.TopRight, -42, 160).With(NowLevelCapTxt),
            Foot(upgradeBtn.Offering("ارتقاء", ShowUpgradeWin)),
            Foot(MaxLevelIm)),
        Foot(BuyBtn.Offering("خرید", BuyTec)));

    /// <summary>
    /// Three controls share this one spot, so SetData has to leave a single one visible: buy when
    /// locked, upgrade when owned below the top level, the top mark at the top level.
    /// </summary>
    private static Node Foot(Node control) => control.Sized(308, 72).At(Anchors.Bottom, 0, -11);
}
