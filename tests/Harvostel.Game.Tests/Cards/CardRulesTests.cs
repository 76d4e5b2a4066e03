/*
 * Pins the card formulas with plain inputs and no running game: short number texts, rest times,
 * sale prices, training gains and the cost of ending a rest. The rows sit on thresholds and
 * limits, so a changed rounding or cap shows up here.
 */
using Harvostel.Game.Cards;

namespace Harvostel.Game.Tests.Cards;

public sealed class CardRulesTests
{
    [Fact]
    public void Short_texts_change_their_unit_at_the_thresholds()
    {
        // The two shorteners part at one million: CardRules writes 1m, while CollectionRules stays
        // in thousands with 1,000k and reaches 1m at 1,500,000, dropping the half.
        Assert.Equal(["99,999", "100k", "1m", "1.5m"], new long[] { 99_999, 100_000, 1_000_000, 1_500_000 }.Select(CardRules.Abbreviate));
        Assert.Equal(
            ["99,999", "100k", "1,000k", "1m"], new long[] { 99_999, 100_000, 1_000_000, 1_500_000 }.Select(CollectionRules.Abbreviate));
        Assert.Equal(["1h", "59m", "2m", "119s"], new[] { 3600, 3599, 120, 119 }.Select(CardRules.RestText));
    }

    /// <summary>
    /// Level 3 doubles a rating of 300 to 600, level 2 sells at the rating itself, and the largest
    /// rating stops at 500,000.
    /// </summary>
    [Theory]
    [InlineData(3, 300, 600)]
    [InlineData(2, 300, 300)]
    [InlineData(8, int.MaxValue, 500_000)]
    public void A_card_sells_by_its_rating_and_rarity(int level, int rating, int price) =>
        Assert.Equal(
            price, CollectionRules.SellPrice(new Wrestler { Level = level, TEC = rating, SPD = rating, STA = rating, GEN = rating }));

    [Fact]
    public void Training_rounds_each_gain_to_even_and_prices_their_sum()
    {
        // At 0.35 the raw gains are 35, 17.5, 14.35 and 3.5, and the halves go to the even
        // neighbours 18 and 4. Their sum of 71 is priced at 50.
        int[] gains = TrainingRules.Gains([new Wrestler { TEC = 100, SPD = 50, STA = 41, GEN = 10 }], 0.35f);

        Assert.Equal([35, 18, 14, 4], gains);
        Assert.Equal(50, TrainingRules.Price(gains));
    }

    /// <summary>
    /// The first two rows differ by one earlier ending, which doubles the price: 514 coins become
    /// 1028. The third row shows the floor of 1 in each currency, and the last one the ceilings,
    /// reached without overflow.
    /// </summary>
    [Theory]
    [InlineData(500, 50_000, 3600, 0, 514, 6, 271)]
    [InlineData(500, 50_000, 3600, 1, 1028, 13, 541)]
    [InlineData(500, 0, 6, 3, 1, 1, 1)]
    [InlineData(10_001, 100_001, 3500, 0, 2000, 18, 1053)]
    [InlineData(10_000, 100_000, 35_000, 0, 5000, 20, 2632)]
    [InlineData(int.MaxValue, long.MaxValue, int.MaxValue, 9, 150_000, 500, 5000)]
    public void Ending_a_rest_costs_by_time_wealth_rating_and_earlier_endings(
        int rating, long held, int seconds, int ended, int coins, int gems, int energy) =>
        Assert.Equal((coins, gems, energy), RestRules.Prices(RestRules.BasePrice(rating, held, seconds, ended)));
}
