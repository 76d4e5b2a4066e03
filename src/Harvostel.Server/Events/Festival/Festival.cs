namespace Harvostel.Server.Events;

/// <summary>One festival. A new one opens every other Saturday, after a few quiet hours in which it is announced.</summary>
public sealed record Festival(long Number)
{
    public const string BoardName = "festival";

    private const int Weeks = 2, BestRival = 900;
    private const long Pause = 6 * Calendar.Hour;

    public long Start => Calendar.StartOfWeek(Number * Weeks);
    public long End => Start + Weeks * Calendar.Week - Pause;
    public Board Board => new(BoardName, Number, new HouseRivals(Start, End, BestRival));

    /// <summary>The one that is running, or else the next.</summary>
    public static Festival At(long now) => new(Calendar.WeekOf(now + Pause) / Weeks);
}
