/*
 * Drives the grid duel from the menu to its verdict, and checks the rule that picks the challenged
 * enemy by calling it directly. The driven tests get a running game from Open, wait for the
 * player's turn where they move by hand, then read the board and hand through the static panel
 * instance. That instance is shared state, so the game from Open must be alive whenever Duel is
 * read.
 */
using System.Numerics;
using Harvostel.Game.Minigames;

namespace Harvostel.Game.Tests.Minigames;

public sealed class GridDuelTests
{
    private static GardanChalengePanel Duel => GardanChalengePanel.ins;

    /// <summary>
    /// The enemies reach the rule only through Contains, so their order in the array is irrelevant:
    /// from cell 4, both 7 and 3 are present and 3 is chosen. From cell 2, the next index 3 lies on
    /// the following row of a three-wide board, so nothing is challenged.
    /// </summary>
    [Theory]
    [InlineData(4, new[] { 7, 3 }, 3)]
    [InlineData(4, new[] { 7, 1 }, 1)]
    [InlineData(3, new[] { 2, 0, 4 }, 4)]
    [InlineData(2, new[] { 3, 4 }, null)]
    public void A_card_challenges_its_first_enemy_without_wrapping_around(int cell, int[] enemies, int? challenged) =>
        Assert.Equal(challenged, DuelRules.Challenged(cell, enemies.Contains));

    [Theory]
    [InlineData(100_000, "پیروز شدی!")]
    [InlineData(1, "حریف برد!")]
    public void The_stronger_side_takes_the_board(int rating, string verdict)
    {
        using var game = Open();
        // The ratings must change before the duel is played, since they decide who takes the
        // cells.
        foreach (var card in Duel.Hand.Select(card => card.Wrestler))
            card.TEC = card.SPD = card.STA = card.GEN = rating;
        game.PlayDuel(well: rating > 1);

        Assert.True(game.Sees(verdict));
        Assert.DoesNotContain(null, Duel.Cells);
        game.RestartAndCompare();
    }

    [Fact]
    public void A_challenge_that_does_not_take_the_cell_shows_the_ratings_that_decided()
    {
        using var game = Open();
        foreach (var card in Duel.Hand.Select(card => card.Wrestler))
            card.TEC = card.SPD = card.STA = card.GEN = 1;
        game.WaitForDuelTurn();
        // Only the rival's opening card is on the board here; Single would throw if the player had
        // already placed one.
        var rivals = Duel.Cells.OfType<DuelCard>().Single().Wrestler;
        game.MakeDuelMove(well: false);
        game.Wait(3.6);

        var mine = Duel.Cells.OfType<DuelCard>().Single(card => card.Wrestler != rivals).Wrestler;
        Assert.True(game.Sees("حریف خانه ات را گرفت!"));
        game.WaitFor($"امتیاز {CardRules.Abbreviate(mine.GetRate())} در برابر {CardRules.Abbreviate(rivals.GetRate())}");
    }

    [Fact]
    public void A_card_returns_from_a_taken_cell_and_moves_along_the_hand()
    {
        using var game = Open();
        game.WaitForDuelTurn();
        var card = Duel.Hand.First();
        // The target cell is occupied, so the card has to come back to index 0 before it is
        // dragged again.
        game.Drag(card.Centre, Duel.Cells.OfType<DuelCard>().Single().Centre);
        game.Wait(0.5);
        Assert.Equal(0, Duel.Hand.ToList().IndexOf(card));
        game.Drag(card.Centre, Duel.Hand.Last().Centre - new Vector2(20, 0));

        Assert.Equal(4, Duel.Hand.ToList().IndexOf(card));
    }

    [Fact]
    public void Closing_in_mid_challenge_leaves_nothing_to_the_next_duel()
    {
        using var game = Open();
        game.WaitForDuelTurn();
        game.MakeDuelMove(well: true);
        game.Wait(3.3);
        game.Press(Key.Escape);
        game.Tap("duel");
        game.Wait(12);

        // The twelve seconds give any delayed step of the closed duel time to surface; a fresh
        // board has one opening card and five in hand.
        Assert.Equal((1, 5, true), (Duel.Cells.OfType<DuelCard>().Count(), Duel.Hand.Count(), Duel.AllSlot[0].IsShown));
    }

    private static GameDriver Open()
    {
        var game = new GameDriver().Enter();
        game.Tap("play");
        game.Tap("duel");
        return game;
    }
}
