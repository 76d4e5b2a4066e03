namespace Harvostel.Server.Cards;

/// <summary>The calling player's coach and powers.</summary>
public static class Staff
{
    internal static readonly string[] CoachIds = ["c0", "c1", "c2", "c3"];
    internal static readonly string[] PowerIds = ["p0", "p1", "p2"];

    /// <summary>Gives a player who has no coach this one, and the three powers at level 1.</summary>
    public static void Hire(Call call, string coachId, int coachLevel = 1)
    {
        if (CoachLevel.Of(call).Level > 0)
            throw Refusal.Conflict("the player has a coach");
        call.Execute(
            "INSERT INTO powers (player, id, level) VALUES (@player, @id, @level)",
            PowerIds.Append(coachId).Select(id => new { player = call.Player.Id, id, level = id == coachId ? coachLevel : 1 }));
    }

    internal static List<Member> All(Call call) =>
        call.Query<Member>("SELECT gen_id, id, level FROM powers WHERE player = @Id ORDER BY gen_id", new { call.Player.Id });

    internal static void Promote(Call call, Member member) =>
        call.Execute("UPDATE powers SET level = level + 1 WHERE gen_id = @GenId", member);

    /// <summary>A coach or a power.</summary>
    internal sealed record Member
    {
        public long GenId { get; init; }
        public string Id { get; init; } = "";
        public int Level { get; init; }
    }
}
