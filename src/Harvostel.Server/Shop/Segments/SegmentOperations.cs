namespace Harvostel.Server.Shop;

/// <summary>What a player has spent. Nothing is sold for money, so it is the gems in the ledger, at a price each.</summary>
internal static class SegmentOperations
{
    private const int GemValue = 100;

    public static void Install(Routes routes) => routes.Query("GetPurchaseData.php", call => new JsonObject
    {
        ["all"] = call
            .Query<long>("SELECT -sum(change) FROM ledger WHERE player = @Id AND currency = @Name AND change < 0 GROUP BY operation", new { call.Player.Id, Currency.Gem.Name })
            .ToJsonArray(gems => Math.Min(gems * GemValue, int.MaxValue)),
    });
}
