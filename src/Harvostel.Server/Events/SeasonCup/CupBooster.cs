using Harvostel.Server.Match;

namespace Harvostel.Server.Events;

/// <summary>A stretch of time in which the matches that begin win their cups twice.</summary>
public static class CupBooster
{
    /// <summary>0 for a player who never had one.</summary>
    public static long End(Call call) => call.First<long>("SELECT ends_at FROM cup_boosters WHERE player = @Id", new { call.Player.Id });

    /// <summary>Starts a booster, or lengthens the running one, and returns its end.</summary>
    public static long Grant(Call call, int hours) => call.First<long>(
        "INSERT INTO cup_boosters VALUES (@Id, @end, NULL) ON CONFLICT DO UPDATE SET ends_at = @end RETURNING ends_at",
        new { call.Player.Id, end = Math.Max(call.Now, End(call)) + hours * Calendar.Hour });

    internal static void Cover(Call call, Booking match) =>
        call.Execute(
            "UPDATE cup_boosters SET boosted_match = @match WHERE player = @Id AND ends_at > @Now",
            new { match = match.Id, call.Player.Id, call.Now });

    internal static bool Covers(Call call, Booking match) =>
        call.First<bool>(
            "SELECT 1 FROM cup_boosters WHERE player = @player AND boosted_match = @Id", new { player = call.Player.Id, match.Id });
}
