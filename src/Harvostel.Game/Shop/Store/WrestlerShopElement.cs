/*
 * Holds the day's card of one rarity and carries out its purchase. The shop's OnEnable hands the
 * stored id and factor to SetData, which derives the card and its price. After the player
 * confirms, YesBuy calls IBuyed, which checks room and purse and sends the request. Its callback,
 * SuccsesfullBuy, moves on to the next copy and stores the factor, so the same copy is offered
 * when the shop is opened again that day.
 */
namespace Harvostel.Game.Shop;

/// <summary>The shop's place for the day's card of one rarity. The Common card is only shown.</summary>
public sealed partial class WrestlerShopElement(int level) : Component
{
    private int myfactor = 1;

    /// <summary>A copy of the catalogue's card with its stats multiplied; null when the catalogue lacks it.</summary>
    public Wrestler? MyWreslererData { get; private set; }

    public int price { get; private set; }

    /// <summary>Says why not when the collection is full.</summary>
    public static bool HasRoom(string refusal)
    {
        // The limit itself counts as full: with a limit of 50, a player who has 49 cards may buy
        // one more.
        bool has = Profile.MyCards.Count < EncryptDecrypt.ins.CardCountLimit;
        if (!has)
            msgctrl.ins.InfoMsg("محدودیت تعداد کارت", refusal);
        return has;
    }

    public void SetData(string id, int factor)
    {
        // Spares a redraw each time the shop is opened with nothing changed. A card missing from
        // the catalogue leaves null here, so it is looked up again at the next call.
        if (MyWreslererData?.Id == id && myfactor == factor)
            return;
        (myfactor, MyWreslererData) =
            (factor, LocalDataCtrl.ins.FindWrestler(id) is { } card ? SeasonShopElement.Multiplied(card, factor) : null);
        // The factor raises the price before the discount is taken off: base 100, factor 2 and
        // discount 0.1 give 0.9 * 200 = 180.
        price = ShopRules.Price(level, factor, RemoteConfigue.ins.AllWrestlerShopPrice);
        ShowCard();
    }

    public void IBuyed()
    {
        if (level == 0 || MyWreslererData is not { } card
            || !HasRoom("تعداد کارت های شما از حد مجاز بیشتر است، لطفا کارت های خود را ارتقاء دهید یا بفروشید!"))
        {
            return;
        }

        bool gems = ShopRules.CostsGems(level);
        if (gems && Profile.gem.GetInt() < price)
        {
            msgctrl.ins.InfoMsg("کمبود الماس", "الماس شما برای خرید این کارت کافی نیست!");
        }
        else if (!gems && Profile.coin.GetLong() < price)
        {
            msgctrl.ins.InfoMsg("کمبود سکه", "سکه شما برای خرید این کارت کافی نیست!");
        }
        else
        {
            Log.LogInformation("{Name}_{Level}_{Tec}", card.MyName, card.Level, card.TEC);
            // The last number names the currency, 0 for gems and 1 for coins. The window closes
            // without waiting for the callback; only the callback moves the offer on.
            EncryptDecrypt.ins.AddCard(card, price, gems ? 0 : 1, added: SuccsesfullBuy);
            MyCardsMenu.ins.CloseWindow();
        }
    }

    public void SuccsesfullBuy()
    {
        if (ShopRules.NextFactor(myfactor) is { } next)
            SetData(MyWreslererData!.Id, next);
        else
            (BuyedPanel.IsOn, PriceObj.IsOn, mybtn.IsEnabled) = (true, false, false);
        // Must follow SetData, which has put the next factor into myfactor.
        Prefs.SetInt(ShopRules.FactorKey(level), myfactor);
        SoundManager.ins.PlayClapping();
        Root.Pop();
    }
}
