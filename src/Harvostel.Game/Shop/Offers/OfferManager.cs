namespace Harvostel.Game.Shop;

// Members named by the game's defined surface are kept although nothing calls them yet.
/// <summary>Decides which offer greets the player in the menu, and which window follows a league match.</summary>
public sealed partial class OfferManager : Singleton<OfferManager>
{
    public const string StarterKey = "StarterPurchased", SetTimeKey = "CardOfferSetTime";
    private const string LastMenuKey = "LastMenuOffer", LastSpecialKey = "LastSpecialOffer", LastReturnKey = "LasteReturnOffer";

    public static bool IsStarterTaken => Prefs.GetString(StarterKey, "no") == "yes";

    /// <summary>A reinstall learns from the login that the starter offer has been taken.</summary>
    public static void ReadLogin(JsonData reply)
    {
        if (reply["StarterPurchased"].Text == "yes")
            Prefs.SetString(StarterKey, "yes");
    }

    public void ShowMainMenuOffer()
    {
        if (SquenceControler.Mode.HoldsBackOffers)
            return;
        if (!IsStarterTaken && Prefs.GetString(LastMenuKey, Offers.Starter) == Offers.Starter)
        {
            Prefs.SetString(LastMenuKey, Offers.Starter);
            MenuSpecialOffer.ShowOfferWin(Prefs.GetString(LastSpecialKey, Offers.Starter));
            return;
        }
        Prefs.SetString(LastMenuKey, Offers.CardOffer);
        if ((long)Prefs.GetInt(SetTimeKey) + OfferRules.EndCardtime < NowUnix)
            MenuCardOffer.SetNewCardOffer();
        else
            MenuCardOffer.ShowOfferWin(Offers.CardOffer);
    }

    /// <summary>After a league match: perhaps the rating window, the social pages or the ad ladder.</summary>
    public void ShowOneOffer()
    {
        Log.LogInformation("ShowOneOffer");

        // The tutorial goes on after its training match, and is not to be covered; nor is a window of an earlier call.
        if (SquenceControler.Mode.HoldsBackOffers || ToturialManager.Step < ToturialManager.Finished || OpenMyUrl.IsAfterMatchWindowUp)
            return;
        var window = OfferRules.AfterMatchWindow(
            GameController.ins.WinLastGame, Random.Below(100), OpenMyUrl.CheckForRate() != 0, Prefs.GetString(LastReturnKey, "Rate"),
            AdsOffer.NowProgress);
        switch (window)
        {
            case OfferRules.AfterMatch.Rate:
                OpenMyUrl.ins.RateWin.Show();
                Analytics.Design("Rate:Show");
                Prefs.SetString(LastReturnKey, "Rate");
                break;
            case OfferRules.AfterMatch.Social:
                OpenMyUrl.ins.SocialWin.Show();
                Analytics.Design("Social:Show");
                Prefs.SetString(LastReturnKey, "Social");
                break;
            case OfferRules.AfterMatch.Ads:
                AdsOffer.ins.Node.Show();
                break;
        }
    }

    public void CardOfferBuyed()
    {
        MenuCardOffer.SetNewCardOffer();
        MenuCardOffer.Node.Hide();
    }

    public void BuySuccesfull(string Sku)
    {
        MenuCardOffer.Node.Hide();
        MenuSpecialOffer.Node.Hide();
    }

    public void OfferClosed() => AdsOffer.ins.Node.Show();

    public void SetOffer()
    {
        Log.LogInformation("set Offer");
        MenuCardOffer.ShowOfferWin(Offers.CardOffer);
        foreach (var tile in AllShopOffer)
            tile.Node.Hide();
        ShopSpecialOffer.ShowOfferWin(Prefs.GetString("LastOffer", Offers.Starter));
    }

    /// <summary>Fills the shop's tiles each time the shop opens.</summary>
    public void ShowShopOffers()
    {
        ShopSpecialOffer.Node.IsOn = !IsStarterTaken;
        if (!IsStarterTaken)
            ShopSpecialOffer.ShowOfferWin(Offers.Starter);
        ShopCardOffer.ShowOfferWin(Offers.CardOffer);
    }

    /// <summary>A delivery has ended without a grant: the player may try again.</summary>
    public void DeliveryFailed()
    {
        BuyLoading.Hide();
        foreach (var window in (SpecialOffer[])[MenuSpecialOffer, MenuCardOffer, Special10xOffer, .. NewOfferPack.AllOffers])
            window.ActiveBuyBtn();
    }

    /// <summary>The common end of a delivery from a menu window.</summary>
    public void Delivered()
    {
        BuyLoading.Hide();
        foreach (var window in (SpecialOffer[])[MenuSpecialOffer, MenuCardOffer, Special10xOffer])
            window.Leave();
    }
}
