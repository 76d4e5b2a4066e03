namespace Harvostel.Server.Shop;

/// <summary>What a player has spent. Nothing is sold for money, so it is the gems in the ledger, at a price each.</summary>
internal static class SegmentOperations
{
    private const int GemValue = 100;

    /// <summary>The game sorts a player above this sum among those who have spent the most.</summary>
    private const long BigSpending = 200_000;

    public static void Install(Routes routes) => routes.Query("GetPurchaseData.php", call => new JsonObject
    {
        ["all"] = Spending(call).ToJsonArray(gems => Math.Min(gems * GemValue, int.MaxValue)),
    });

    public static bool IsBigSpender(Call call) => Spending(call).Sum() * GemValue > BigSpending;

    /// <summary>The gems spent, for each operation that spent them.</summary>
    private static IEnumerable<long> Spending(Call call) =>
        call.Query<long>(
            "SELECT -sum(change) FROM ledger WHERE player = @Id AND currency = @Name AND change < 0 GROUP BY operation",
            new { call.Player.Id, Currency.Gem.Name });
}
