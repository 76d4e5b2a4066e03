using Harvostel.Server.Backend;

namespace Harvostel.Server.Minigames;

/// <summary>Tells each login whether the magic bag goes on, gets a new code for its level, or starts over.</summary>
internal static class MagicBagOperations
{
    private const long Round = 30 * Calendar.Day;

    public static void Install(Routes routes) => routes.On<LoggedIn>((call, login) =>
    {
        _ = long.TryParse(call.Config.Remote["MagicBagDuration"]?.ToString(), out long minutes);
        var values = new { call.Player.Id, call.Now, Round, period = minutes * 60 };
        bool isNew = call.Execute(
            "INSERT INTO magic_bags VALUES (@Id, @Now, @Now) ON CONFLICT DO UPDATE SET started_at = @Now, drawn_at = @Now WHERE started_at + @Round <= @Now",
            values) > 0;
        bool isStale = minutes > 0 && call.Execute("UPDATE magic_bags SET drawn_at = @Now WHERE player = @Id AND drawn_at + @period <= @Now", values) > 0;
        login.Reply["MagicBag"] = new JsonObject { ["exists"] = isNew ? 0 : 1, ["MustResetLevel"] = isStale ? 1 : 0 };
    });
}
