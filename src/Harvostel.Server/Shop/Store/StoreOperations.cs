using Harvostel.Server.Backend;

namespace Harvostel.Server.Shop;

/// <summary>The shop's free gift. The client rolls it; the server checks its size and gives it once a day.</summary>
internal static class StoreOperations
{
    public static void Install(Routes routes)
    {
        routes.Command("GetDailyDealGift.php", GiveGift);

        // Only today's claim is named: one from the same day of an earlier month would hide today's gift.
        routes.On<LoggedIn>((call, login) =>
            login.Reply["LastGetReward"] = Claims.IsTaken(call, ClaimAt(call.Now)) ? Calendar.LocalTime(call.Now).Day : 0);
    }

    private static string ClaimAt(long unix) => $"daily-gift:{Calendar.DayOf(unix)}";

    private static JsonObject GiveGift(Call call)
    {
        var (currency, least, most) = ShopTable.DailyGifts[call.Body.Int("GiftType", 0, ShopTable.DailyGifts.Count - 1)];
        int count = call.Body.Int("GiftCount", least, most), day = call.Body.Int("TodayDay");

        // A game that has run past midnight still shows yesterday's gift.
        long when = Calendar.LocalTime(call.Now).Day == day ? call.Now : call.Now - Calendar.Day;
        if (Calendar.LocalTime(when).Day != day || !Claims.Take(call, ClaimAt(when)))
            throw Refusal.Conflict("no gift for that day");
        call.Wallet.Grant(currency, count);
        return Replies.Ok();
    }
}
