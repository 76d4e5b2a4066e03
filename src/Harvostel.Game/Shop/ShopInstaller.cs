namespace Harvostel.Game.Shop;

internal static class ShopInstaller
{
    public static void Install(Layers layers)
    {
        var shop = GuiManager.ins.ShopPanel.Mount(new ShopController());
        var rating = layers[Layer.Windows].Mount(new OpenMyUrl());
        layers[Layer.Windows].With(shop.CoinBuyWin, rating.SocialWin, new AdsOffer(), new PrizeSlot { GotRestBooster = true });
        layers.Hubs.With(new NotificationManager());
        layers.Hubs.With(new Segmenation());
    }
}
