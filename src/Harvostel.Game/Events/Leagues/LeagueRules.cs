namespace Harvostel.Game.Events;

/// <summary>The point rules and the countdown texts of both leagues; the rules are in Data/leagues.json, as the server counts.</summary>
public static class LeagueRules
{
    public const int Minute = 60, Hour = 3600, Day = 86_400;

    private static readonly JsonData File = DataFiles.Read("leagues.json"), Weekly = File["Weekly"], Rewarded = File["Rewarded"]["Rules"];

    /// <summary>The ranks of a weekly board that a pack rewards.</summary>
    public static readonly int RewardedRanks = Weekly["RewardedRanks"].Int;

    /// <summary>What a point booster adds to the points of a won exhibition match.</summary>
    public static readonly int PointBooster = Weekly["PointBooster"].Int;

    /// <summary>The pack level of the bronze tier's prize; silver and golden follow it.</summary>
    public static readonly int PackLevel = Weekly["PackLevel"].Int;

    /// <summary>The rewarded league's length in days.</summary>
    public static readonly int RewardLeagueLength = Rewarded.Items.Sum(column => column["Days"].Int);

    /// <summary>By the day of the week from Saturday.</summary>
    public static readonly int[] WeeklyWins = Column(Weekly["ByWeekday"], "Win"), WeeklyLosses = Losses(Weekly["ByWeekday"]);

    /// <summary>By the columns of the rewarded league's rules, each of which serves one or more of its days.</summary>
    public static readonly int[] RewardedWins = Column(Rewarded, "Win"), RewardedLosses = Losses(Rewarded);

    public static readonly string[] Weekdays = ["شنبه", "یکشنبه", "دوشنبه", "سه شنبه", "چهارشنبه", "پنجشنبه", "جمعه"];
    public static readonly string[] RewardedDays = ["روز 1 و 2", "روز 3 و 4", "روز 5 و 6", "روز 7 و 8", "روز 9", "روز 10"];

    /// <summary>By the day of the league from 1; before it, the first column.</summary>
    private static readonly int[] ColumnOfDay = [0, .. Rewarded.Items.SelectMany((column, i) => Enumerable.Repeat(i, column["Days"].Int))];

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

    /// <summary>A weekly tier's prizes by rank, the last row serving every rank from its own down.</summary>
    public static IReadOnlyList<LeagueReward> Prizes(int tier)
    {
        LeagueReward[] rows =
            [.. Weekly["Prizes"][tier].Items.Select(row => new LeagueReward(row["Coins"].Int, row["Cards"].Int, row["Level"].Int))];
        return [.. rows, .. Enumerable.Repeat(rows[^1], RewardedRanks - rows.Length)];
    }

    /// <summary>The seconds after which the start countdown looks again: always by the start itself.</summary>
    public static int NextLook(int seconds) => seconds switch
    {
        > Day => seconds - Day,
        > Hour => 60,
        > Minute => 10,
        _ => seconds,
    };

    private static int[] Column(JsonData rows, string name) => [.. rows.Items.Select(row => row[name].Int)];

    /// <summary>As the windows show them, below zero.</summary>
    private static int[] Losses(JsonData rows) => [.. Column(rows, "Loss").Select(loss => -loss)];
}
