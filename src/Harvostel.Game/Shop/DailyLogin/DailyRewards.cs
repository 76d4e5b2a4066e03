using static Harvostel.Game.Shop.FreeGift;

namespace Harvostel.Game.Shop;

public static class DailyRewards
{
    /// <summary>The calendar's thirty days, five to a line.</summary>
    public static readonly IReadOnlyList<FreeGift> All =
    [
        Welcome(100), Gems(30), CommonPack, Coins(500), Energy(125),
        Coins(550), Card("p1"), Energy(150), Coins(600), CommonPack,
        Coins(800), Energy(180), Gems(35), Card("up39"), Energy(200),
        Gems(40), CommonPack, Coins(900), Energy(220), Coins(850),
        ProPack, Energy(230), Gems(45), CommonPack, Coins(1200),
        Energy(250), Coins(1300), Coins(1500), Gems(50), Card("up37"),
    ];

    /// <summary>The first day's energy has an operation of its own.</summary>
    private static FreeGift Welcome(int energy) => Energy(energy) with { Give = (_, taken) => EncryptDecrypt.ins.GetDailyreward(energy, taken) };
}
