using static Harvostel.Game.Events.LeagueRules;

namespace Harvostel.Game.Events;

/// <summary>The stretch of the race between the last ticket and the next.</summary>
public readonly record struct TicketScale(int Start, int Target)
{
    public int Middle => Start + (Target - Start) / 2;

    /// <summary>Null without targets. A step beyond the list takes its last one.</summary>
    public static TicketScale? Of(IReadOnlyList<int> targets, int step) =>
        Math.Min(Math.Max(0, step), targets.Count - 1) is >= 0 and var k ? new TicketScale(k > 0 ? targets[k - 1] : 0, targets[k]) : null;

    public float Progress(float stars) => Math.Clamp((stars - Start) / Math.Max(1, Target - Start), 0, 1);
}

/// <summary>Who may join a championship, and the Olympic countdown texts.</summary>
public static class OlympicRules
{
    public const int Amateur = 0, Professional = 1;

    private static readonly JsonData File = DataFiles.Read("olympics.json");

    /// <summary>The stars that a championship asks for, from Data/olympics.json, by which the server lets a player join too.</summary>
    public static readonly int EntryStars = File["EntryStars"].Int;

    /// <summary>The one level that may join either tier: the amateurs are at or below it, the professionals at or above.</summary>
    public static readonly int MiddleLevel = File["MiddleLevel"].Int;

    public static readonly (string Caption, string Text) TooFewStars = ("ستاره هات کمه!",
        $"تعداد ستاره شما برای شروع قهرمانی المپیک کافی نیست. باید {EntryStars} ستاره داشته باشی. مسابقه بده و کم نیار!");

    public static string TierName(int tier) => tier == Amateur ? "مبتدی" : "حرفه ای";

    /// <summary>Why a player may not join; null when they may.</summary>
    public static (string Caption, string Text)? Objection(int tier, int level, int stars) =>
        tier == Professional && level < MiddleLevel ? ("نمیشه که!",
            $"این مسابقات برای کاربرای سطح {PersianDigits(MiddleLevel)} به بالاست. "
            + "ما به شما شرکت در مسابقات قهرمانی المپیک مبتدی رو پیشنهاد میکنیم تا رقابت عادلانه تری داشته باشید")
        : tier == Amateur && level > MiddleLevel
            ? ("نمیشه که!",
                "شما کاربر حرفه ای هستید و باید در المپیک حرفه ای شرکت کنید. مسابقات قهرمانی المپیک مبتدی برای افراد تازه کاره!")
        : stars < EntryStars ? TooFewStars
        : null;

    public static string UntilQualification(int seconds) => DaysOrHours(seconds) ?? (seconds > Minute ? "تا دقایقی دیگر" : " لحظاتی دیگر ");

    /// <summary>Null in the last minute.</summary>
    public static string? UntilChampionship(int seconds) => DaysOrHours(seconds) ?? (seconds > Minute ? " دقایقی دیگر " : null);

    public static string UntilEnd(int seconds) => UntilChampionship(seconds) is { } left ? "پایان در " + left : " لحظاتی دیگر ";

    private static string PersianDigits(int number) => string.Concat($"{number}".Select(digit => (char)('۰' + (digit - '0'))));

    private static string? DaysOrHours(int seconds) =>
        seconds > Day ? $"{seconds / Day} روز دیگر " : seconds > Hour ? $"{seconds / Hour} ساعت دیگر " : null;
}
