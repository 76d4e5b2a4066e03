/*
 * Runs the game's self-contained rules on tables of inputs: text for counters and durations, a
 * wrestler's rating, gems sold for missing coins, and masking of logged JSON.
 */
namespace Harvostel.Game.Tests.State;

public sealed class RulesTests
{
    /// <summary>
    /// Counters are cut, not rounded: 1,999,999 gives "1m". The rows keep 1,000,000 in thousands.
    /// </summary>
    [Theory]
    [InlineData(-50, "-50")]
    [InlineData(9_999, "9,999")]
    [InlineData(10_000, "10k")]
    [InlineData(1_000_000, "1,000k")]
    [InlineData(1_999_999, "1m")]
    public void Counters_abbreviate(long value, string text) => Assert.Equal(text, Numbers.Abbreviate(value));

    [Theory]
    [InlineData(86_400, " 1 روز و  0 ساعت")]
    [InlineData(3_600, " 1 ساعت  0 دقیقه ")]
    [InlineData(3_599, "59 دقیقه 59 ثانیه")]
    [InlineData(59, "59 ثانیه ")]
    public void A_duration_names_its_two_largest_units(long seconds, string text) => Assert.Equal(text, GuiManager.FormatTime(seconds));

    /// <summary>
    /// 10, 11, 11 and 11 average 10.75 and must give 10. Four times int.MaxValue exceeds an int, so
    /// a sum kept in one would wrap.
    /// </summary>
    [Theory]
    [InlineData(10, 11, 10)]
    [InlineData(int.MaxValue, int.MaxValue, int.MaxValue)]
    public void A_rating_truncates_and_never_wraps(int first, int others, int rating) =>
        Assert.Equal(rating, new Wrestler { TEC = first, SPD = others, STA = others, GEN = others }.GetRate());

    /// <summary>
    /// In each row the coins cover what is missing: 1000 missing costs 61 gems for either kind, yet
    /// yields 1052 or 1000 coins.
    /// </summary>
    [Theory]
    [InlineData(MsgBoxType.CoinConvert, 0, 1, 17)]
    [InlineData(MsgBoxType.CoinConvert, 10, 2, 34)]
    [InlineData(MsgBoxType.CoinConvert, 1000, 61, 1052)]
    [InlineData(MsgBoxType.GrandPrize, 50, 4, 80)]
    [InlineData(MsgBoxType.GrandPrize, 1000, 61, 1000)]
    public void Missing_coins_are_sold_at_the_rate_and_in_full(MsgBoxType kind, long missing, int gems, int coins) =>
        Assert.Equal((gems, coins), (CoinExchange.GemsFor(missing), CoinExchange.CoinsFor(kind, gems, missing)));

    /// <summary>
    /// An escaped quote must not end a value, numbers are masked too, and a value cut off before
    /// its closing quote still becomes "***".
    /// </summary>
    [Theory]
    [InlineData("""{"imei":"abc\"def","count":5}""", """{"imei":"***","count":5}""")]
    [InlineData("""{"phonenumber": 9121234567,"Email":"a@b.c"}""", """{"phonenumber": "***","Email":"***"}""")]
    [InlineData("""{"RewardLeague1s":"1,abc,1","imei":"cut sho""", "{\"RewardLeague1s\":\"***\",\"imei\":\"***\"")]
    public void Logs_mask_secrets(string json, string masked) => Assert.Equal(masked, Secrets.Mask(json));
}
