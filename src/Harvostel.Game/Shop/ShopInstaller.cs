namespace Harvostel.Game.Shop;

internal static class ShopInstaller
{
    public static void Install(Layers layers)
    {
        layers.Hubs.With(new Segmenation());
    }
}
