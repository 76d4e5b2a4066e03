using Kind = Harvostel.Game.Cards.PackOpenController.PType;

namespace Harvostel.Game.Cards;

/// <summary>A kind of pack that can wait in a slot of the menu.</summary>
/// <param name="Type">Its number on the server.</param>
/// <param name="Seconds">How long it takes to open.</param>
public sealed record SlotKind(
    int Type, Pack.PType PackType, Kind Opener, string Name, int Seconds, string TimeText, string CoinText, string GemText = "")
{
    public const int TrainingType = 10;

    public static readonly IReadOnlyList<SlotKind> All =
    [
        new(0, Pack.PType.common, Kind.common, "معمولی", 7190, "2 ساعت", "60 - 40", "3 - 1"),
        new(1, Pack.PType.Pro, Kind.Pro, "حرفه ای", 14_390, "4 ساعت", "150 - 80", "6 - 3"),
        new(2, Pack.PType.UltraPro, Kind.UltraPro, "فوق حرفه ای", 43_200, "12 ساعت", "350 - 250"),
        new(3, Pack.PType.Legend, Kind.Legend, "افسانه ای", 57_589, "1 روز", "1200 - 1000"),
        new(4, Pack.PType.UltraLegend, Kind.UltraLegend, "فوق افسانه ای", 86_399, "1 روز", "3000 - 2000"),
        new(5, Pack.PType.MythPack, Kind.MythPack, "اساطیر", 172_798, "2 روز", "700 - 500"),
        new(6, Pack.PType.InfinitPack, Kind.InfinitPack, "جاودانه", 43_200, "12 ساعت", "700 - 500"),
        new(7, Pack.PType.KingPack, Kind.KingPack, "سلاطین", 43_200, "12 ساعت", "1,500 - 1,200"),
        new(TrainingType, Pack.PType.TrainPack, Kind.TrainPack, "تمرینی", 5, "بازش کن!", "60 - 40", "3 - 1"),
    ];

    public int CardCount => PackRecipe.Of(Opener)!.Levels.Count;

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
