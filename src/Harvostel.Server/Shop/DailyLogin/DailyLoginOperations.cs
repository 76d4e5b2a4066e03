using Harvostel.Server.Cards;

namespace Harvostel.Server.Shop;

/// <summary>The first day of the login calendar, and its card days. Its other days are grants that name their day.</summary>
internal static class DailyLoginOperations
{
    /// <summary>The game's calendar of daily rewards in Data/rewards.json.</summary>
    private static readonly JsonArray Days = JsonNode.Parse(Resources.Read("rewards.json"))!["Calendar"]!.AsArray();

    /// <summary>What the first day gives, which comes by its own operation.</summary>
    private static readonly int FirstDayEnergy = (string?)Days[0]!["Type"] == "energy" ? (int)Days[0]!["Count"]! : 0;

    /// <summary>The calendar's cards. The device keeps the calendar, so each is given at most once a day.</summary>
    private static readonly string[] CardDays = [.. Days.Where(day => (string?)day!["Type"] == "card").Select(day => (string)day!["Id"]!)];

    public static void Install(Routes routes)
    {
        routes.Command("GetDailyReward.php", call =>
        {
            call.Wallet.Grant(Currency.Energy, call.Body.Int("amount", FirstDayEnergy, FirstDayEnergy));
            GrantReasons.TakeCalendarDay(call, 0);
            return Claims.Take(call, $"daily-login:{Calendar.DayOf(call.Now)}") ? Replies.Ok() : throw Refusal.Conflict("collected today");
        });
        routes.On<CardOwed>(GiveCard);
    }

    private static void GiveCard(Call call, CardOwed owed)
    {
        if (owed is { IsTaken: false, PriceType: 0 } && CardDays.Contains(owed.Card.Id))
            owed.IsTaken = Claims.Take(call, $"calendar-card:{owed.Card.Id}:{Calendar.DayOf(call.Now)}");
    }
}
