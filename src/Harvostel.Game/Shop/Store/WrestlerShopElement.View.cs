/*
 * Lays out the place of one daily card and redraws it. Build makes the fixed parts once; ShowCard
 * refreshes card, price, discount and caption, and is called by SetData once the fields that it
 * reads are set. A tap opens the purchase window through ShowWrestlerWin, and SuccsesfullBuy
 * reveals BuyedPanel after the strongest copy.
 */
namespace Harvostel.Game.Shop;

public sealed partial class WrestlerShopElement
{
    public const float Width = 216, Height = 382;

    /// <summary>
    /// ShowWrestlerWin counts from the Pro card, so level 1 passes 0 and level 5 passes 4.
    /// </summary>
    private readonly SlabButton mybtn = new(Rarity.Of(level).Colour.Darker(0.55f), "", () => ShopController.ins.ShowWrestlerWin(level - 1));
    private readonly Node Root = new Node().Sized(184, 184 * CardArt.Height / CardArt.Width);
    private readonly Counter PriceObj = new(ShopRules.CostsGems(level) ? Icons.Gem : Icons.Coin, 170, 42);
    private readonly Label DiscountTxt = Labels.Title("", 26), PowerTxt = Labels.Title("", 24).Coloured(Theme.Gold);
    private readonly Node DiscountPanel = new Image(new Panel(Wash.Lit(Theme.Red), 14)).Hidden();
    private readonly Node BuyedPanel = new Node().Fill().Hidden();

    protected override Node Build()
    {
        // Level 0 has no price and takes no taps; a footnote stands where the price would be.
        bool forSale = level > 0;
        (PriceObj.IsOn, mybtn.TakesPointer) = (forSale, forSale);
        mybtn.Top.With(
            Root.At(Anchors.Top, 0, 14),
            PowerTxt.Wide(32, 10).At(Anchors.Bottom, 0, -54),
            PriceObj.At(Anchors.Bottom, 0, -10),
            DiscountPanel.At(Anchors.TopRight, 6, -8).Sized(76, 44).Turned(10).With(DiscountTxt.Fill(4)),
            Footnote("فروشی نیست").Also(note => note.IsOn = !forSale),
            BuyedPanel.With(new Image(Icons.Lock).At(0, -40).Sized(110), Footnote("تمام شد")));
        return mybtn.Sized(Width, Height).Named($"shop card {level}");
    }

    private static Label Footnote(string text) => Labels.Title(text, 28).Wide(44, 12).At(Anchors.Bottom, 0, -10);

    private void ShowCard()
    {
        // Cleared first, or the new card would be added to the old one. Without a card the frame
        // stays empty.
        Root.DestroyChildren();
        if (MyWreslererData is not null)
            WrestlerCard.Fill(Root, MyWreslererData);
        ShopController.ExchangeNum(PriceObj.Label, price);
        DiscountPanel.IsOn = myfactor > 1;
        // Discount is a fraction, so 0.25 reads as 25%. At factor 1 the panel around it is hidden.
        DiscountTxt.Text = $"{Numbers.Round(ShopRules.Discount(myfactor) * 100)}%";
        PowerTxt.Text = myfactor > 1 ? $"قدرت {myfactor} برابر" : Rarity.Of(level).Caption;
    }
}
