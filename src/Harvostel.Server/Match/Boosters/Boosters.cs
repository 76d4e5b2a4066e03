namespace Harvostel.Server.Match;

/// <summary>The four booster stocks, each counted in matches.</summary>
public static class Boosters
{
    public static readonly Currency Point = new("point-booster");
    public static readonly Currency Star = new("star-booster");
    public static readonly Currency Rest = new("rest-booster");
    public static readonly Currency Shield = new("shield-booster");

    private static readonly (string Name, Currency Stock)[] Slots = [("point", Point), ("star", Star), ("rest", Rest), ("shield", Shield)];

    /// <summary>Refuses the request when a stock is too small.</summary>
    public static void Use(Call call, int point, int star, int rest)
    {
        call.Wallet.Spend(Point, point);
        call.Wallet.Spend(Star, star);
        call.Wallet.Spend(Rest, rest);
    }

    /// <summary>Adds the stocks to a reply, or to a plain "ok".</summary>
    public static JsonObject Reply(Call call, JsonObject? reply = null)
    {
        reply ??= Replies.Ok();
        reply["MyBoosters"] = Slots.ToJsonArray(slot => new JsonObject { ["name"] = slot.Name, ["count"] = call.Wallet[slot.Stock] });
        return reply;
    }
}
