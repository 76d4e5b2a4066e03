/*
 * Runs the league that players pay to join. A score row on the round's board is what makes a
 * member: Join creates it with 0 stars, and Score leaves anyone without one alone. Match events
 * all pass through Score, which checks the mode, the days of play and membership before it lets a
 * stake or a win change the board. When a round has ended, its first three are announced with the
 * configuration, and a winner's claim is taken once they have given their contact.
 */
using Harvostel.Server.Backend;
using Harvostel.Server.Match;

namespace Harvostel.Server.Events;

/// <summary>The league with an entry fee: joining, its table, its stars and its three winners.</summary>
internal static class RewardedLeagueOperations
{
    private const int Listed = 30, Winners = 3, NotJoined = -1;
    private const string StarsKey = "FinalRLPoint";

    public static void Install(Routes routes)
    {
        routes.Command("AddMeToRewardedLeague.php", Join);
        routes.Query("GetRewardedLeagueData.php", call =>
            new JsonObject { ["all"] = RewardedLeague.At(call.Now).Board.Top(call, Listed).ToJsonArray(row => LeagueOperations.Row(row)) });
        // IsDone is 0 only while a win of the caller still waits for their contact details.
        routes.Query("GetMyRewardsData.php", call => new JsonObject { ["IsDone"] = UnclaimedWin(call) is null ? 1 : 0 });
        routes.On<ConfigurationRequested>(Announce);
        // A member may well have 0 stars, so one who has not joined needs a value of their own.
        routes.On<LoggedIn>((call, login) =>
            login.Reply["RewardLeaguePoint"] = RewardedLeague.At(call.Now).Board.ScoreOf(call) ?? NotJoined);
        routes.On<PrizeContactGiven>((call, _) =>
        {
            if (UnclaimedWin(call) is { } league)
                Claims.Take(call, league.PrizeClaim);
        });
        routes.On<MatchStarted>((call, start) =>
            Score(call, start.Match, start.Reply, (board, rule) => Stakes.Place(call, board, start.Match, rule.Loss)));
        // The booster doubles the win but not the returned stake: with a stake of 1 and a win
        // worth 3, a boosted match adds 1 + 3 * 2 = 7.
        routes.On<MatchWon>((call, win) =>
            Score(call, win.Match, win.Reply, (board, rule) =>
                board.Add(call, Stakes.Release(call, board, win.Match) + rule.Win * (win.Match.StarBooster ? 2 : 1))));
        routes.On<MatchRevived>((call, revived) => GiveBack(call, revived.Match, revived.Reply));
        routes.On<PointsRetrieved>((call, asked) =>
        {
            if (asked.IsRewardLeague)
                GiveBack(call, asked.Match, asked.Reply);
        });
    }

    private static JsonObject Join(Call call)
    {
        var league = RewardedLeague.At(call.Now);
        if (call.Config.Remote["IsRewardLeagueActive"]?.ToString() != "yes" || !league.Runs(call.Now))
            throw Refusal.Conflict("the league is not running");
        // Checked before the gems are spent, so asking again costs nothing.
        if (league.Board.ScoreOf(call) is not null)
            throw Refusal.Conflict("already joined");
        call.Wallet.Spend(Currency.Gem, int.Parse($"{call.Config.Remote["RewardLeagueCost"]}"));
        // Adding 0 looks idle, but it creates the row by which ScoreOf tells members from others.
        league.Board.Add(call, 0);
        return Replies.Ok();
    }

    private static void Announce(Call call, ConfigurationRequested configuration)
    {
        // LastEnded is this round on its closing day and the round before it on the waiting and
        // playing days, so winners stay announced until the next round ends.
        var (league, last, reply) = (RewardedLeague.At(call.Now), RewardedLeague.LastEnded(call.Now), configuration.Reply);
        (reply["RewardLeagueStartTime"], reply["RewardLeagueEndTime"]) = (league.Start, league.End);
        foreach (var (index, row) in last.Board.Top(call, Winners).Index())
        {
            // The claim looked up is that of the listed winner, not of the caller.
            int done = call.First<int>(
                "SELECT count(*) FROM claims WHERE player = @Id AND name = @PrizeClaim", new { row.Id, last.PrizeClaim });
            // The fields are separated by commas, so a comma within a name would shift them and is
            // replaced by a space.
            reply[$"RewardLeague{index + 1}s"] = $"{done},{row.PublicId},{index + 1},{row.Score},{row.LogoId},{row.Name.Replace(',', ' ')}";
        }
    }

    private static RewardedLeague? UnclaimedWin(Call call) =>
        RewardedLeague.LastEnded(call.Now) is var last && last.Board.RankOf(call) <= Winners && !Claims.IsTaken(call, last.PrizeClaim)
            ? last : null;

    /// <summary>
    /// The day's rule is not needed, since the stake holds what was really taken. After this, a win
    /// of the same match brings only its own stars.
    /// </summary>
    private static void GiveBack(Call call, Booking match, JsonObject reply) =>
        Score(call, match, reply, (board, _) => board.Add(call, Stakes.Release(call, board, match)));

    /// <summary>Makes a change for an exhibition match of a member while the league runs, and tells the client the stars that
    /// result.</summary>
    private static void Score(Call call, Booking match, JsonObject reply, Func<Board, (int Win, int Loss), int> change)
    {
        var league = RewardedLeague.At(call.Now);
        // The order matters: RuleAt indexes the rules by day and would fail outside the days of
        // play, so Runs has to be checked before it.
        if (match.Mode == MatchMode.Exibition && league.Runs(call.Now) && league.Board.ScoreOf(call) is not null)
            reply[StarsKey] = change(league.Board, league.RuleAt(call.Now));
    }
}
