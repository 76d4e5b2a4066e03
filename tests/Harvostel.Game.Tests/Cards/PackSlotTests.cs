/*
 * Checks the packs that wait in slots and open after a timer, or at once for gems. Enter stocks
 * the slots by type and Start sets the timer of one; the tests then let time pass or pay, and
 * compare the cards and gems in Profile.
 */
namespace Harvostel.Game.Tests.Cards;

public sealed class PackSlotTests : IDisposable
{
    private readonly GameDriver game = new();

    public static TheoryData<int> Types => [.. SlotKind.All.Select(kind => kind.Type)];

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Hours appear from 3,600 seconds and run past 24. The prices fit one gem for each full 300
    /// seconds, less one, and never below one: 3,605 gives 12 - 1 = 11.
    /// </summary>
    [Theory]
    [InlineData(59, "59", 1)]
    [InlineData(60, "01:00", 1)]
    [InlineData(600, "10:00", 1)]
    [InlineData(900, "15:00", 2)]
    [InlineData(3605, "01:00:05", 11)]
    [InlineData(172_798, "47:59:58", 574)]
    public void The_time_left_gives_the_text_and_the_price(int seconds, string text, int price) =>
        Assert.Equal((text, price), (SlotKind.Countdown(seconds), SlotKind.FinishPrice(seconds)));

    [Theory]
    [MemberData(nameof(Types))]
    public void A_timer_outlasts_the_game_and_its_pack_opens_once_for_nothing(int type)
    {
        Enter(new Account(), type);
        Start(0);
        // The whole timer runs out while the game is closed.
        game.RestartAndCompare(TimeSpan.FromSeconds(SlotKind.Of(type).Seconds));
        game.Tap("pack 0");
        game.TakePrize();

        Assert.Equal(9 + SlotKind.Of(type).CardCount, Profile.MyCards.Count);
        Assert.True(Profile.gem.GetInt() >= 340);
        game.RestartAndCompare();
        Assert.False(PackManager.ins.IsShown);
    }

    [Fact]
    public void One_pack_counts_at_a_time_and_a_failed_start_leaves_it_waiting()
    {
        Enter(new Account(), 0, 1);
        game.Network.Fail("startpack2.php");
        Start(0);
        game.Tap("باشه");
        Start(1);
        // Slot 1 is counting by now, so this start is refused.
        Start(0);

        Assert.True(game.Sees("نمیشه که!"));
        Assert.Equal([false, true], PackManager.ins.Packs.Select(slot => slot.intime));
    }

    [Fact]
    public void Opening_now_is_paid_once_and_the_slot_stays_until_the_server_has_the_cards()
    {
        Enter(new Account(), 2);
        Start(0);
        game.Network.Fail("AddPackCards.php");
        game.Tap("pack 0");
        // The price falls as the timer runs, so the one shown is kept for the sum below.
        int price = msgctrl.ins.Price;
        game.Tap("price");
        game.Tap("باشه");
        game.Tap("close");
        // The payment has already gone through, so this tap opens the pack without asking for a
        // price again.
        game.Tap("pack 0");
        game.TakePrize();

        Assert.InRange(price, 142, 143);
        Assert.Equal((14, 340 - price), (Profile.MyCards.Count, Profile.gem.GetInt()));
        game.RestartAndCompare();
    }

    [Theory]
    [InlineData(47, 340, "تعداد کارت بیش از 50")]
    [InlineData(46, 21, "الماس کافی نیست")]
    public void Opening_now_charges_nothing_when_the_pack_cannot_open(int cards, int gems, string message)
    {
        Enter(new Account { Cards = [.. Enumerable.Repeat("c1", cards)], Gems = gems }, 0);
        Start(0);
        game.Tap("pack 0");
        game.Tap("price");
        game.WaitFor(message);

        Assert.Empty(game.Network.Sent("AddGem.php"));
    }

    private void Enter(Account account, params int[] types)
    {
        // The slots are stocked before the menu is reached, so that they are there when the game
        // loads.
        game.Create(account);
        game.StockSlots(types);
        game.WaitForMenu();
    }

    private void Start(int place)
    {
        game.Tap($"pack {place}");
        game.Tap("start pack");
        game.Settle();
    }
}
