namespace Harvostel.Game.Kit;

/// <summary>The texts of countdowns.</summary>
public static class Durations
{
    /// <summary>"02:14:09", with as many hours as there are.</summary>
    public static string Clock(long seconds)
    {
        var span = TimeSpan.FromSeconds(Math.Max(0, seconds));
        return $"{(long)span.TotalHours:00}:{span.Minutes:00}:{span.Seconds:00}";
    }

    /// <summary>The two largest units, in words.</summary>
    public static string Words(long seconds) => TimeSpan.FromSeconds(seconds) switch
    {
        { TotalHours: >= 24 } span => $" {span.Days} روز و  {span.Hours} ساعت",
        { TotalHours: >= 1 } span => $" {span.Hours} ساعت  {span.Minutes} دقیقه ",
        { TotalMinutes: >= 1 } span => $"{span.Minutes} دقیقه {span.Seconds} ثانیه",
        var span => $"{span.Seconds} ثانیه ",
    };
}
