namespace Harvostel.Server.Match;

/// <summary>The calling player's match, from its start to its one outcome.</summary>
public static class Bookings
{
    /// <summary>Books a match: uses up its boosters, rests the body's "cards", stakes the coach bag of an exhibition and tells the
    /// features.</summary>
    public static JsonObject Start(Call call, Booking match)
    {
        Boosters.Use(call, match.PointBooster ? 1 : 0, match.StarBooster ? 1 : 0, match.RestBooster ? 1 : 0);
        if (!match.RestBooster)
            Rests.Store(call);

        var booked = call.First<Booking>(
            """
            REPLACE INTO bookings (player, mode, point_booster, star_booster, rest_booster, bag_step)
            VALUES (@player, @Mode, @PointBooster, @StarBooster, @RestBooster, @bag) RETURNING *
            """,
            new
            {
                player = call.Player.Id,
                match.Mode,
                match.PointBooster,
                match.StarBooster,
                match.RestBooster,
                bag = Stake(call, match.Mode)
            })!;
        return call.Publish(new MatchStarted(booked, Boosters.Reply(call))).Reply;
    }

    public static Booking? Latest(Call call) => call.First<Booking>("SELECT * FROM bookings WHERE player = @Id", new { call.Player.Id });

    /// <summary>Gives the running match of this mode its outcome. Null when there is none, or it has one already.</summary>
    public static Booking? Settle(Call call, MatchMode mode, Outcome outcome) =>
        Latest(call) is { Outcome: Outcome.Open } match && match.Mode == mode ? Mark(call, match, outcome) : null;

    internal static Booking Mark(Call call, Booking match, Outcome outcome)
    {
        call.Execute("UPDATE bookings SET outcome = @outcome WHERE id = @Id", new { outcome, match.Id });
        return match with { Outcome = outcome };
    }

    private static int Stake(Call call, MatchMode mode)
    {
        if (mode != MatchMode.Exibition)
            return 0;
        int step = CoachBag.Step(call);
        CoachBag.Set(call, 0);
        return step;
    }
}
