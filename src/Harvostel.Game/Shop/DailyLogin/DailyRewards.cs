namespace Harvostel.Game.Shop;

public static class DailyRewards
{
    /// <summary>The calendar's thirty days.</summary>
    public static readonly IReadOnlyList<FreeGift> All = FreeGift.Table("Calendar") is var days ? [Welcome(days[0]), .. days.Skip(1)] : [];

    /// <summary>The first day's energy has an operation of its own.</summary>
    private static FreeGift Welcome(FreeGift energy) =>
        energy with { Give = (_, taken) => EncryptDecrypt.ins.GetDailyreward(energy.Amount, taken) };
}
