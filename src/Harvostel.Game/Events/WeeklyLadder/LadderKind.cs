namespace Harvostel.Game.Events;

/// <summary>What tells the two weekly ladder events apart: their days, their steps and their look.</summary>
public sealed record LadderKind(string Name, SKColor Accent, Picture Emblem, Picture Pattern, string DaysText)
{
    /// <summary>The table of the two events in Data/ladders.json, by which the server pays and bounds their runs too.</summary>
    private static readonly JsonData File = DataFiles.Read("ladders.json");

    /// <summary>The gems that a lost run costs to go on with or to start over.</summary>
    public static readonly int RetryGems = File["RetryGems"].Int;

    /// <summary>The losses that end a run.</summary>
    public static readonly int Lives = File["Lives"].Int;

    public static readonly LadderKind Gardan = new(
        "Gardan", Colours.Rgb(0xe8452c), LadderArt.Clubs, LadderArt.Flame,
        "این رویداد روزهای  چهارشنبه- پنجشنبه و جمعه هر هفته برگزار میشه");

    public static readonly LadderKind Tour2 = new(
        "Tour2", Colours.Rgb(0x18a0dc), LadderArt.IceThrone, LadderArt.Snowflake,
        "این رویداد روزهای یکشنبه و دوشنبه هر هفته برگزار میشه");

    /// <summary>The levels of a run, which both events share.</summary>
    public static readonly int Top = Gardan.Steps.Count;

    public DayOfWeek FirstDay { get; } = Enum.Parse<DayOfWeek>(RowOf(Name)["FirstDay"].Text);

    public int Days { get; } = RowOf(Name)["Days"].Int;

    /// <summary>What a claim of one of its rewards names in "GameMode".</summary>
    public string ClaimName { get; } = RowOf(Name)["ClaimName"].Text;

    /// <summary>What each level pays; a card step's count is the tier of its card.</summary>
    public IReadOnlyList<GardanShekanan.RewardElement> Steps { get; } =
        [.. RowOf(Name)["Steps"].Items.Select(step => new GardanShekanan.RewardElement(step["TypeId"].Int, step["Count"].Int))];

    /// <summary>The event that runs on a day; none on Tuesday and Saturday.</summary>
    public static LadderKind? On(DayOfWeek day) => Gardan.RunsOn(day) ? Gardan : Tour2.RunsOn(day) ? Tour2 : null;

    public bool RunsOn(DayOfWeek day) => LadderCalendar.DaysSince(FirstDay, day) < Days;

    private static JsonData RowOf(string name) => File["Ladders"].Items.First(row => row["Name"].Text == name);
}
