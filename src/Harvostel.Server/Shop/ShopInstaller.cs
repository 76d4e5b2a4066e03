namespace Harvostel.Server.Shop;

internal static class ShopInstaller
{
    public static void Install(Routes routes)
    {
        SegmentOperations.Install(routes);
        CurrencyOperations.Install(routes);
        DeliveryOperations.Install(routes);
    }
}
