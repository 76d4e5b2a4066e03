/*
 * Sells one singlet offer at a time. ShowOf picks the offer, puts its blue and red figures on the
 * stand and opens the dialog; the gem button runs buyMe, which either shows the notice about
 * missing gems or sends the purchase through EncryptDecrypt. BuySucces works on the same offer
 * field, so it celebrates whichever offer was shown last.
 */
namespace Harvostel.Game.Cards;

/// <summary>Shows a singlet on two wrestlers, in blue and in red, and sells it.</summary>
public sealed class SingletShowOf : Singleton<SingletShowOf>
{
    private readonly Node stand = new Image(new Spotlight(Theme.Purple)).Wide(410);
    private readonly SlabButton GemBtn = new SlabButton(Theme.Green, picture: Icons.Gem).Sized(320, 92).Named("buy singlet");

    private readonly Node BuyedBtn =
        new Image(Panel.PaperWell).Sized(320, 92).With(new Row(10).With(new Image(Icons.Tick).Sized(50), Labels.PaperTitle("خریداری شده")));

    private readonly Notice SucsesWindow = new("مبارک باشه!", null, "این دوبنده در دو رنگ آبی و قرمز مال شما شد.");

    private readonly Notice ErrorWindow =
        new("الماس کافی نیست", Icons.Gem, "برای خرید این دوبنده الماس کافی ندارید.", "فروشگاه", () => GuiManager.ins.LeaveForShop());

    private SingletOffer offer = SingletOffer.All[0];

    public int ChoosenId => offer.Id;
    public int price => offer.Price;

    public void ShowOf(int id)
    {
        // An id without an offer returns before anything changes: the previous offer stays and the
        // dialog is not opened.
        if (SingletOffer.All.FirstOrDefault(sold => sold.Id == id) is not { } chosen)
            return;
        offer = chosen;
        ShowOwnership();
        // The last offer's figures must go first, or the new pair would stand among them.
        stand.DestroyChildren();
        stand.With(Model(red: false).At(Anchors.Right, -6), Model(red: true).At(Anchors.Left, 6));
        Node.Show();
    }

    public void buyMe()
    {
        if (Profile.gem.GetInt() < price)
            ErrorWindow.Show();
        else
            EncryptDecrypt.ins.BuySingletV2(ChoosenId, price);
    }

    public void BuySucces()
    {
        // Ownership is read again here, so offer.IsOwned must already be true for the tick to
        // replace the price button.
        ShowOwnership();
        SelectSingletManager.ins.SetData();
        SucsesWindow.Picture.Picture = SingletArt.Tile(Outfit.Singlet(ChoosenId, red: false));
        SucsesWindow.Show();
        SoundManager.ins.PlayClapping();
    }

    protected override Node Build()
    {
        GemBtn.Tapped = buyMe;
        return new Dialog("خرید دوبنده", () => Node.Hide(), Theme.Purple, 680)
            .Holding(stand, Labels.PaperBody("با یک خرید هر دو رنگ را خواهید داشت.", 25).Wide(36), GemBtn, BuyedBtn);
    }

    protected override void OnCreate() => Layers.ins[Layer.Windows].With(SucsesWindow, ErrorWindow);

    private void ShowOwnership() => (BuyedBtn.IsOn, GemBtn.IsOn, GemBtn.Text) = (offer.IsOwned, !offer.IsOwned, $"{price}");

    /// <summary>
    /// The two figures turn 18 degrees in opposite directions, so they mirror each other.
    /// </summary>
    private FigureView Model(bool red) =>
        new FigureView(MainMenu3DWrestler.Champion, Outfit.Singlet(ChoosenId, red)) { Turn = red ? 18 : -18 }.Sized(296, 400);
}
