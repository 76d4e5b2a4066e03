namespace Harvostel.Game.State;

/// <summary>The rates at which the message box sells missing coins.</summary>
public static class CoinExchange
{
    public static int GemsFor(long missingCoins) => Math.Max(Numbers.Saturate(Numbers.Round(missingCoins * 0.06f) + 1L), 1);

    public static int GemsAtShopRate(int missingCoins) => Math.Max(Numbers.Round(missingCoins / 14.28f) - 1, 1);

    /// <summary>Never fewer than are missing, or the question would only come back.</summary>
    public static int CoinsFor(MsgBoxType kind, int gems, long missingCoins) =>
        Numbers.Saturate(Math.Max(kind == MsgBoxType.CoinConvert ? Numbers.Round(gems / 0.058f) : gems * 16L + 16, missingCoins));
}
