/*
 * Checks what holds for requests in general: malformed or foreign ones are refused, a repeated
 * request id is paid once, calls committed together stay separate, and the ledger agrees with the
 * balances. Some tests post as a device does, while others run work directly on the database
 * through Administer. Several restart the server or move its clock between requests, to show what
 * is kept on disk and for how long. The last ones cover the storage of identities, the operator's
 * configuration and the start of the week.
 */
using Harvostel.Server.Match;

namespace Harvostel.Server.Tests.Core;

public sealed class GatewayTests : IDisposable
{
    private readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Theory]
    [InlineData("AddGem.php", "not json", 400)]
    [InlineData("AddGem.php", "[]", 400)]
    [InlineData("AddGem.php", """{"imei":"ME"}""", 400)]
    [InlineData("AddGem.php", """{"imei":"ME","count":1.5}""", 400)]
    [InlineData("AddGem.php", """{"imei":"ME","count":{}}""", 400)]
    [InlineData("AddGem.php", """{"imei":"\ud800","count":1}""", 400)]
    [InlineData("AddGem.php", """{"imei":"ME","count":1,"padding":"HUGE"}""", 413)]
    [InlineData("AddGem.php", """{"imei":"nobody","imei":"ME","count":1}""", 400)]
    [InlineData("AddGem.php", """{"imei":"ME","count":1,"count":2}""", 400)]
    [InlineData("AddGem.php", """{"count":1}""", 401)]
    [InlineData("AddGem.php", """{"imei":"stranger","count":1}""", 401)]
    [InlineData("AddGem.php", """{"imei":"ME","userid":2,"count":1}""", 403)]
    [InlineData("AddGem.php", """{"imei":"ME","count":-21}""", 409)]
    [InlineData("AddGem.php", """{"imei":"ME","count":2147483647}""", 409)]
    [InlineData("AddCoin.php", """{"imei":"ME","count":9223372036854775807}""", 409)]
    [InlineData("BuyCoin.php", """{"imei":"ME","gemc":1,"coinc":1000}""", 409)]
    [InlineData("BuyCoin.php", """{"imei":"ME","gemc":70,"coinc":1000}""", 409)]
    [InlineData("ConvertGemtoCoin.php", """{"imei":"ME","GemCount":1,"CoinCount":500}""", 409)]
    [InlineData("Nothing.php", """{"imei":"ME"}""", 404)]
    public void A_bad_request_is_refused_and_changes_nothing(string operation, string body, int status)
    {
        var player = server.NewPlayer();
        server.NewPlayer("other");

        // ME becomes the player's identity and HUGE 70,000 letters, which makes the body too
        // large. The replacement is case-sensitive and covers the whole text, so names such as
        // GemCount are left alone.
        var answer = server.PostText("/V2/" + operation, body.Replace("ME", player.Identity).Replace("HUGE", new string('x', 70_000)));

        // A new player has 100 coins and 20 gems, which is why a change of -21 gems is one of the
        // refused rows.
        Assert.Equal((status, 100, 20), (answer.Status, player[Currency.Coin], player[Currency.Gem]));
    }

    [Fact]
    public void A_repeated_request_id_is_paid_once_also_across_a_restart_and_the_ledger_agrees()
    {
        var player = server.NewPlayer();
        player.Post("AddCoin.php", new { count = -7, requestId = "a" });
        server.Restart();
        // Eight repeats at once, after a restart, must all find the stored answer and leave the
        // balance at 93.
        Parallel.For(0, 8, _ => player.Post("AddCoin.php", new { count = -7, requestId = "a" }));
        // These carry no request id, so each stands for itself. One takes 93 down to 43, and the
        // others would go below zero and are refused, however the threads interleave.
        Parallel.For(0, 8, _ => player.Post("AddCoin.php", new { count = -50 }));

        Assert.Equal(43, player[Currency.Coin]);
        // The sum equals the whole balance, so the coins that a new player starts with are in the
        // ledger too.
        Assert.Equal(43, server.Administer(call => call.First<long>("SELECT sum(change) FROM ledger WHERE currency = 'coin'")));
    }

    [Fact]
    public void A_used_request_id_with_another_body_is_refused_and_the_first_answer_kept_for_the_same_body()
    {
        var player = server.NewPlayer();
        long before = player[Currency.Coin];

        var first = player.Post("AddCoin.php", new { count = -5, requestId = "r1" });
        // The id is bound to the body it first came with. Answering this with the stored reply
        // would hide that 50 was never paid, so it is refused instead.
        var other = player.Post("AddCoin.php", new { count = -50, requestId = "r1" });
        server.Restart();
        var again = player.Post("AddCoin.php", new { count = -5, requestId = "r1" });

        Assert.Equal((200, 409, 200), (first.Status, other.Status, again.Status));
        // The repeat gets the first answer word for word, even after a restart, and 5 is paid only
        // once.
        Assert.Equal((first.Text, before - 5), (again.Text, player[Currency.Coin]));
    }

    [Fact]
    public void A_request_id_is_remembered_for_a_week()
    {
        var player = server.NewPlayer();
        long before = player[Currency.Coin];

        player.Post("AddCoin.php", new { count = -7, requestId = "a" });
        server.Clock.Advance(TimeSpan.FromDays(6));
        player.Post("AddCoin.php", new { count = -7, requestId = "a" });
        server.Clock.Advance(TimeSpan.FromDays(2));
        player.Post("AddCoin.php", new { count = -7, requestId = "a" });

        // The repeat after six days is still recognised. After eight days the id is forgotten and
        // the request is paid again, so 7 is taken twice.
        Assert.Equal(before - 14, player[Currency.Coin]);
    }

    [Fact]
    public async Task Calls_that_are_committed_together_keep_what_each_did_apart()
    {
        var player = server.NewPlayer();
        long before = player[Currency.Coin];
        // Keeps the writer busy inside the first call until the test sets it. If that never
        // happened, Wait would return false after ten seconds and the check on the first call
        // would fail.
        using var held = new ManualResetEventSlim();

        // While the first call holds the writer, the others queue up behind it and are committed together.
        var first = Task.Run(() => player.Administer(_ => held.Wait(TimeSpan.FromSeconds(10))));
        // Administer blocks its caller, so each call gets a task of its own in order to wait in
        // the queue at the same time.
        var others = Enumerable.Range(1, 6).Select(count => Task.Run(() => player.Administer(call =>
        {
            call.Wallet.Grant(Currency.Coin, count);
            // Odd calls throw after their grant, so the grant has to be undone without touching
            // the neighbours in the same commit.
            return count % 2 == 0 ? count : throw Refusal.Conflict("odd");
        }))).ToArray();
        // Gives the six tasks time to reach the queue before the writer is let go.
        await Task.Delay(200);
        held.Set();

        Assert.True(await first);
        await Assert.ThrowsAsync<Refusal>(() => Task.WhenAll(others));
        Assert.Equal([false, true, false, true, false, true], others.Select(task => task.IsCompletedSuccessfully));
        Assert.All(others.Where(task => task.IsFaulted), task => Assert.IsType<Refusal>(task.Exception!.InnerException));
        // Only 2, 4 and 6 remain, which makes 12; the ledger below must show the same for this
        // player.
        Assert.Equal(before + 12, player[Currency.Coin]);
        Assert.Equal(
            before + 12,
            player.Administer(call =>
                call.First<long>("SELECT sum(change) FROM ledger WHERE player = @Id AND currency = 'coin'", new { call.Player.Id })));
    }

    [Fact]
    public void A_call_reads_back_what_it_wrote_in_the_types_that_it_asks_for()
    {
        var read = server.Administer(call =>
        {
            call.Execute("CREATE TEMP TABLE kinds (number INTEGER, text TEXT, real REAL, blob BLOB)");
            object[] rows =
            [
                new { Number = MatchMode.GrandPrize, Text = "7", Real = 2.5, Blob = new byte[] { 1, 2 } },
                new { Number = true, Text = (string?)null, Real = 0.0, Blob = (byte[]?)null },
            ];
            int added = call.Execute("INSERT INTO kinds VALUES (@Number, @Text, @Real, @Blob)", rows);
            // The count covers both statements: the update touches two rows and the delete one,
            // the row whose true was stored as 1. The reads that follow see only the first row.
            int changed = call.Execute("UPDATE kinds SET real = real + 1; DELETE FROM kinds WHERE number = @one", new { one = 1 });
            return (
                added,
                changed,
                call.First<MatchMode>("SELECT number FROM kinds"),
                call.First<int>("SELECT text FROM kinds"),
                call.First<long>("SELECT real FROM kinds"),
                call.First<byte[]>("SELECT blob FROM kinds")!.Length,
                call.First<int?>("SELECT number FROM kinds WHERE number = 0"),
                call.First<bool>("SELECT count(*) FROM kinds"),
                call.First<(int, string)>("SELECT number, text FROM kinds"),
                string.Join(",", call.Query<string?>("SELECT NULL UNION ALL SELECT 'a'")),
                Record.Exception(() => call.First<int>("SELECT NULL")) is not null,
                Record.Exception(() => call.Execute("SELECT @missing", new { })) is not null);
        });

        // The real is 2.5 + 1, and reading 3.5 as a long gives 4. No row has number 0, which gives
        // null for an int?, while a NULL read as a plain int throws, as does a parameter that was
        // not supplied.
        Assert.Equal((2, 3, MatchMode.GrandPrize, 7, 4L, 2, (int?)null, true, (2, "7"), ",a", true, true), read);
    }

    [Fact]
    public void A_request_reads_its_own_balance_changes_for_each_player_it_touches()
    {
        var (player, other) = (server.NewPlayer(), server.NewPlayer("other"));

        server.Administer(call =>
        {
            // Two wallets live in one call. Player one goes from 100 to 105 and then to 0, which
            // works only if the second change sees the first; the other goes to 0 and cannot spend
            // 1 more.
            var (mine, theirs) = (new Wallet(call, player.Id), new Wallet(call, other.Id));
            mine.Grant(Currency.Coin, 5);
            theirs.Spend(Currency.Coin, 100);
            mine.Spend(Currency.Coin, 105);
            // The refusal is caught inside the call, so the call ends normally and the changes
            // before it are committed.
            return Assert.Throws<Refusal>(() => theirs.Spend(Currency.Coin, 1));
        });

        Assert.Equal((0, 0), (player[Currency.Coin], other[Currency.Coin]));
        Assert.Equal(0, server.Administer(call => call.First<long>("SELECT sum(change) FROM ledger WHERE currency = 'coin'")));
    }

    [Fact]
    public void The_identity_is_stored_only_as_a_hash()
    {
        var player = server.NewPlayer();
        // Sends a request id as well, so that what the server remembers of a request is among the
        // data searched below.
        player.Post("AddCoin.php", new { count = -1, requestId = "a" });
        server.Restart();

        Assert.Equal(
            ("ok", "notfound"),
            ((string?)player.Login()["State"], (string?)server.Post("LoginDev.php", new { imei = "stranger" })["State"]));
        // Logging in after the restart shows that the player can still be found, although the
        // identity itself appears in none of the database files.
        Assert.All(Directory.GetFiles(server.DataFolder, "*.db"), file =>
            Assert.DoesNotContain(player.Identity, File.ReadAllText(file), StringComparison.Ordinal));
    }

    [Fact]
    public void The_operators_file_wins_over_the_built_in_configuration()
    {
        // Names a single key. The server picks it up at the restart, and keys that the file leaves
        // out, such as targetWinRate, keep their built-in value.
        File.WriteAllText(Path.Combine(server.DataFolder, "config.json"), """{"remote":{"IsServerDeactive":"yes"}}""");
        server.Restart();

        var configuration = server.Post("RemoteConfigueDev.php", new { s = "s" });

        Assert.Equal(
            ("yes", "0.7", 5),
            ((string?)configuration["IsServerDeactive"], (string?)configuration["targetWinRate"], (int)configuration["DayOfMonth"]));
    }

    [Theory]
    [InlineData("2027-01-01T23:59:59+03:30", 6)]
    [InlineData("2027-01-02T00:00:00+03:30", 0)]
    public void The_week_turns_at_local_midnight_before_Saturday(string time, int weekday)
    {
        // The two times are one second apart, on a Friday and a Saturday at the offset +03:30, so
        // days counted in UTC would not separate them.
        long now = DateTimeOffset.Parse(time).ToUnixTimeSeconds();

        Assert.Equal(weekday, Calendar.WeekdayOf(now));
        // Checks the same weekday another way, as whole days since the start of the week. Friday's
        // last second is 6 days and 86,399 seconds in, which integer division cuts to 6.
        Assert.Equal(weekday, (now - Calendar.StartOfWeek(Calendar.WeekOf(now))) / Calendar.Day);
    }
}
