/*
 * Checks which currency grants the server pays and which it refuses, by posting as a client to a
 * real test server with a manual clock. The theory replays the scripts in Grants for a new player:
 * a step moves the clock, posts a body and compares the status, while Paid adds each accepted
 * amount to a running total. After the last step that total must equal what Balances reads from
 * the server. A separate test covers video rewards, where several operations draw on one waiting
 * time and one daily limit. Steps within a script build on each other, so their order matters.
 */
using System.Text.Json.Nodes;
using Harvostel.Server.Events;
using Harvostel.Server.Match;

namespace Harvostel.Server.Tests.Shop;

public sealed class GrantReasonTests : IDisposable
{
    /// <summary>
    /// In seconds, since a step's wait goes to TimeSpan.FromSeconds: 12 * Hour is 43,200.
    /// </summary>
    private const long Hour = 3600, Day = 24 * Hour;

    /// <summary>A match start with no stake, which the challenges count.</summary>
    private const string Start = "start";

    /// <summary>
    /// xUnit builds the class anew for each fact and each row of Grants, so no script sees the
    /// clock, players or data folder of another.
    /// </summary>
    private readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    /// <summary>
    /// A row is a title and its steps, run in order for one player, and the waits add up. In the
    /// row on periods, level 0 is paid at 0 and 1 hours, refused at 2 hours, refused again at 3
    /// days less 1 hour, and paid at 3 days and 1 hour. A refusal does not start a wait again: the
    /// piggy bank refuses a claim 20 seconds after its last payment and pays one at 35 seconds,
    /// just 15 after that refusal.
    /// </summary>
    public static TheoryData<string, (long Wait, string Operation, string Body, int Status)[]> Grants => new()
    {
        {
            "a grant names its reason, a charge need not",
            [
                (0, "AddCoin.php", """{"count":9223372036854775706}""", 409), (0, "AddEnergy.php", """{"count":2000000000}""", 409),
                (0, "AddGem.php", """{"count":51}""", 409), (0, "AddCoin.php", """{"count":1500}""", 409),
                (0, "AddGem.php", """{"count":-5}""", 200),
                (0, "AddCoin.php", """{"count":100,"claim":"anything"}""", 409),
            ]
        },
        {
            "the timed challenge pays each prize once for the matches behind it",
            [
                (0, "AddCoin.php", """{"count":100,"reason":"challenge","level":0,"claim":"a:0"}""", 409), (0, Start, "{}", 200),
                (0, Start, "{}", 200),
                (0, "AddCoin.php", """{"count":400,"reason":"challenge","level":0,"claim":"a:0"}""", 409),
                (0, "AddCoin.php", """{"count":100,"reason":"challenge","level":0,"claim":"a:0"}""", 200),
                (0, "AddCoin.php", """{"count":100,"reason":"challenge","level":0,"claim":"b:0"}""", 409), (-1, "", "", 0),
                (0, Start, "{}", 200),
                (0, Start, "{}", 200), (0, "AddCoin.php", """{"count":100,"reason":"challenge","level":0,"claim":"b:0"}""", 200),
                (0, "AddEnergy.php", """{"count":100,"reason":"challenge","level":1,"claim":"b:1"}""", 409),
                (0, Start, "{}", 200), (0, "AddEnergy.php", """{"count":100,"reason":"challenge","level":1,"claim":"b:1"}""", 200),
                (0, "AddGem.php", """{"count":10,"reason":"challenge","level":5,"claim":"b:5"}""", 400),
            ]
        },
        {
            "the timed challenge's periods do not overlap, so one of its spans pays a prize at most twice however many matches start",
            [
                (0, Start, "{}", 200), (0, Start, "{}", 200),
                (0, "AddCoin.php", """{"count":100,"reason":"challenge","level":0}""", 200),
                (Hour, Start, "{}", 200), (0, Start, "{}", 200),
                (0, "AddCoin.php", """{"count":100,"reason":"challenge","level":0}""", 200),
                (Hour, Start, "{}", 200), (0, Start, "{}", 200),
                (0, "AddCoin.php", """{"count":100,"reason":"challenge","level":0}""", 409), (-1, "", "", 0),
                (3 * Day - 3 * Hour, "AddCoin.php", """{"count":100,"reason":"challenge","level":0}""", 409),
                (2 * Hour, "AddCoin.php", """{"count":100,"reason":"challenge","level":0}""", 200),
            ]
        },
        {
            "the calendar pays its day, a day at a time, also across a restart",
            [
                (0, "GetDailyReward.php", """{"amount":100}""", 200),
                (0, "AddGem.php", """{"count":30,"reason":"calendar","day":1}""", 409),
                (Day, "AddGem.php", """{"count":31,"reason":"calendar","day":1}""", 409),
                (0, "AddCoin.php", """{"count":500,"reason":"calendar","day":3}""", 409),
                (0, "AddGem.php", """{"count":30,"reason":"calendar","day":1}""", 200),
                (0, "AddGem.php", """{"count":30,"reason":"calendar","day":1}""", 409),
                (-1, "", "", 0), (Day, "AddCoin.php", """{"count":500,"reason":"calendar","day":3}""", 409),
                (Day, "AddCoin.php", """{"count":500,"reason":"calendar","day":3}""", 200),
                (0, "GetDailyReward.php", """{"amount":100}""", 409),
            ]
        },
        {
            "the timed gift comes every twelve hours from registration on",
            [
                (0, "AddGem.php", """{"count":10,"reason":"timed-gift"}""", 409),
                (12 * Hour, "AddGem.php", """{"count":11,"reason":"timed-gift"}""", 409),
                (0, "AddGem.php", """{"count":10,"reason":"timed-gift"}""", 200), (-1, "", "", 0),
                (Hour, "AddCoin.php", """{"count":500,"reason":"timed-gift"}""", 409),
                (11 * Hour, "AddCoin.php", """{"count":500,"reason":"timed-gift"}""", 200),
            ]
        },
        {
            "the ladder goes step by step within its six hours, one video apart",
            [
                (0, "AddEnergy.php", """{"count":20,"reason":"ads-ladder","step":1}""", 409),
                (0, "AddCoin.php", """{"count":75,"reason":"ads-ladder","step":0}""", 200),
                (0, "AddEnergy.php", """{"count":20,"reason":"ads-ladder","step":1}""", 409),
                (5, "AddEnergy.php", """{"count":20,"reason":"ads-ladder","step":1}""", 200),
                (5, "AddCoin.php", """{"count":75,"reason":"ads-ladder","step":0}""", 409),
                (6 * Hour + 600, "AddGem.php", """{"count":3,"reason":"ads-ladder","step":2}""", 409),
                (0, "AddCoin.php", """{"count":75,"reason":"ads-ladder","step":0}""", 200),
            ]
        },
        {
            "videos, the prize slot, the magic bag, the piggy bank and the follows pay what their tables hold",
            [
                (0, "AddCoin.php", """{"count":121,"reason":"video"}""", 409),
                (0, "AddCoin.php", """{"count":110,"reason":"video"}""", 200),
                (1, "AddEnergy.php", """{"count":20,"reason":"video"}""", 409),
                (5, "AddEnergy.php", """{"count":15,"reason":"prize-slot"}""", 200),
                (5, "AddGem.php", """{"count":4,"reason":"prize-slot"}""", 409),
                (0, "AddCoin.php", """{"count":100,"reason":"magic-bag","level":1}""", 409),
                (0, "LoginDev.php", "{}", 200), (0, "AddCoin.php", """{"count":101,"reason":"magic-bag","level":1}""", 409),
                (0, "AddCoin.php", """{"count":100,"reason":"magic-bag","level":1}""", 200),
                (0, "AddCoin.php", """{"count":100,"reason":"magic-bag","level":1}""", 409),
                (0, "AddCoin.php", """{"count":201,"reason":"piggy-bank"}""", 409),
                (0, "AddCoin.php", """{"count":200,"reason":"piggy-bank"}""", 200),
                (20, "AddCoin.php", """{"count":200,"reason":"piggy-bank"}""", 409),
                (15, "AddCoin.php", """{"count":200,"reason":"piggy-bank"}""", 200),
                (0, "AddGem.php", """{"count":25,"reason":"follow","page":"Telegram"}""", 200),
                (0, "UpdateReferralData.php", """{"insta":"0","tel":"1"}""", 200),
                (0, "AddGem.php", """{"count":25,"reason":"follow","page":"Telegram"}""", 409),
                (0, "AddGem.php", """{"count":25,"reason":"follow","page":"Nowhere"}""", 400),
                (0, "AddGem.php", """{"count":25,"reason":"anything"}""", 400),
            ]
        },
    };

    /// <summary>A step waits its time, then posts and expects its status; a wait of -1 restarts the server instead.</summary>
    [Theory]
    [MemberData(nameof(Grants))]
    public void A_grant_pays_its_reason_at_most_as_much_and_as_often_as_the_tables_say(
        string why, (long Wait, string Operation, string Body, int Status)[] steps)
    {
        var player = server.NewPlayer();
        // The total starts from what the server holds after registration, so the scripts need not
        // know the opening amounts.
        var expected = Balances(player);
        foreach (var (wait, operation, body, status) in steps)
        {
            // A restart keeps the data folder and the clock, so whatever later steps rely on must
            // have been stored. The rest of the loop is skipped because such a step has no body to
            // parse.
            if (wait < 0)
            {
                server.Restart();
                continue;
            }
            // Time moves before the post, so the wait is the gap since the previous step; with 0
            // both fall on the same instant of the manual clock.
            server.Clock.Advance(TimeSpan.FromSeconds(wait));
            var json = JsonNode.Parse(body)!.AsObject();
            json["id"] = player.Id;
            // Start is no operation of the server but stands for a match posted with a CoinCost of
            // 0, so it counts for the challenges without changing the total. The step's own body
            // is not sent.
            var answer = operation == Start
                ? player.Post("ReduceMatchCur.php", new { GameMode = "Exibition", CoinCost = 0, cards = Array.Empty<int>() })
                : player.Post(operation, json);
            // The status is compared by hand so that a failure names the script, the step and the
            // server's answer, which two bare numbers would not tell.
            Assert.True(status == answer.Status, $"{why}: {operation} {body} gave {answer.Status} {answer.Text}");
            // Refused steps leave the total alone, so a server that answers 409 but pays anyway
            // fails at the final comparison.
            if (status == 200)
                expected = Paid(expected, operation, json);
        }
        Assert.Equal(expected, Balances(player));
    }

    [Fact]
    public void Video_rewards_come_no_faster_than_a_video_plays_and_no_more_often_than_config_allows_a_day()
    {
        var player = server.NewPlayer();
        var season = player.Administer(Season.Of);
        // Forty posts race while the manual clock stands still, so no waiting time can pass
        // between them and just one may be paid, whichever gets in first.
        int[] burst = [.. Enumerable.Range(0, 40).AsParallel().Select(_ => player.Post("AddRandomAdEydi.php", new { count = 19 }).Status)];
        // Both counts are checked, 1 + 39 = 40, so an answer with some other status cannot pass
        // unnoticed.
        Assert.Equal((1, 39), (burst.Count(status => status == 200), burst.Count(status => status == 409)));
        Assert.Equal(19, player[season.Eydi]);

        // Configure restarts the server with the new limit, so the reward from the burst has to be
        // remembered to count as the first of the three.
        server.Configure(config => config["limits"]!["videoRewardsPerDay"] = 3);

        // Five seconds pass before each post, so that a refusal below comes from the daily count
        // and not from the waiting time.
        int Watch(string operation, object body)
        {
            server.Clock.Advance(TimeSpan.FromSeconds(5));
            return player.Post(operation, body).Status;
        }
        // The burst used one of the three rewards, the rest booster and the energy use the other
        // two, and the last two posts exceed the limit. The list is evaluated from left to right,
        // which keeps the posts in that order.
        Assert.Equal(
            [200, 200, 409, 409],
            [Watch("BuyRestBooster.php", new { count = 1, Price = 0 }), Watch("AddEnergy.php", new { count = 10, reason = "video" }),
                Watch("AddRandomAdEydi.php", new { count = 2 }), Watch("BuyPointBooster.php", new { count = 1, Price = 0 })]);
        // The refused posts must leave nothing behind: Eydi stays at 19 instead of 21, and no
        // point booster is added.
        Assert.Equal((19, 1L, 0L), (player[season.Eydi], player[Boosters.Rest], player[Boosters.Point]));
        // A day later the count has begun afresh, and an operation that was just refused is paid.
        server.Clock.Advance(TimeSpan.FromDays(1));
        Assert.Equal(200, Watch("AddRandomAdEydi.php", new { count = 2 }));
    }

    /// <summary>
    /// Adds the amount that the client asked for, since an accepted grant should pay exactly that.
    /// A negative count lowers the total, so -5 gems is a charge. GetDailyReward.php pays in energy
    /// and calls its amount by another name. Anything else, such as a match start or a login, is
    /// expected to leave the three balances as they are, so a new paying operation in the scripts
    /// needs a case here.
    /// </summary>
    private static (long Coin, long Gem, long Energy) Paid(
        (long Coin, long Gem, long Energy) balances, string operation, JsonObject body) => operation switch
        {
            "AddCoin.php" => balances with { Coin = balances.Coin + (long)body["count"]! },
            "AddGem.php" => balances with { Gem = balances.Gem + (long)body["count"]! },
            "AddEnergy.php" => balances with { Energy = balances.Energy + (long)body["count"]! },
            "GetDailyReward.php" => balances with { Energy = balances.Energy + (long)body["amount"]! },
            _ => balances,
        };

    /// <summary>
    /// Read from the player's wallet inside the server and not from an answer, so the check does
    /// not rely on what the replies claim.
    /// </summary>
    private static (long Coin, long Gem, long Energy) Balances(TestPlayer player) =>
        (player[Currency.Coin], player[Currency.Gem], player[Currency.Energy]);
}
