/*
 * Runs the festival from the first star to the gems. Handlers get the period from Festival.At and
 * its board from the Festival record, so the clock alone decides which board is read or scored. A
 * won match adds stars to the running board, and the rank query reads the same board. Payment has
 * no timer: a player's next login looks for finished festivals they scored in, and a claim for
 * each keeps it from being paid again.
 */
using Harvostel.Server.Backend;
using Harvostel.Server.Match;

namespace Harvostel.Server.Events;

/// <summary>Counts the stars of won exhibition matches, ranks them, and pays the best ten when their festival is over.</summary>
internal static class FestivalOperations
{
    private const int WinStar = 5;

    /// <summary>By rank, from the game's Data/rewards.json, which its festival window shows.</summary>
    private static readonly int[] RankGems =
        [.. JsonNode.Parse(Resources.Read("rewards.json"))!["FestivalRankGems"]!.AsArray().Select(gems => (int)gems!)];

    public static void Install(Routes routes)
    {
        routes.Query("GetFestivalRank.php", Rank);
        routes.On<ConfigurationRequested>((call, asked) => Describe(call, asked.Reply));
        routes.On<LoggedIn>((call, login) => Greet(call, login.Reply));
        routes.On<MatchWon>(AwardStars);
    }

    /// <summary>
    /// Festival.At already names the next festival during the six-hour pause before it starts, so
    /// the start has to be checked too. In that pause this gives null, and no stars are counted.
    /// </summary>
    private static Festival? Running(Call call) => Festival.At(call.Now) is var festival && call.Now >= festival.Start ? festival : null;

    private static void Describe(Call call, JsonObject reply)
    {
        var festival = Festival.At(call.Now);
        (reply["FestivalStartUnix"], reply["FestivalEndUnix"]) = (festival.Start, festival.End);
        (reply["FestivalWinStar"], reply["FestivalLoseStar"]) = (WinStar, 0);
        reply["festivalIsActive"] = Running(call) is null ? "false" : "true";
    }

    private static void Greet(Call call, JsonObject reply)
    {
        var festival = Running(call);
        int prize = PayPastFestivals(call);
        reply["Festival"] =
            new JsonObject { ["active"] = festival is null ? 0 : 1, ["stars"] = festival?.Board.ScoreOf(call) ?? 0, ["prizeGems"] = prize };
    }

    private static int PayPastFestivals(Call call)
    {
        // A row on the board means that the player scored in that festival. In the pause Number is
        // already the next one, so the festival that has just ended is paid from then on.
        var joined = call.Query<long>(
            "SELECT period FROM board_scores WHERE player = @Id AND board = @BoardName AND period < @Number",
            new { call.Player.Id, Festival.BoardName, Festival.At(call.Now).Number });
        // The claim is taken while the sum runs, so this sequence must be enumerated only once.
        // Rank 1 reads index 0, and a rank past the end of the table gives 0 gems but still uses
        // up its claim.
        int gems = joined.Where(number => Claims.Take(call, $"festival:{number}"))
            .Sum(number => RankGems.ElementAtOrDefault(new Festival(number).Board.RankOf(call) - 1));
        // A full purse must not make the login fail.
        call.Wallet.Grant(Currency.Gem, Math.Min(gems, Currency.Gem.Most - call.Wallet[Currency.Gem]));
        return gems;
    }

    private static void AwardStars(Call call, MatchWon won)
    {
        // An Id of 0 is the training match, which earns no stars.
        if (won.Match is not { Mode: MatchMode.Exibition, Id: > 0 } || Running(call) is not { } festival)
            return;
        // With the booster and a coach share of 1, a win brings 5 + 5 + 1 = 11 stars. The coach's
        // share is worked out from the base 5, not from the boosted 10.
        int bonus = won.Match.StarBooster ? WinStar : 0, coach = Wins.CoachShare(call, WinStar), stars = WinStar + bonus + coach;
        (won.Reply["FestivalBaseStar"], won.Reply["FestivalBonusStar"], won.Reply["FestivalCoachBonusStar"]) = (WinStar, bonus, coach);
        (won.Reply["FestivalWinStar"], won.Reply["TotalFestivalStar"]) = (stars, festival.Board.Add(call, stars));
    }

    private static JsonObject Rank(Call call)
    {
        // Between festivals there is no board, and the reply holds an empty list and rank 0.
        var board = Running(call)?.Board;
        return new JsonObject
        {
            ["TopTen"] = (board?.Top(call, RankGems.Length) ?? []).ToJsonArray(row =>
                new JsonObject { ["id"] = row.Id, ["Name"] = row.Name, ["LogoId"] = row.LogoId, ["stars"] = row.Score }),
            ["myrank"] = board?.RankOf(call) ?? 0,
        };
    }
}
