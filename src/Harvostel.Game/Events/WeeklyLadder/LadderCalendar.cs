namespace Harvostel.Game.Events;

/// <summary>The countdowns of an event that recurs every week.</summary>
public static class LadderCalendar
{
    public static int DaysSince(DayOfWeek startDay, DayOfWeek day) => (day - startDay + 7) % 7;

    public static DateTime GetEventStartThisWeek(DateTime now, DayOfWeek startDay) => now.Date.AddDays(-DaysSince(startDay, now.DayOfWeek));

    /// <summary>For the events tab.</summary>
    public static string GetEventText(DateTime now, DayOfWeek startDay, int durationDays)
    {
        var start = GetEventStartThisWeek(now, startDay);
        var end = start.AddDays(durationDays);
        if (now >= end)
            return "شروع در " + FormatTimeSpan(start.AddDays(7) - now);
        int days = (end - now.Date).Days;
        return days == 1 ? "پایان در " + FormatTimeSpan(end - now) : $"پایان در {days} روز دیگر";
    }

    /// <summary>Whole days, else whole hours, else the minutes of the last hour; each number apart from its word.</summary>
    public static string FormatTimeSpan(TimeSpan span) => span switch
    {
        { Days: >= 1 } => $"{span.Days} روز",
        { Hours: >= 1 } => $"{span.Hours} ساعت",
        _ => $"{Math.Max(1, span.Minutes)} دقیقه",
    };

    /// <summary>For the event's own screen: the time to its start or its end, with every begun unit counted.</summary>
    public static string Countdown(DateTime now, DayOfWeek startDay, int durationDays)
    {
        int since = DaysSince(startDay, now.DayOfWeek);
        return (durationDays - since) switch
        {
            <= 0 => $"شروع در {7 - since} روز دیگر",
            1 when now.Hour < 23 => $"پایان در {24 - now.Hour} ساعت دیگر",
            1 => $"پایان در {60 - now.Minute} دقیقه دیگر",
            var days => $"پایان در {days} روز دیگر",
        };
    }
}
