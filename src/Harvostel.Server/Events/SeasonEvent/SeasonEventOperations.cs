/*
 * Hands out the season's currency and sells cards for it. Each grant goes through Pay, which
 * answers with the new balance, and a daily gift is first recorded as a claim named by season,
 * track and day. Describe adds the shop and the gifts to the season pass reply from the same
 * configuration that the commands check against.
 */
using Harvostel.Server.Cards;

namespace Harvostel.Server.Events;

/// <summary>The season's currency: its daily gifts, its video gift and its card shop.</summary>
internal static class SeasonEventOperations
{
    /// <summary>
    /// StrongPlace counts from 0, so it is the second card of the shop.
    /// </summary>
    private const int LeastVideoGift = 2, MostVideoGift = 19, StrongPlace = 1, StrongFactor = 5;

    public static void Install(Routes routes)
    {
        routes.Command("CollectSeasonDailyReward.php", CollectDaily);
        routes.Command("AddRandomAdEydi.php", call =>
        {
            Videos.Reward(call);
            return Pay(call, Season.Running(call), call.Body.Int("count", LeastVideoGift, MostVideoGift));
        });
        routes.Command("BuySeasonCard.php", BuyCard);
    }

    public static void Describe(Call call, Season season, JsonObject reply)
    {
        int day = season.DayAt(call.Now);
        reply["SeasonShop"] = call.Config["season"]["shop"]!.DeepClone();
        reply["DailyGifts"] = call.Config["season"]["dailyGifts"]!.DeepClone();
        // Tells only whether today's gift is taken: on day 4 it is 4 after the claim and 0 before
        // it, even if day 3 was collected.
        reply["LastDayGetReward"] = Claims.IsTaken(call, ClaimOf(season, "free", day)) ? day : 0;
        reply["LastDayGetRewardVip"] = Claims.IsTaken(call, ClaimOf(season, "vip", day)) ? day : 0;
    }

    /// <summary>
    /// The day is part of the key, so each day opens a new claim without a reset: season 12, free,
    /// day 3 gives "season-gift:12:free:3".
    /// </summary>
    private static string ClaimOf(Season season, string type, int day) => $"season-gift:{season.Number}:{type}:{day}";

    private static JsonObject Pay(Call call, Season season, int amount)
    {
        call.Wallet.Grant(season.Eydi, amount);
        return new JsonObject { ["CurencyCount"] = call.Wallet[season.Eydi] };
    }

    private static JsonObject CollectDaily(Call call)
    {
        var season = Season.Running(call);
        string type = call.Body.OneOf("type", "free", "vip");
        int day = season.DayAt(call.Now);
        // Take comes last because it records the claim: a request for the wrong day, or for the
        // VIP gift without VIP, stops earlier and leaves the gift to be collected.
        if (call.Body.Int("NowSeasonDay") != day || (type == "vip" && !season.HasVip(call))
            || !Claims.Take(call, ClaimOf(season, type, day)))
            throw Refusal.Conflict("the gift is not ready");
        return Pay(call, season, (int)call.Config["season"]["dailyGifts"]![type]!);
    }

    private static JsonObject BuyCard(Call call)
    {
        var posted = Card.Read(call.Body);
        int price = call.Body.Int("price");
        // Id and price must both match one entry of the shop. The default's index of -1 marks a
        // miss, since 0 is a real place.
        int place = call.Config["season"]["shop"]!.AsArray().Index()
            .FirstOrDefault(sold => (string?)sold.Item!["Id"] == posted.Id && (int?)sold.Item["price"] == price, (-1, null)).Index;
        if (place < 0)
            throw Refusal.Conflict("no such card at that price");

        // The shop shows the card of its strong place multiplied, and that is the card that it sells.
        var card = Catalogue.Copy(posted, place == StrongPlace ? StrongFactor : 1);
        call.Wallet.Spend(Season.Running(call).Eydi, price);
        return new JsonObject { ["State"] = "ok", ["GenId"] = OwnedCards.Add(call, card).GenId };
    }
}
