/*
 * Creates the shop's components and puts them into the screen's layers. A component that owns a
 * further window, such as CoinBuyWin or SocialWin, is mounted first and kept in a local, so that
 * its window can be added to the Windows layer after it.
 */
namespace Harvostel.Game.Shop;

internal static class ShopInstaller
{
    public static void Install(Layers layers)
    {
        var shop = GuiManager.ins.ShopPanel.Mount(new ShopController());
        var rating = layers[Layer.Windows].Mount(new OpenMyUrl());
        layers[Layer.Windows].With(shop.CoinBuyWin, rating.SocialWin, new AdsOffer(), new PrizeSlot { GotRestBooster = true });
        var invitations = layers[Layer.Windows].Mount(new InviteManager());
        layers[Layer.Windows].With(invitations.GiveInviteRewardWindow, new Referral(), new NewsController(), new DailyLogin());
        GuiManager.ins.MainMenu.Add(MenuSpot.Right, 30, new RewardSystem().Node);
        layers.Hubs.With(new NotificationManager(), new GiftCodePanel());
        layers.Hubs.With(new Segmenation());
        layers[Layer.Pages].With(new NewOfferSystem(), new TreasureOfferGrid(), new FestivalOfferManager());
        // Its OnCreate writes to OlympicManager.ins, which has to exist by then.
        layers[Layer.Windows].With(new OlympicOfferMnager());
        layers[Layer.Effects].With(new MovingCurencyGenerator());
        OfferManager.Install(layers);
    }
}
