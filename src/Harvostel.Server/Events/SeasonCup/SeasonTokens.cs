namespace Harvostel.Server.Events;

/// <summary>What a cup match costs. Tokens regrow one at a time while the store is not full; whatever reads them settles that
/// first.</summary>
public static class SeasonTokens
{
    public const int Usual = 5, WithVip = 10;
    public const long RegrowSeconds = 30 * 60;

    public static int Most(Call call) => Season.Of(call).HasVip(call) ? WithVip : Usual;

    public static int Count(Call call) => Change(call, 0).Count;

    /// <summary>Returns the new count, which may be above the store's size.</summary>
    public static int Grant(Call call, int count) => Change(call, count).Count;

    /// <summary>Returns the new count.</summary>
    public static int Fill(Call call) => Grant(call, Math.Max(0, Most(call) - Count(call)));

    /// <summary>Refuses the request when there is none.</summary>
    public static void Spend(Call call) => Change(call, -1);

    /// <summary>Adds the count and the time of the next token to a reply, or to a plain "ok".</summary>
    public static JsonObject Reply(Call call, JsonObject? reply = null, string timeKey = "NextTokenTime")
    {
        reply ??= Replies.Ok();
        (reply["TokenCount"], reply[timeKey]) = Change(call, 0);
        return reply;
    }

    internal static Currency Stock(Call call) => new($"season-token:{Season.Of(call).Number}");

    private static (int Count, long Next) Change(Call call, int change)
    {
        var (entry, stock, most) = (SeasonEntry.Of(call), Stock(call), Most(call));
        long count = call.Wallet[stock], next = entry.NextToken;
        for (; count < most && next > 0 && next <= call.Now; count++)
            next += RegrowSeconds;
        call.Wallet.Grant(stock, count - call.Wallet[stock]);
        call.Wallet.Change(stock, change);

        bool wasRegrowing = count < most && next > 0;
        next = count + change >= most ? 0 : wasRegrowing ? next : call.Now + RegrowSeconds;
        if (next != entry.NextToken)
            entry.SetNextToken(call, next);
        return ((int)count + change, next);
    }
}
