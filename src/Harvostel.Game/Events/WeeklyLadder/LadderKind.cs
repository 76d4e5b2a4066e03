namespace Harvostel.Game.Events;

/// <summary>What tells the two weekly ladder events apart: their days and their look.</summary>
public sealed record LadderKind(string Name, DayOfWeek FirstDay, int Days, SKColor Accent, Picture Emblem, Picture Pattern, string DaysText)
{
    public static readonly LadderKind Gardan = new(
        "Gardan", DayOfWeek.Wednesday, 3, Colours.Rgb(0xe8452c), LadderArt.Clubs, LadderArt.Flame,
        "این رویداد روزهای  چهارشنبه- پنجشنبه و جمعه هر هفته برگزار میشه");

    public static readonly LadderKind Tour2 = new(
        "Tour2", DayOfWeek.Sunday, 2, Colours.Rgb(0x18a0dc), LadderArt.IceThrone, LadderArt.Snowflake,
        "این رویداد روزهای یکشنبه و دوشنبه هر هفته برگزار میشه");

    /// <summary>The event that runs on a day; none on Tuesday and Saturday.</summary>
    public static LadderKind? On(DayOfWeek day) => Gardan.RunsOn(day) ? Gardan : Tour2.RunsOn(day) ? Tour2 : null;

    public bool RunsOn(DayOfWeek day) => LadderCalendar.DaysSince(FirstDay, day) < Days;
}
