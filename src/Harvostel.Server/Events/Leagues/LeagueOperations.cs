/*
 * Answers the weekly league's windows and moves its points as matches start and end. Handlers
 * reach the board through WeeklyLeague.Of, which first closes the week the player was last seen in
 * and may change their tier, so even a query can write. An exhibition match has its stake taken by
 * Stakes.Place at the start. A win or a retrieval releases that stake, and whichever comes first
 * gets it, since releasing deletes the row.
 */
using Harvostel.Server.Backend;
using Harvostel.Server.Match;

namespace Harvostel.Server.Events;

/// <summary>The weekly league: its table, its prize, and the points of exhibition matches.</summary>
internal static class LeagueOperations
{
    /// <summary>From Saturday to Friday.</summary>
    private static readonly IReadOnlyList<(int Win, int Loss)> Rules = LeagueTable.WeeklyRules;

    public static void Install(Routes routes)
    {
        routes.Query("GetTopTen2.php", TopList);
        routes.Query("GetMyRank.php", call => new JsonObject { ["myrank"] = WeeklyLeague.Of(call).Board.RankOf(call) });
        routes.Query("IsHaveLeagueReward2.php", OwedPrize);
        routes.On<LoggedIn>(Describe);
        routes.On<MatchStarted>(Stake);
        routes.On<MatchWon>(Credit);
        routes.On<MatchRevived>((call, _) => WeeklyLeague.Of(call).Board.Add(call, Revival.LeaguePoints));
        routes.On<PointsRetrieved>(GiveBack);
    }

    /// <summary>A row as the boards of the leagues and the Olympic stands send it.</summary>
    public static JsonObject Row(Standing row, string scoreKey = "point") =>
        new() { ["id"] = row.Id, ["name"] = row.Name, ["logoid"] = row.LogoId, [scoreKey] = row.Score, ["Province"] = row.Province };

    private static JsonObject TopList(Call call)
    {
        var board = WeeklyLeague.Of(call).Board;
        return new JsonObject
        {
            ["myrank"] = board.RankOf(call),
            ["TopTen"] = board.Top(call, WeeklyLeague.Rewarded).ToJsonArray(row => Row(row))
        };
    }

    private static JsonObject OwedPrize(Call call)
    {
        // Called for its effect: closing the player's last week may book the very prize that is
        // looked up next.
        _ = WeeklyLeague.Of(call);
        // The tier is added to the pack level, so a silver prize, tier 1, is sent as PackLevel +
        // 1. The prize is only shown here and stays owed.
        return LeaguePrizes.Oldest(call) is { } prize
            ? new JsonObject { ["State"] = "ok", ["leaguelevel"] = LeagueTable.PackLevel + prize.Tier, ["rank"] = prize.Rank }
            : new JsonObject { ["State"] = "notfind" };
    }

    private static void Describe(Call call, LoggedIn login)
    {
        var league = WeeklyLeague.Of(call);
        (login.Reply["LeagueLevel"], login.Reply["LeagueRamk"], login.Reply["point"]) =
            (league.Tier, league.Board.RankOf(call), league.Board.ScoreOf(call) ?? 0);
    }

    private static void Stake(Call call, MatchStarted start)
    {
        if (start.Match.Mode != MatchMode.Exibition)
            return;
        // Place takes no more than the player has: at a cost of 30 and a score of 20 it takes 20
        // and leaves 0. NLPoint_Lose still names the full 30.
        int cost = Rules[Calendar.WeekdayOf(call.Now)].Loss;
        (start.Reply["FinalNLPoint"], start.Reply["NLPoint_Lose"]) =
            (Stakes.Place(call, WeeklyLeague.Of(call).Board, start.Match, cost), -cost);
    }

    private static void Credit(Call call, MatchWon win)
    {
        if (win.Match.Mode != MatchMode.Exibition)
            return;
        var board = WeeklyLeague.Of(call).Board;
        // The day of the win sets these points, while the stake comes back as the amount stored at
        // the start, even if the match ran past midnight. The coach's share is taken from the
        // day's points alone, without booster or stake.
        int today = Rules[Calendar.WeekdayOf(call.Now)].Win, coach = Wins.CoachShare(call, today);
        int boosted = win.Match.PointBooster ? LeagueTable.PointBooster : 0;
        // If the week has changed since the start, the board has another period, and Release finds
        // no stake and gives 0.
        int points = Stakes.Release(call, board, win.Match) + today + boosted + Wins.OlympiansPlayed(call);
        int total = board.Add(call, points + coach);
        (win.Reply["WinPoint"], win.Reply["WinPointCoach"], win.Reply["TotalPoint"]) = (points, coach, total);

        // The older report's names.
        (win.Reply["NLPoint"], win.Reply["FinalPoint"]) = (points + coach, total);
    }

    private static void GiveBack(Call call, PointsRetrieved asked)
    {
        // The same event serves both leagues, and the rewarded league answers the other case.
        if (asked.IsRewardLeague)
            return;
        var board = WeeklyLeague.Of(call).Board;
        // Releasing deletes the stake, so a later win of this match cannot return it a second
        // time.
        asked.Reply["FinalPoint"] = board.Add(call, Stakes.Release(call, board, asked.Match));
    }
}
