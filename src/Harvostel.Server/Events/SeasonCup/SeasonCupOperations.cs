/*
 * Runs the season cup: tokens, joining, matches, the ranking and the prizes. A match takes two
 * calls: Start spends a token and books it, then Win or Lose settles that booking, so neither has
 * an effect without one. The tier and the board come from SeasonCup.Of, which creates the player's
 * entry when it is missing and refuses while seasons are off. A cup that is over is paid at the
 * player's next login.
 */
using Harvostel.Server.Backend;
using Harvostel.Server.Match;

namespace Harvostel.Server.Events;

internal static class SeasonCupOperations
{
    private const int EydiOfAWin = 5;

    public static void Install(Routes routes)
    {
        routes.Query("CheckMyTokens.php", call => SeasonTokens.Reply(call));
        routes.Command("AddSeasonToken2.php", AddToken);
        routes.Command("AddMeToSeasonCup.php", Join);
        routes.Command("StartSeasonMatch.php", Start);
        routes.Command("WinSeasonCup.php", Win);
        routes.Command("LoseSeasonMatch.php", Lose);
        routes.Query("GetSeasonTopRank.php", Top);
        routes.On<LoggedIn>(PayPastCups);
    }

    public static void Describe(Call call, Season season, JsonObject reply)
    {
        var cup = SeasonCup.Of(call);
        // Null means that the player has not joined, which is not the same as a joined player with
        // 0 cups; the reply needs both facts.
        int? cups = cup.Board.ScoreOf(call);
        SeasonTokens.Reply(call, reply, timeKey: "nextTokenTime");
        (reply["TourCupCount"], reply["IsInSeasonCup"]) = (cups ?? 0, cups is not null);
        (reply["MaxTokens"], reply["CupBoosterEnd"]) = (SeasonTokens.Most(call), CupBooster.End(call));
        reply["Tour"] = new JsonObject
        {
            ["Name"] = $"جام {season.Title}",
            ["Level"] = cup.Tier,
            ["StartUnix"] = cup.Start,
            ["EndUnix"] = season.End,
            ["TodayWinCup"] = cup.WinCupAt(call.Now),
            ["AllWinCups"] = SeasonCup.WinCups.ToJsonArray(worth => worth),
            ["Prizes"] =
                SeasonCup.Podium.ToJsonArray(prize => new JsonObject { ["Id"] = prize.Picture, ["Title"] = $"{prize.Gems} الماس" }),
        };
    }

    // The client adds one token whatever count it names, and so does the server.
    private static JsonObject AddToken(Call call)
    {
        _ = call.Body.Int("count", min: 1);
        Videos.Reward(call);
        // Count first settles what has regrown, so a token that came due counts towards the full
        // store. Below the limit there is room for at least one, and the grant can't overfill it.
        if (SeasonTokens.Count(call) >= SeasonTokens.Most(call))
            throw Refusal.Conflict("the store of tokens is full");
        SeasonTokens.Grant(call, 1);
        return SeasonTokens.Reply(call);
    }

    private static JsonObject Join(Call call)
    {
        // Adds no cups, but puts the player on the board, after which ScoreOf is no longer null.
        SeasonCup.Of(call).Board.Add(call, 0);
        return SeasonTokens.Reply(call, new JsonObject { ["success"] = true, ["message"] = "ok" });
    }

    private static JsonObject Start(Call call)
    {
        // A season's first two hours are a break between cups, and a match begun then is refused
        // before it costs a token.
        if (call.Now < SeasonCup.Of(call).Start)
            throw Refusal.Conflict("the cup has not begun");
        SeasonTokens.Spend(call);
        var reply = Bookings.Start(call, new Booking
        {
            Mode = MatchMode.SeasonMatch,
            StarBooster = call.Body.Flag("IsHaveActiveStarBooster"),
            RestBooster = call.Body.Flag("IsHaveActiveRestBooster"),
        });
        // Must follow the booking, whose id it stores. The booster is judged here, at the start,
        // so a match still wins double if the booster runs out while it is played.
        CupBooster.Cover(call, Bookings.Latest(call)!);
        return SeasonTokens.Reply(call, reply);
    }

    private static JsonObject Win(Call call)
    {
        var cup = SeasonCup.Of(call);
        var match = Bookings.Settle(call, MatchMode.SeasonMatch, Outcome.Won)
            ?? throw Refusal.Answer(new JsonObject { ["success"] = false, ["message"] = "no match is booked" });
        var reply = Wins.Pay(call, match, WinPay.Of(call.Player.Level));

        // In this reply the amounts include the coach's shares.
        foreach (string key in (string[])["WinCoin", "WinEnergy"])
            reply[key] = (int)reply[key]! + (int)reply[key + "Coach"]!;
        // The day of the win sets its worth, not the day of the start: 10 on day 1, 30 on day 5,
        // 10 again on day 6. The coach's share is at least 1.
        int worth = cup.WinCupAt(call.Now), share = Math.Max(1, Wins.CoachShare(call, worth));
        // The boost doubles the whole sum. With a worth of 20, a share of 2 and one Olympian, cups
        // is 23 and a covered match adds 46; the reply gives the two halves apart.
        int cups = worth + share + Wins.OlympiansPlayed(call), boost = CupBooster.Covers(call, match) ? cups : 0;
        cup.Board.Add(call, cups + boost);
        call.Wallet.Grant(cup.Season.Eydi, EydiOfAWin);
        (reply["WinCup"], reply["WinCupCoach"], reply["WinCupBoost"], reply["WinCurency"]) = (cups, share, boost, EydiOfAWin);
        return reply;
    }

    /// <summary>A lost cup match counts with the player's other defeats, once for the match that was booked.</summary>
    private static JsonObject Lose(Call call)
    {
        if (Bookings.Settle(call, MatchMode.SeasonMatch, Outcome.Lost) is null)
            throw Refusal.Conflict("no match is booked");
        int losses = call.Player.Losses + 1;
        Players.Save(call, call.Player with { Losses = losses });
        return new JsonObject { ["success"] = true, ["loss"] = losses };
    }

    private static JsonObject Top(Call call)
    {
        var board = SeasonCup.Of(call).Board;
        return new JsonObject
        {
            ["MyRank"] = board.RankOf(call),
            ["all"] = board.Top(call, SeasonCup.Rows).ToJsonArray(row =>
                new JsonObject
                {
                    ["id"] = row.Id,
                    ["name"] = row.Name,
                    ["logoid"] = row.LogoId,
                    ["point"] = row.Score,
                    ["Province"] = row.Province
                }),
        };
    }

    private static void PayPastCups(Call call, LoggedIn login)
    {
        // ClosePast marks the entries as closed while returning them, so a second login finds
        // nothing to pay.
        foreach (var entry in SeasonEntry.ClosePast(call))
        {
            var board = new SeasonCup(new Season(entry.Season), entry.Tier).Board;
            // A player who never scored gets nothing, whatever the rank. Below the podium, rank 4
            // earns 650 - 150 = 500 gems, rank 13 earns 50 and rank 14 none.
            int rank = board.RankOf(call), gems = board.ScoreOf(call) > 0 ? SeasonCup.GemsFor(rank) : 0;
            call.Wallet.Grant(Currency.Gem, gems);
            if (gems > 0)
                login.Reply["SeasonCupPrize"] = new JsonObject { ["Rank"] = rank, ["Gems"] = gems };
        }
    }
}
