namespace Harvostel.Server.Core;

/// <summary>The game's days and weeks: they turn at midnight at UTC+3:30, and a week begins on Saturday.</summary>
public static class Calendar
{
    public const long Hour = 3600;
    public const long Day = 24 * Hour;
    public const long Week = 7 * Day;

    private const long Offset = 12_600;

    // Day 0, 1 January 1970, was a Thursday: five days into its week.
    private const long WeekPhase = 5;

    public static DateTime LocalTime(long unix) => DateTime.UnixEpoch.AddSeconds(unix + Offset);

    public static long DayOf(long unix) => (unix + Offset) / Day;

    public static long StartOfDay(long day) => day * Day - Offset;

    public static long WeekOf(long unix) => (DayOf(unix) + WeekPhase) / 7;

    public static long StartOfWeek(long week) => StartOfDay(week * 7 - WeekPhase);

    /// <summary>Saturday is 0 and Friday 6.</summary>
    public static int WeekdayOf(long unix) => (int)((DayOf(unix) + WeekPhase) % 7);
}
