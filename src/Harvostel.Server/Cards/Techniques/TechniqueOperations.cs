using Harvostel.Server.Backend;

namespace Harvostel.Server.Cards;

/// <summary>Buying and upgrading the six techniques with energy.</summary>
internal static class TechniqueOperations
{
    /// <summary>The six techniques and what each level costs, from the game's Data/team.json, which its window shows.</summary>
    private static readonly Technique[] All = [.. JsonNode.Parse(Resources.Read("team.json"))!["Techniques"]!.AsArray().Select(Read)];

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

    private static Technique Read(JsonNode? row) =>
        new((string)row!["Id"]!, (int)row["StartingLevel"]!, [.. row["Costs"]!.AsArray().Select(cost => (int)cost!)]);

    /// <param name="Costs">The energy for each level-up, by the level it starts from; buying starts from 0.</param>
    private sealed record Technique(string Id, int StartingLevel, int[] Costs);
}
