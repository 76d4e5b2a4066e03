using Harvostel.Server.Backend;

namespace Harvostel.Server.Minigames;

/// <summary>
/// Tells each login whether the magic bag goes on, gets a new code for its level, or starts over. Codes are redrawn in
/// periods counted from the start of the round, and the login says when the next one begins, so that the menu's countdown
/// and the redrawing keep one clock.
/// </summary>
internal static class MagicBagOperations
{
    private const long Round = 30 * Calendar.Day;

    public static void Install(Routes routes) => routes.On<LoggedIn>((call, login) =>
    {
        _ = long.TryParse(call.Config.Remote["MagicBagDuration"]?.ToString(), out long minutes);
        var values = new { call.Player.Id, call.Now, Round };
        bool isNew = call.Execute(
            """
            INSERT INTO magic_bags VALUES (@Id, @Now, @Now)
            ON CONFLICT DO UPDATE SET started_at = @Now, drawn_at = @Now WHERE started_at + @Round <= @Now
            """,
            values) > 0;
        var bag = new JsonObject { ["exists"] = isNew ? 0 : 1, ["MustResetLevel"] = 0 };
        if (minutes > 0)
        {
            long period = minutes * 60;
            var (started, drawn) = call.First<(long, long)>("SELECT started_at, drawn_at FROM magic_bags WHERE player = @Id", values);
            long current = (call.Now - started) / period;
            if ((drawn - started) / period < current)
            {
                call.Execute("UPDATE magic_bags SET drawn_at = @Now WHERE player = @Id", values);
                bag["MustResetLevel"] = 1;
            }
            bag["NextDraw"] = started + (current + 1) * period;
        }
        login.Reply["MagicBag"] = bag;
    });
}
