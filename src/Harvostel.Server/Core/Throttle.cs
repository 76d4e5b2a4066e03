/*
 * Limits requests to the guarded paths with token buckets, one for each pair of kind and client
 * address. AddTo registers the limiter and the proxy settings before the application is built, and
 * Use then adds the middleware. Forwarded headers come first there, because they rewrite the
 * RemoteIpAddress by which the limiter picks a bucket.
 */
using System.Net;
using System.Threading.RateLimiting;
using Microsoft.AspNetCore.HttpOverrides;

namespace Harvostel.Server.Core;

/// <summary>
/// Accounts and mailed codes cost a caller nothing, so each client address may ask for only so many: a burst, and then so
/// many an hour, as config.json's "limits" set. Behind a proxy, the setting Proxy names it, and only its forwarded address is believed.
/// </summary>
internal static class Throttle
{
    /// <summary>
    /// Each value names the entry of "limits" that Bucket reads.
    /// </summary>
    private static readonly Dictionary<string, string> Guarded =
        new() { ["/V2/RegisterNew.php"] = "registrations", ["/Account.php"] = "codeRequests" };

    public static void AddTo(WebApplicationBuilder builder, GameConfig config, ServerOptions options)
    {
        builder.Services.AddRateLimiter(limiter =>
        {
            limiter.RejectionStatusCode = StatusCodes.Status429TooManyRequests;
            // The factory runs when a pair has no bucket yet; other paths go unlimited.
            limiter.GlobalLimiter = PartitionedRateLimiter.Create<HttpContext, (string, IPAddress?)>(http =>
                Guarded.GetValueOrDefault(http.Request.Path.Value ?? "") is { } kind
                    ? RateLimitPartition.GetTokenBucketLimiter((kind, http.Connection.RemoteIpAddress), _ => Bucket(config, kind))
                    : RateLimitPartition.GetNoLimiter(("", (IPAddress?)null)));
        });
        string[] proxies =
            (options.Configuration["Proxy"] ?? "").Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        builder.Services.Configure<ForwardedHeadersOptions>(forwarded =>
        {
            forwarded.ForwardedHeaders = ForwardedHeaders.XForwardedFor;
            // The defaults include loopback, so both lists are emptied before the configured
            // addresses go in.
            forwarded.KnownProxies.Clear();
            forwarded.KnownIPNetworks.Clear();
            foreach (string proxy in proxies)
                forwarded.KnownProxies.Add(
                    IPAddress.TryParse(proxy, out var address) ? address
                        : throw new FormatException($"Proxy: {proxy} is not an IP address"));
        });
    }

    public static void Use(WebApplication web, ServerOptions options)
    {
        if (!string.IsNullOrWhiteSpace(options.Configuration["Proxy"]))
            web.UseForwardedHeaders();
        web.UseRateLimiter();
    }

    private static TokenBucketRateLimiterOptions Bucket(GameConfig config, string kind)
    {
        var limits = config["limits"][kind]!;
        // At least 1, since the period below is divided by it.
        int perHour = Math.Max(1, (int)limits["perHour"]!);
        // With perHour 60, a token returns each minute until the bucket holds the burst again.
        // Nothing queues, so an empty bucket refuses at once.
        return new TokenBucketRateLimiterOptions
        {
            TokenLimit = Math.Max(1, (int)limits["burst"]!),
            TokensPerPeriod = 1,
            ReplenishmentPeriod = TimeSpan.FromHours(1) / perHour,
            QueueLimit = 0,
        };
    }
}
