/*
 * Sells singlets for gems at the shop table's prices, keeps each purchase as a row per player, and
 * lists the owned ids in the team reply.
 */
using Harvostel.Server.Backend;
using Harvostel.Server.Shop;

namespace Harvostel.Server.Cards;

/// <summary>Buying singlets with gems.</summary>
internal static class SingletOperations
{
    private static readonly IReadOnlyDictionary<int, int> Prices = ShopTable.Singlets;

    public static void Install(Routes routes)
    {
        routes.Command("BuySingletNew.php", Buy);
        routes.On<TeamRequested>((call, team) =>
            team.Reply["singlets"] =
                call.Query<int>("SELECT id FROM singlets WHERE player = @Id ORDER BY id", new { call.Player.Id }).ToJsonArray(id => id));
    }

    private static JsonObject Buy(Call call)
    {
        // The range only bounds the id; one that falls in a gap between listed ids is refused by
        // the lookup below.
        int id = call.Body.Int("id", Prices.Keys.Min(), Prices.Keys.Max());
        int price = Prices.TryGetValue(id, out int listed) ? listed : throw Refusal.Malformed("id is not a singlet");
        // The insert is also the ownership check: a row already there leaves 0 changed, which
        // refuses before gems are spent.
        if (call.Execute("INSERT OR IGNORE INTO singlets VALUES (@player, @id)", new { player = call.Player.Id, id }) == 0)
            throw Refusal.Conflict("the player has this singlet");
        call.Wallet.SpendQuoted(Currency.Gem, price, call.Body.Int("GemCount"));
        return Replies.Ok();
    }
}
