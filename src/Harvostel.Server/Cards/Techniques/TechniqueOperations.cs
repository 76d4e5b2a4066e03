using Harvostel.Server.Backend;

namespace Harvostel.Server.Cards;

/// <summary>Buying and upgrading the six techniques with energy.</summary>
internal static class TechniqueOperations
{
    private const int Locked = -1;

    private static readonly int[] BasicCosts =
        [120, 180, 300, 600, 1000, 2500, 5000, 10000, 15000, 20000, 25000, 30000, 50000, 80000, 100000, 200000, 300000, 350000];

    private static readonly Technique[] All =
    [
        new("Tec0", 1, BasicCosts),
        new("Tec1", 1, BasicCosts),
        new("Tec2", 1, BasicCosts),
        new("Tec3", Locked,
            [500, 1000, 1800, 3000, 6000, 9000, 11000, 15000, 30000, 70000, 95000, 120000, 150000, 200000, 250000, 350000, 450000]),
        new("Tec4", Locked,
            [1000, 1800, 3000, 6000, 9000, 11000, 15000, 20000, 30000, 50000, 70000, 100000, 150000, 200000, 250000, 350000, 450000]),
        new("Tec5", Locked,
            [750, 1200, 2200, 4000, 7000, 10000, 13000, 20000, 31000, 51000, 81000, 110000, 150000, 200000, 250000, 300000, 400000]),
    ];

    public static void Install(Routes routes)
    {
        routes.Command("UpdateTecFullNew.php", Upgrade);
        routes.On<TeamRequested>((call, team) =>
            team.Reply["tecs"] =
                All.ToJsonArray(technique => new JsonObject { ["Id"] = technique.Id, ["Level"] = LevelOf(call, technique) }));
    }

    private static int LevelOf(Call call, Technique technique) =>
        call.First<int?>("SELECT level FROM techniques WHERE player = @player AND id = @Id", new { player = call.Player.Id, technique.Id })
        ?? technique.StartingLevel;

    private static JsonObject Upgrade(Call call)
    {
        string id = call.Body.Text("id");
        var technique = All.FirstOrDefault(known => known.Id == id) ?? throw Refusal.Malformed("no such technique");
        int level = Math.Max(0, LevelOf(call, technique));
        if (level >= technique.Costs.Length)
            throw Refusal.Conflict("the technique is at its top level");
        call.Wallet.SpendQuoted(Currency.Energy, technique.Costs[level], call.Body.Int("price"));
        call.Execute(
            "INSERT INTO techniques VALUES (@player, @id, @level + 1) ON CONFLICT DO UPDATE SET level = excluded.level",
            new { player = call.Player.Id, id, level });
        return Replies.Ok();
    }

    /// <param name="Costs">The energy for each level-up, by the level it starts from; buying starts from 0.</param>
    private sealed record Technique(string Id, int StartingLevel, int[] Costs);
}
