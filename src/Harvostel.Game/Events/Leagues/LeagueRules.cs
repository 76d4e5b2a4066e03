namespace Harvostel.Game.Events;

/// <summary>The point rules and the countdown texts of both leagues.</summary>
public static class LeagueRules
{
    public const int Minute = 60, Hour = 3600, Day = 86_400;

    /// <summary>The rewarded league's length in days.</summary>
    public const int RewardLeagueLength = 10;

    public static readonly int[] WeeklyWins = [10, 15, 20, 25, 30, 40, 50], WeeklyLosses = [-5, -7, -10, -12, -15, -20, -25];
    public static readonly int[] RewardedWins = [10, 15, 20, 25, 30, 40], RewardedLosses = [-3, -5, -7, -9, -12, -15];

    public static readonly string[] Weekdays = ["شنبه", "یکشنبه", "دوشنبه", "سه شنبه", "چهارشنبه", "پنجشنبه", "جمعه"];
    public static readonly string[] RewardedDays = ["روز 1 و 2", "روز 3 و 4", "روز 5 و 6", "روز 7 و 8", "روز 9", "روز 10"];

    private static readonly int[] ColumnOfDay = [0, 0, 0, 1, 1, 2, 2, 3, 3, 4, 5];

    /// <summary>Saturday is 0 and Friday 6.</summary>
    public static int LeagueDay(DateTime date) => ((int)date.DayOfWeek + 1) % 7;

    public static int RewardedColumn(int dayOfLeague) => ColumnOfDay.ElementAtOrDefault(dayOfLeague);

    public static string WeekLeft(DateTime login) =>
        (6 - LeagueDay(login) is > 0 and var days ? $"{days} روز و " : "") + $"{24 - login.Hour} ساعت دیگر ";

    public static string RewardedLeft(int dayOfLeague, int seconds) => "پایان در " + (
        dayOfLeague < RewardLeagueLength ? $"{RewardLeagueLength - dayOfLeague} روز دیگر "
        : seconds >= Hour ? $"{seconds / Hour} ساعت دیگر "
        : $"{Math.Max(0, seconds) / Minute} دقیقه دیگر ");

    /// <summary>The menu's text and the waiting screen's; null in the last minute.</summary>
    public static (string Short, string Long)? UntilStart(int seconds) => seconds switch
    {
        > Day => ($"{seconds / Day}  روز دیگر", $"شروع در {seconds / Day} روز و {seconds % Day / Hour} ساعت دیگر "),
        > Hour => ($"{seconds / Hour}  ساعت دیگر", $"شروع در {seconds / Hour}  ساعت و  {seconds % Hour / Minute} دقیقه دیگر "),
        > Minute => ($"{seconds / Minute}  دقیقه دیگر", $"شروع در {seconds / Minute}  دقیقه دیگر"),
        _ => null,
    };

    /// <summary>The seconds after which the start countdown looks again: always by the start itself.</summary>
    public static int NextLook(int seconds) => seconds switch
    {
        > Day => seconds - Day,
        > Hour => 60,
        > Minute => 10,
        _ => seconds,
    };
}
