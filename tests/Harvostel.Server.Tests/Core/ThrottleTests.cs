/*
 * Checks that registrations and code requests are limited by client address, with and without a
 * configured proxy. Small bursts are set first, then requests carrying different forwarded
 * addresses are sent and their statuses compared.
 */
using System.Net;

namespace Harvostel.Server.Tests.Core;

public sealed class ThrottleTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Accounts_and_codes_are_limited_per_client_address_and_only_a_named_proxy_says_whose(bool behindProxy)
    {
        using var server = new TestServer(settings: behindProxy ? new() { ["Proxy"] = "127.0.0.1" } : null);
        server.Configure(config =>
        {
            config["limits"]!["registrations"]!["burst"] = 3;
            config["limits"]!["codeRequests"]!["burst"] = 2;
        });

        // Without a proxy in front, a forwarded header is the caller's own word, and names no one else.
        int[] registered = [.. Enumerable.Range(0, 5).Select(client => Register(client < 4 ? "203.0.113.1" : $"203.0.113.{client}"))];
        int[] codes = [.. Enumerable.Range(0, 3).Select(_ => RequestCode("203.0.113.1"))];
        int otherCode = RequestCode("203.0.113.9");

        Assert.Equal(behindProxy ? [200, 200, 200, 429, 200] : [200, 200, 200, 429, 429], registered);
        Assert.Equal([200, 200, 429, behindProxy ? 200 : 429], [.. codes, otherCode]);
        // A refused registration must leave no player row behind.
        Assert.Equal(registered.Count(status => status == 200), server.Administer(call => call.First<int>("SELECT count(*) FROM players")));

        int Register(string address) => server.PostText(
            "/V2/RegisterNew.php", $$"""{"imei":"{{Guid.NewGuid()}}","name":"tester","LogoId":0,"Version":"1.0","Market":"bazzar"}""",
            forwardedFor: address).Status;
        int RequestCode(string address) =>
            server.PostText(
                "/Account.php", "login=" + WebUtility.UrlEncode("nobody@example.org>"), "application/x-www-form-urlencoded", address)
                    .Status;
    }
}
