/*
 * Pins down the rules of a match that need no running game, by calling static methods with plain
 * values. They cover the choice and comparison of cards, the playing speed, the name under which a
 * result is reported, the cities of the grand prize and the short forms of numbers.
 */
using static Harvostel.Game.State.GuiManager;

namespace Harvostel.Game.Tests.Match;

public sealed class BoutRulesTests
{
    [Fact]
    public void The_opponent_plays_the_first_of_his_best_cards_and_loses_a_tie()
    {
        // Two cards share the best STA, so Best must return the earlier one. The first card's TEC
        // of 200 must not help it when STA is compared.
        Wrestler[] cards = [new() { STA = 80, TEC = 200 }, new() { STA = 95 }, new() { STA = 95 }, new() { STA = 60 }];

        Assert.Same(cards[1], BoutRules.Best(cards, (int)TargetWin.MatchT.STA));
        // Both have 95, and the tie goes to the player.
        Assert.True(BoutRules.PlayerWins(cards[2], cards[1], (int)TargetWin.MatchT.STA));
        Assert.False(BoutRules.PlayerWins(cards[0], cards[1], (int)TargetWin.MatchT.STA));
    }

    /// <summary>
    /// At level 2 the chosen 2.5 is ignored and 1.5 is played. From level 3 on the choice counts
    /// but is held between 1.5 and 3, so 0 becomes 1.5 and 5 becomes 3.
    /// </summary>
    [Theory]
    [InlineData(2, 2.5f, 1.5f)]
    [InlineData(3, 0, 1.5f)]
    [InlineData(3, 2.5f, 2.5f)]
    [InlineData(3, 5, 3)]
    public void The_speed_is_bounded_and_lowest_for_a_beginner(int level, float chosen, float played) =>
        Assert.Equal(played, MatchRules.TimeScale(level, chosen));

    /// <summary>
    /// A season match has no event name, so its result is null even for a win.
    /// </summary>
    [Theory]
    [InlineData(GameMode.Exibition, 5, 4, "Exibition:end:win")]
    [InlineData(GameMode.GardanShekanan, 4, 5, "MasterOfTheMat:end:lose")]
    [InlineData(GameMode.Toure2, 4, 4, "Toure2:end:draw")]
    [InlineData(GameMode.SeasonMatch, 5, 4, null)]
    public void The_end_is_reported_by_mode_and_result(GameMode mode, int own, int other, string? name) =>
        Assert.Equal(name, MatchRules.EndEvent(mode, own, other));

    [Theory]
    [InlineData(3, 4, "استانبول")]
    [InlineData(7, 0, "خان کندی")]
    [InlineData(14, 0, "تهران")]
    public void The_grand_prize_ends_at_its_last_stop(int country, int city, string name) =>
        Assert.Equal(name, GrandPrizeMap.CityAt(country, city));

    /// <summary>
    /// The slots shorten 15,200 to 15.2k and know millions. The hand writes it out, shortens at
    /// 100,000 and stays with thousands, so a million reads 1,000k.
    /// </summary>
    [Theory]
    [InlineData(9_999, "9,999", "9,999")]
    [InlineData(15_200, "15.2k", "15,200")]
    [InlineData(100_000, "100k", "100k")]
    [InlineData(1_000_000, "1m", "1,000k")]
    public void The_slots_and_the_hand_shorten_numbers_each_in_its_own_way(long value, string slot, string hand) =>
        Assert.Equal((slot, hand), (DeckCard.ExchangeNum(value), MatchDataPanel.ExchangeNum(value)));
}
