/*
 * Plays the chance card minigame, which the constructor opens from the play menu. A round lets the
 * player pick two cards whose powers join a running total, and the fifth round ends the game.
 * Tests overwrite the dealt types and powers before picking, so the totals can be worked out.
 */
using Harvostel.Game.Minigames;

namespace Harvostel.Game.Tests.Minigames;

public sealed class ChanceCardTests : IDisposable
{
    private readonly GameDriver game = new();

    public ChanceCardTests()
    {
        game.Enter().Tap("play");
        game.Tap("chance");
    }

    private static HokmManager Table => HokmManager.ins;
    private static string SpeedTotal => Table.AllSelectedChanceCard[1].PowerTxt.Text;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Two_picks_add_up_double_on_the_trump_and_stay_for_the_next_round()
    {
        game.Tap("trump 1");
        game.Wait(0.3);
        foreach (var card in Table.AllChanceCard)
            (card.MyType, card.MyPower) = (1, 10 * (card.MyId + 1));
        // Cards 3 and 2 are worth 40 and 30, doubled on the trump to 140; the third pick is
        // refused.
        Pick(3, 2, 0);
        Assert.Equal(("+140%", true), (SpeedTotal, game.Sees("نهایت ۲ کارت")));
        // Tapping card 2 again drops its 30 and card 0 adds 10, so (40 + 10) × 2 gives 100.
        Pick(2, 0);
        game.Tap("ادامه");
        game.WaitFor("2/5");

        Assert.Equal(("+100%", 0, false), (SpeedTotal, Table.SelectedCount, game.CanTap("trump 0")));
    }

    [Fact]
    public void A_card_cannot_be_picked_before_it_is_turned_over_or_after_it_has_gone()
    {
        game.Wait(2.5);
        // Comes before the cards are turned over; the pick further down comes after they have
        // gone.
        Pick(3);
        game.WaitFor("1/5");
        game.Tap("ادامه");
        game.Wait(1);
        Pick(0);
        Assert.Equal(0, Table.SelectedCount);

        // Closing and reopening starts again at round one.
        game.Press(Key.Escape);
        game.Tap("chance");
        game.WaitFor("1/5");
    }

    [Fact]
    public void The_fifth_round_ends_the_game_with_its_total_and_a_way_back_or_again()
    {
        game.Tap("trump 2");
        for (int round = 1; round <= 5; round++)
        {
            game.WaitFor($"{round}/5");
            game.Wait(1);
            // Even cards get the trump type and odd ones technique, so picking 0 and 1 takes one
            // of each.
            foreach (var card in Table.AllChanceCard)
                (card.MyType, card.MyPower) = (card.MyId % 2 == 0 ? 2 : 0, 10);
            Pick(0, 1);
            game.Tap(round < 5 ? "ادامه" : "پایان");
        }

        // Each round adds 10 to the trump, which counts double, and 10 to technique.
        game.WaitFor("+150%");
        Assert.False(game.Sees("6/5"));
        game.Tap("بازی دوباره");
        game.WaitFor("1/5");
        Assert.Equal("+0%", SpeedTotal);
        game.Press(Key.Escape);
        Assert.False(Table.IsShown);
    }

    private void Pick(params int[] places) => Array.ForEach(places, place => game.Tap($"chance card {place}"));
}
