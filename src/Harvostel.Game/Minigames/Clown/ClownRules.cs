namespace Harvostel.Game.Minigames;

/// <summary>The numbers of the clown boss. "Power" is the average rating of the battle deck.</summary>
public static class ClownRules
{
    private static readonly JsonData File = DataFiles.Read("clown.json"), Taps = File["Taps"];

    /// <summary>A full stock of taps, and what a video tops it up to. From Data/clown.json, by which the server paces the piggy
    /// bank.</summary>
    public static readonly int TouchMax = Taps["Stock"].Int, VideoTouches = Taps["AfterVideo"].Int;

    public const int TouchREFILL_TIME = 3600, CrazyCardDuration = 86400, BattleLockDuration = 10800;

    private const int clownMaxHpFactor = 20, UserDaamgeFactor = 700;

    public static int Health(int power) => Numbers.Saturate((long)Math.Max(1, power) * clownMaxHpFactor);

    public static int TapDamage(int health) => Math.Max(1, health / UserDaamgeFactor);

    public static int ClownHit(int power) => power / 4;

    public static int CardDamage(int rating) => Math.Clamp(rating / 10, 2, 100_000);

    /// <summary>The two gifts' one rarity, from Data/clown.json, which the server holds a clown's pack to.</summary>
    public static CardRarity GiftRarity(int power) =>
        (CardRarity)(power / 3 < Gifts["StrongPower"].Int ? Gifts["Rarity"].Int : Gifts["StrongRarity"].Int);

    private static readonly JsonData Gifts = File["Gifts"];

    /// <summary>What lifting the battle lock costs, by which the server charges it too.</summary>
    private static readonly JsonData Continue = File["Continue"];

    /// <summary>A gem for every so many seconds that the lock still has to run.</summary>
    public static int ContinueCost(long secondsLeft) =>
        (int)Math.Clamp(secondsLeft / Continue["SecondsPerGem"].Int, 1, Continue["MostGems"].Int);

    /// <summary>By the highest level of each row, from Data/rewards.json, which the server reads too.</summary>
    private static readonly (int UpToLevel, int TapCoins, int Cap)[] PiggyBanks =
        [.. DataFiles.Read("rewards.json")["PiggyBank"].Items.Select(row => (row["UpToLevel"].Int, row["TapCoins"].Int, row["Cap"].Int))];

    public static (int UserTapCoin, int PiggyBankCap) PiggyBank(int level)
    {
        var (_, tapCoins, cap) = PiggyBanks.First(row => level <= row.UpToLevel);
        return (tapCoins, cap);
    }

    public static string FormatTime(long seconds) => TimeSpan.FromSeconds(Math.Max(0, seconds)) switch
    {
        { TotalHours: >= 1 } span => $"{span.Hours}h {span.Minutes}m {span.Seconds}s",
        { TotalMinutes: >= 1 } span => $"{span.Minutes}m {span.Seconds}s",
        var span => $"{span.Seconds}s",
    };
}
