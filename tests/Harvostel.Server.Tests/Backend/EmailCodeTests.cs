/*
 * Checks the codes mailed to confirm an address and to log in, through the one account endpoint.
 * Each request is a form field whose value is a list of parts, each ended by ">". Codes are read
 * from the mail files in the server's outbox folder, and the server's clock is moved by hand to
 * reach the time limits.
 */
using System.Net;
using Harvostel.Driver;

namespace Harvostel.Server.Tests.Backend;

public sealed class EmailCodeTests : IDisposable
{
    private readonly TestServer server = new();

    private string Outbox => Path.Combine(server.DataFolder, "outbox");

    public void Dispose() => server.Dispose();

    [Theory]
    [InlineData(4, 600, ">OK<")]
    [InlineData(5, 0, ">NO<")]
    [InlineData(0, 601, ">NO<")]
    public void A_code_lasts_ten_minutes_and_five_tries_however_often_it_is_asked_for(int wrongTries, int seconds, string answer)
    {
        var player = server.NewPlayer();
        string caller = $"{player.Identity}>{player.Id}>";
        // Each wrong try follows a fresh request, so five tries use up the allowance only if the
        // count survives a new code.
        for (int i = 0; i < wrongTries; i++)
        {
            Post("register", caller + "a@example.org>");
            Assert.Equal(">NO<", Post("checkCode", caller + "wrong>").Text);
        }
        Post("register", caller + "a@example.org>");
        // 600 seconds is the last moment at which the code holds; 601 is too late.
        server.Clock.Advance(TimeSpan.FromSeconds(seconds));

        Assert.Equal(answer, Post("checkCode", $"{caller}{Mailbox.TakeCode(Outbox)}>").Text);
    }

    [Fact]
    public void An_address_belongs_to_one_account_and_a_login_code_works_once()
    {
        var (owner, other) = (server.NewPlayer(), server.NewPlayer("other"));
        // Registered with capitals and later used in lower case, so the comparison must ignore
        // case.
        Post("register", $"{owner.Identity}>{owner.Id}>A@Example.org>");
        Post("checkCode", $"{owner.Identity}>{owner.Id}>{Mailbox.TakeCode(Outbox)}>");

        Assert.Equal(">NO<", Post("register", $"{other.Identity}>{other.Id}>a@example.org>").Text);
        // An identity may not act for another player's id, and a line break, which could add a
        // header to the mail, is refused as malformed.
        Assert.Equal(403, Post("register", $"{other.Identity}>{owner.Id}>b@example.org>").Status);
        Assert.Equal(400, Post("register", $"{other.Identity}>{other.Id}>b@example.org\r\nBcc: c@example.org>").Status);
        Assert.Equal(">NO<", Post("login", "nobody@example.org>").Text);

        Post("login", "a@example.org>");
        string proof = $"a@example.org>{Mailbox.TakeCode(Outbox)}>";
        // The answer is "OK," followed by a new identity, which differs from the owner's but opens
        // the same account.
        string identity = Post("CheckLoginCode", proof).Text.Split(',')[1];

        Assert.NotEqual(owner.Identity, identity);
        Assert.Equal(owner.Id, (long)server.Post("LoginDev.php", new { imei = identity })["id"]);
        Assert.Equal(">NO<", Post("CheckLoginCode", proof).Text);
    }

    [Fact]
    public void Wrong_login_codes_are_counted_for_the_address_across_codes_ten_a_day()
    {
        var owner = server.NewPlayer();
        Post("register", $"{owner.Identity}>{owner.Id}>a@example.org>");
        Post("checkCode", $"{owner.Identity}>{owner.Id}>{Mailbox.TakeCode(Outbox)}>");

        string[] answers = [.. Enumerable.Range(0, 10).Select(guess =>
        {
            // Guesses 0 and 5 each start with a new code, so no code sees more than five guesses
            // and only a count per address can reach ten. The mail is deleted so that Single finds
            // just one file next time.
            if (guess % 5 == 0)
            {
                server.Clock.Advance(TimeSpan.FromSeconds(61));
                Assert.Equal(">OK<", Post("login", "a@example.org>").Text);
                File.Delete(Directory.GetFiles(Outbox).Single());
            }
            return Post("CheckLoginCode", $"a@example.org>wrong{guess}>").Text;
        })];
        server.Clock.Advance(TimeSpan.FromSeconds(61));
        string refused = Post("login", "a@example.org>").Text;

        // The tenth wrong guess locks the address, and a request for a new code is then refused
        // without sending mail. A day later both steps work again.
        Assert.Equal([.. Enumerable.Repeat(">NO<", 9), ">NO<locked<", ">NO<locked<"], [.. answers, refused]);
        Assert.Empty(Directory.GetFiles(Outbox));
        server.Clock.Advance(TimeSpan.FromDays(1));
        Assert.Equal(">OK<", Post("login", "a@example.org>").Text);
        Assert.StartsWith("OK,", Post("CheckLoginCode", $"a@example.org>{Mailbox.TakeCode(Outbox)}>").Text, StringComparison.Ordinal);
    }

    private Answer Post(string field, string value) =>
        server.PostText("/Account.php", $"{field}={WebUtility.UrlEncode(value)}", "application/x-www-form-urlencoded");
}
