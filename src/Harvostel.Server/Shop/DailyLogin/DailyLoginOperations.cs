namespace Harvostel.Server.Shop;

/// <summary>The first day of the login calendar. Its other days are grants that name their day.</summary>
internal static class DailyLoginOperations
{
    private const int FirstDayEnergy = 100;

    public static void Install(Routes routes) => routes.Command("GetDailyReward.php", call =>
    {
        call.Wallet.Grant(Currency.Energy, call.Body.Int("amount", FirstDayEnergy, FirstDayEnergy));
        GrantReasons.TakeCalendarDay(call, 0);
        return Claims.Take(call, $"daily-login:{Calendar.DayOf(call.Now)}") ? Replies.Ok() : throw Refusal.Conflict("collected today");
    });
}
