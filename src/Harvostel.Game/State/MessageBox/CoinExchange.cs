namespace Harvostel.Game.State;

/// <summary>The rates at which the message box sells missing coins, from Data/shop.json, by which the server bounds a conversion.</summary>
public static class CoinExchange
{
    private static readonly JsonData Rates = DataFiles.Read("shop.json")["CoinExchange"];

    private static readonly float GemsPerMissingCoin = Rates["GemsPerMissingCoin"].Float,
        MissingCoinsPerGemAtShopRate = Rates["MissingCoinsPerGemAtShopRate"].Float, GemsPerCoin = Rates["GemsPerCoin"].Float;

    /// <summary>What every kind but the conversion gives for a gem, and on top of the lot.</summary>
    public static readonly int CoinsPerGem = Rates["CoinsPerGem"].Int, BonusCoins = Rates["BonusCoins"].Int;

    public static int GemsFor(long missingCoins) => Math.Max(Numbers.Saturate(Numbers.Round(missingCoins * GemsPerMissingCoin) + 1L), 1);

    public static int GemsAtShopRate(int missingCoins) => Math.Max(Numbers.Round(missingCoins / MissingCoinsPerGemAtShopRate) - 1, 1);

    /// <summary>Never fewer than are missing, or the question would only come back.</summary>
    public static int CoinsFor(MsgBoxType kind, int gems, long missingCoins) => Numbers.Saturate(Math.Max(
        kind == MsgBoxType.CoinConvert ? Numbers.Round(gems / GemsPerCoin) : gems * (long)CoinsPerGem + BonusCoins, missingCoins));
}
