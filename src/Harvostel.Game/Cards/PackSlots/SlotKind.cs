using Kind = Harvostel.Game.Cards.PackOpenController.PType;

namespace Harvostel.Game.Cards;

/// <summary>A kind of pack that can wait in a slot of the menu.</summary>
public sealed record SlotKind(Pack.PType PackType, Kind Opener, string Name, string TimeText, string CoinText, string GemText = "")
{
    public static readonly int TrainingType = PackRecipe.Of(Kind.TrainPack)!.Slot!.Value;

    public static readonly IReadOnlyList<SlotKind> All =
    [
        new(Pack.PType.common, Kind.common, "معمولی", "2 ساعت", "60 - 40", "3 - 1"),
        new(Pack.PType.Pro, Kind.Pro, "حرفه ای", "4 ساعت", "150 - 80", "6 - 3"),
        new(Pack.PType.UltraPro, Kind.UltraPro, "فوق حرفه ای", "12 ساعت", "350 - 250"),
        new(Pack.PType.Legend, Kind.Legend, "افسانه ای", "1 روز", "1200 - 1000"),
        new(Pack.PType.UltraLegend, Kind.UltraLegend, "فوق افسانه ای", "1 روز", "3000 - 2000"),
        new(Pack.PType.MythPack, Kind.MythPack, "اساطیر", "2 روز", "700 - 500"),
        new(Pack.PType.InfinitPack, Kind.InfinitPack, "جاودانه", "12 ساعت", "700 - 500"),
        new(Pack.PType.KingPack, Kind.KingPack, "سلاطین", "12 ساعت", "1,500 - 1,200"),
        new(Pack.PType.TrainPack, Kind.TrainPack, "تمرینی", "بازش کن!", "60 - 40", "3 - 1"),
    ];

    private PackRecipe Recipe => PackRecipe.Of(Opener)!;

    /// <summary>Its number on the server.</summary>
    public int Type => Recipe.Slot!.Value;

    /// <summary>How long it takes to open.</summary>
    public int Seconds => Recipe.Seconds;

    public int CardCount => Recipe.Levels.Count;

    /// <summary>A type that this build does not know counts as the common pack.</summary>
    public static SlotKind Of(int type) => All.FirstOrDefault(kind => kind.Type == type) ?? All[0];

    /// <summary>The gems that end the wait.</summary>
    public static int FinishPrice(int secondsLeft) => secondsLeft < 600 ? 1 : secondsLeft / 300 - 1;

    /// <summary>The clock without the leading units that have run out.</summary>
    public static string Countdown(int secondsLeft) => secondsLeft switch
    {
        < 60 => $"{secondsLeft}",
        < 3600 => Durations.Clock(secondsLeft)[3..],
        _ => Durations.Clock(secondsLeft),
    };
}
