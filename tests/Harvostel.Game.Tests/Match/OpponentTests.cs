/*
 * Checks the calculations behind a rival and the card rests directly, without a running game.
 * Teams are drawn from numbered seeds, so a failing draw can be repeated.
 */
using Harvostel.Engine;

namespace Harvostel.Game.Tests.Match;

public sealed class OpponentTests
{
    /// <summary>
    /// Wins raise the power and a lower target raises it further: ten wins give 1300 at 0.7 but
    /// 1350 at 0.6. A team of 100 stays at 100 even after nine defeats.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0.7f, 1000, 650)]
    [InlineData(1, 2, 0.7f, 1000, 800)]
    [InlineData(10, 0, 0.7f, 1000, 1300)]
    [InlineData(10, 0, 0.6f, 1000, 1350)]
    [InlineData(0, 9, 0.7f, 100, 100)]
    public void The_record_steers_the_opponents_power(int wins, int losses, float target, int team, int power) =>
        Assert.Equal(power, Matchmaking.OpponentPower(team, Matchmaking.ExhibitionWinRate(wins, losses), target, exhibition: true));

    [Fact]
    public void A_team_shares_one_main_stat_keeps_to_its_budget_and_follows_the_streak()
    {
        for (int seed = 0; seed < 100; seed++)
        {
            var even = Team(seed, 0);
            Assert.Single(even.Select(card => Enumerable.Range(0, 4).MaxBy(stat => card[stat])).Distinct());
            Assert.InRange(StatsOf(even[..1]).Max(), 1.64 * 8000 - 1, 1.9 * 9801);
            Assert.All(even, card => Assert.InRange(card.Level, 3, 6));
            // The same seed draws the same team, so both can be compared stat by stat.
            Assert.Equal(StatsOf(even).Select(stat => 6 * stat), StatsOf(Team(seed, 12)));
            Assert.All(Team(seed, -7, power: 100), card =>
                Assert.Equal((50, 50, true), (card.TEC, card.STA, card is { SPD: >= 35 and < 40, GEN: >= 35 and < 40 })));
        }

        static List<Wrestler> Team(int seed, int streak, int power = 10_000) =>
            OpponentRules.Team(power, streak, new SeededRandom(seed), rarity => new Wrestler { Level = rarity });

        static IEnumerable<int> StatsOf(List<Wrestler> cards) => cards.SelectMany(card => new[] { card.TEC, card.SPD, card.STA, card.GEN });
    }

    /// <summary>
    /// The share shortens a rest: 10,000 less a quarter is 7,500 after a defeat. At a rating of
    /// 50,000 both rests stand at their caps.
    /// </summary>
    [Theory]
    [InlineData(3, 0f, 0, 3)]
    [InlineData(10_000, 0.25f, 3750, 7500)]
    [InlineData(50_000, 0f, 21_600, 10_800)]
    public void Rests_grow_with_the_rating_up_to_a_cap(int rating, float share, int atStart, int afterDefeat) =>
        Assert.Equal((atStart, afterDefeat), (MatchRest.AtStart(rating, share), MatchRest.AfterDefeat(rating, share)));
}
