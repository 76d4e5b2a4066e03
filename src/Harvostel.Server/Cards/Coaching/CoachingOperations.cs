using Harvostel.Server.Backend;

namespace Harvostel.Server.Cards;

/// <summary>Choosing the coach, and upgrading him and the powers with energy.</summary>
internal static class CoachingOperations
{
    /// <summary>The energy for a power's next level, from level 1 on.</summary>
    /// <summary>The energy that a power costs to raise from each level, from the game's Data/team.json.</summary>
    private static readonly int[] PowerCosts =
        [.. JsonNode.Parse(Resources.Read("team.json"))!["PowerCosts"]!.AsArray().Select(cost => (int)cost!)];

    public static void Install(Routes routes)
    {
        routes.Command("CreatePowers.php", Choose);
        routes.Command("UpdateCoachNew.php", UpgradeCoach);
        routes.Command("UpdatePowerNew.php", UpgradePower);

        // This older operation names no price, so it may confirm a power's level but never change it.
        routes.Query("UpdatePower.php", call => ToJson(Named(call, Staff.PowerIds)));
        routes.On<TeamRequested>((call, team) => team.Reply["powers"] = Staff.All(call).ToJsonArray(ToJson));
    }

    private static JsonObject ToJson(Staff.Member member) =>
        new() { ["Genid"] = member.GenId, ["Id"] = member.Id, ["Level"] = member.Level };

    private static JsonObject Choose(Call call)
    {
        Staff.Hire(call, call.Body.OneOf("Coachid", Staff.CoachIds));
        return Replies.Ok();
    }

    private static JsonObject UpgradeCoach(Call call)
    {
        var coach = Named(call, Staff.CoachIds);
        int cost = CoachLevel.Of(call).UpgradeCost;
        return cost > 0 ? Promote(call, coach, cost) : throw Refusal.Conflict("the coach is at his top level");
    }

    private static JsonObject UpgradePower(Call call)
    {
        var power = Named(call, Staff.PowerIds);
        return power.Level < CoachLevel.Of(call).PowerMaxLevel
            ? Promote(call, power, PowerCosts[power.Level - 1])
            : throw Refusal.Conflict("the coach allows no higher level");
    }

    private static JsonObject Promote(Call call, Staff.Member member, int cost)
    {
        call.Wallet.SpendQuoted(Currency.Energy, cost, call.Body.Int("price"));
        Staff.Promote(call, member);
        return Replies.Ok();
    }

    /// <summary>The coach or power that the request names, which must be at the level that it names.</summary>
    private static Staff.Member Named(Call call, string[] ids)
    {
        string id = call.Body.OneOf("Id", ids);
        var member = Staff.All(call).Find(owned => owned.Id == id) ?? throw Refusal.Conflict($"the player has no {id}");

        // The client learns a new power's number only at the next login, and sends 0 until then.
        if (call.Body.Has("GenId") && call.Body.Long("GenId") is not 0 and var genId && genId != member.GenId)
            throw Refusal.Forbidden("not the player's power");
        return call.Body.Int("Level") == member.Level ? member : throw Refusal.Conflict($"{id} is at another level");
    }
}
