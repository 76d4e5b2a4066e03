using Harvostel.Server.Backend;

namespace Harvostel.Server.Cards;

/// <summary>Buying singlets with gems.</summary>
internal static class SingletOperations
{
    /// <summary>In gems, from singlet 1 on.</summary>
    private static readonly int[] Prices = [100, 250, 150, 150];

    public static void Install(Routes routes)
    {
        routes.Command("BuySingletNew.php", Buy);
        routes.On<TeamRequested>((call, team) =>
            team.Reply["singlets"] =
                call.Query<int>("SELECT id FROM singlets WHERE player = @Id ORDER BY id", new { call.Player.Id }).ToJsonArray(id => id));
    }

    private static JsonObject Buy(Call call)
    {
        int id = call.Body.Int("id", 1, Prices.Length);
        if (call.Execute("INSERT OR IGNORE INTO singlets VALUES (@player, @id)", new { player = call.Player.Id, id }) == 0)
            throw Refusal.Conflict("the player has this singlet");
        call.Wallet.SpendQuoted(Currency.Gem, Prices[id - 1], call.Body.Int("GemCount"));
        return Replies.Ok();
    }
}
