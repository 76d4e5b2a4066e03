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
            REPLACE INTO bookings (player, mode, point_booster, star_booster, rest_booster, bag_step, started_at)
            VALUES (@player, @Mode, @PointBooster, @StarBooster, @RestBooster, @bag, @Now) RETURNING *
            """,
            new
            {
                player = call.Player.Id,
                match.Mode,
                match.PointBooster,
                match.StarBooster,
                match.RestBooster,
                bag = Stake(call, match.Mode),
                call.Now,
            })!;
        return call.Publish(new MatchStarted(booked, Boosters.Reply(call))).Reply;
    }

    public static Booking? Latest(Call call) => call.First<Booking>("SELECT * FROM bookings WHERE player = @Id", new { call.Player.Id });

    /// <summary>
    /// Gives the running match of this mode its outcome. Null when there is none, or it has one already. The match is played on
    /// the device, so the server cannot know that it was won; it only holds the report of a win to the time that three bouts
    /// take, which the limits of config.json set (shortestMatchSeconds), so that a win pays no faster than matches are played.
    /// </summary>
    public static Booking? Settle(Call call, MatchMode mode, Outcome outcome)
    {
        if (Latest(call) is not { Outcome: Outcome.Open } match || match.Mode != mode)
            return null;
        if (outcome == Outcome.Won && call.Now - match.StartedAt < (int)call.Config["limits"]["shortestMatchSeconds"]!)
            throw Refusal.Conflict("the match cannot be over yet");
        return Mark(call, match, outcome);
    }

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
