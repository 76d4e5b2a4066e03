/*
 * Hands the same Routes to the Install of each shop feature in turn, which registers that
 * feature's commands, queries and event handlers.
 */
namespace Harvostel.Server.Shop;

internal static class ShopInstaller
{
    public static void Install(Routes routes)
    {
        SegmentOperations.Install(routes);
        CurrencyOperations.Install(routes);
        DeliveryOperations.Install(routes);
        StoreOperations.Install(routes);
        DailyLoginOperations.Install(routes);
        GiftCodeOperations.Install(routes);
        ReferralOperations.Install(routes);
        NewsOperations.Install(routes);
    }
}
