namespace Harvostel.Game.Events;

/// <summary>The festival's ticket bar and its countdown texts.</summary>
public static class FestivalRules
{
    /// <summary>The share of the bar that leads up to each target. The gaps between them lie under the targets' marks.</summary>
    public static readonly IReadOnlyList<(float From, float To)> Stretches = [(0, 0.30f), (0.46f, 0.66f), (0.81f, 1)];

    /// <summary>The bar stays empty without a target for each stretch.</summary>
    public static float GetProgressFill(IReadOnlyList<int> targets, int myStar)
    {
        if (targets.Count < Stretches.Count)
            return 0;
        for (int i = 0; i < Stretches.Count; i++)
        {
            float passed = i == 0 ? 0 : targets[i - 1];
            if (myStar < targets[i])
                return float.Lerp(Stretches[i].From, Stretches[i].To, Math.Clamp((myStar - passed) / (targets[i] - passed), 0, 1));
        }
        return 1;
    }

    public static string Countdown(long now, long start, long end) =>
        now < start ? FormatTimeToFestivalStart(start - now) : now >= end ? "پایان یافته!" : FormatDHMS(end - now);

    public static string FormatTimeToFestivalStart(long totalSeconds) => totalSeconds switch
    {
        < 60 => "شروع تا لحظاتی دیگر",
        < 3600 => $"شروع در {totalSeconds / 60} دقیقه دیگر",
        < 86400 => $"شروع در {totalSeconds / 3600} ساعت دیگر",
        _ => $"شروع در {totalSeconds / 86400} روز دیگر",
    };

    public static string FormatDHMS(long totalSeconds) => $"{totalSeconds / 86400}:{Durations.Clock(totalSeconds % 86400)}";
}
