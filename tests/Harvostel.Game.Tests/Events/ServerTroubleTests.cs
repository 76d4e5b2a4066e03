/*
 * Runs the competitions against a server that fails or answers oddly. For failures, a helper
 * brings the game to the request, makes it fail, taps, and returns a check which runs once the
 * game has settled. For odd answers, a helper rewrites the replies before the game is entered and
 * returns the rows drawn from them. Both kinds of helper are picked by the case's name, and the
 * shared assertions follow in the test.
 */
using System.Text.Json.Nodes;
using Harvostel.Engine.Scene;
using Harvostel.Game.Events;
using Harvostel.Server.Events;

namespace Harvostel.Game.Tests.Events;

/// <summary>What the competitions do when the server fails them or sends what they do not expect.</summary>
public sealed class ServerTroubleTests
{
    private static SeasonTourManager Cup => SeasonTourManager.ins;

    /// <param name="operation">The request that fails.</param>
    [Theory]
    [InlineData("ResetGardan.php")]
    [InlineData("CollectSeasonDailyReward.php")]
    [InlineData("StartSeasonMatch.php")]
    public void A_failed_request_takes_the_overlay_down_says_so_and_changes_nothing(string operation)
    {
        using var game = new GameDriver(LadderSteps.On(DayOfWeek.Friday));
        // Only the chosen helper runs. It hands back a function because the state has to be
        // examined after Settle, when the failure has been dealt with.
        Func<bool> unchanged = operation switch
        {
            "ResetGardan.php" => LostRun(game),
            "CollectSeasonDailyReward.php" => DailyGift(game),
            _ => SeasonMatch(game),
        };
        game.Settle();

        var requests = EncryptDecrypt.ins;
        // A failed request is not repeated behind the player's back.
        Assert.Single(game.Network.Sent(operation));
        Assert.False(GuiManager.ins.Loading.IsShown);
        // Either window will do, since requests differ in which one reports their failure.
        Assert.True(requests.FunctionError.IsShown || requests.ServerErrorPanel.IsShown);
        Assert.True(unchanged());
    }

    /// <param name="board">The board whose reply is odd.</param>
    [Theory]
    [InlineData("weekly league")]
    [InlineData("rewarded league")]
    [InlineData("season cup")]
    public void Odd_rows_and_counts_draw_boards_that_make_sense(string board)
    {
        using var game = new GameDriver();
        IEnumerable<RankPanel> rows = board switch
        {
            "weekly league" => WeeklyBoard(game),
            "rewarded league" => RewardedBoard(game),
            _ => CupBoard(game),
        };

        // A missing or negative value must not be drawn as a figure, so a label reading "0" or
        // starting with a minus fails.
        Assert.All(rows, row =>
            Assert.DoesNotContain(row.Descendants().OfType<Label>(), label => label.Text is "0" || label.Text.StartsWith('-')));
        // The weekly board draws 20 of the 25 players sent; the other two draw them all.
        Assert.Equal(board == "weekly league" ? 20 : 25, rows.Count());
    }

    /// <summary>
    /// Points fall with the rank, from 4,999 down, so the order is sound and only the ids are odd:
    /// logos alternate between -3 and 999, and every second province is 999.
    /// </summary>
    private static JsonArray Players(int count) => [.. Enumerable.Range(1, count).Select(rank => new JsonObject
    {
        ["id"] = 1000 + rank,
        ["name"] = $"رقیب {rank}",
        ["logoid"] = rank % 2 == 0 ? 999 : -3,
        ["point"] = 5000 - rank,
        ["Province"] = rank % 2 == 0 ? 999 : 3,
    })];

    private static Func<bool> LostRun(GameDriver game)
    {
        // Level 7 with three losses is a run that can only be reset, and 60 gems are there to pay
        // for it.
        game.EnterLadder(Ladder.Gardan, new LadderRun { Level = 7, Losses = 3 }, new Account { Gems = 60 });
        game.Network.Fail("ResetGardan.php", 500);
        game.Tap("ladder reset");
        // Without the reset the run stays lost and the gems stay whole.
        return () => !game.CanTap("ladder match") && Profile.gem.GetInt() == 60;
    }

    private static Func<bool> DailyGift(GameDriver game)
    {
        game.Enter().StockSeason();
        game.Tap("season event");
        game.Network.Fail("CollectSeasonDailyReward.php", 500);
        game.Tap("free eydi");
        // The pattern also fails if the panel is gone, so the gift must be both present and still
        // collectable.
        return () => Layers.ins.Node.Find("free eydi") is SeasonDailyCurPanel { CanCollect: true };
    }

    private static Func<bool> SeasonMatch(GameDriver game)
    {
        game.Enter().ChooseMode("season match");
        game.FillDeck();
        // Read before the start is tried, as the figure to compare with afterwards.
        int tokens = Cup.TokenCount;
        game.Network.Fail("StartSeasonMatch.php", 500);
        game.Tap("start match");
        return () => Cup.TokenCount == tokens && Profile.MyCards.All(card => card.RestUnix <= NowUnix);
    }

    private static IEnumerable<RankPanel> WeeklyBoard(GameDriver game)
    {
        // Rewritten many times over, so that a later fetch cannot replace the odd rows with
        // ordinary ones.
        game.Network.Rewrite("GetTopTen2.php", reply => reply["TopTen"] = Players(25), times: 99);
        game.Enter().Tap("league");
        game.Settle();
        // Rows already destroyed may still hang in the tree and would spoil the count.
        return LeagueManager.ins.NormalLeague.Node.Descendants().OfType<RankPanel>().Where(row => !row.IsDestroyed);
    }

    private static IEnumerable<RankPanel> RewardedBoard(GameDriver game)
    {
        game.Network.Rewrite("GetRewardedLeagueData.php", reply => reply["all"] = Players(25), times: 99);
        game.Enter().Tap("rewarded league");
        game.Tap("join league");
        game.Settle();
        return LeagueManager.ins.RewardLeague.Node.Descendants().OfType<RankPanel>().Where(row => !row.IsDestroyed);
    }

    private static IEnumerable<RankPanel> CupBoard(GameDriver game)
    {
        // Both replies that carry the token limit lose it, since either one alone would restore
        // it; the limit then reads 0.
        foreach (string load in (string[])["GetSeasonPassAndCupData.php", "GetMySeasonPassData2.php"])
            game.Network.Rewrite(load, reply => reply.Remove("MaxTokens"), times: 99);
        game.Network.Rewrite("GetSeasonTopRank.php", reply => reply["all"] = Players(25), times: 99);
        game.Enter().Tap("season cup");
        game.Settle();
        Assert.Equal(0, Cup.MaxTokens);
        // With a limit of 0 a bar still has to stay between empty and full.
        Assert.All(Cup.Node.Descendants().OfType<FillBar>(), bar => Assert.InRange(bar.Amount, 0, 1));
        return Cup.Leaderboard.Rows;
    }
}
