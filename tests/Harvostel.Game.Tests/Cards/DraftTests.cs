/*
 * Exercises the draft board, where stocked picks are turned into cards on a board of sixteen
 * places. OpenBoard prepares an account and its picks on the server and then enters the board from
 * the menu; the full-board test writes its draft row itself. The tests check the cards won, the
 * list of opened places and the number of requests sent. Several use a level 2 account to show
 * that a beginner is not trapped on the board.
 */
namespace Harvostel.Game.Tests.Cards;

public sealed class DraftTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Each digit is the level of the card won by one pick, in order, for the sixteen places of a
    /// board at that player level.
    /// </summary>
    [Theory]
    [InlineData(5, "1011001001001002")]
    [InlineData(7, "1011001201001012")]
    [InlineData(11, "1101001201101013")]
    [InlineData(20, "2111021021101013")]
    [InlineData(30, "2112021021102014")]
    public void A_board_follows_its_class_and_is_then_renewed(int level, string rarities)
    {
        OpenBoard(new Account { Level = level }, picks: 18);
        for (int pick = 0; pick < 17; pick++)
            game.MakePick();

        // The nine starting cards are skipped. The seventeenth pick falls on a renewed board, so
        // the sequence begins again with its first digit.
        Assert.Equal(rarities + rarities[0], string.Concat(Profile.MyCards.Skip(9).Select(card => card.Level)));
        game.Tap("back");
        Assert.Equal(17, GuiManager.ins.newCardCount);
        game.RestartAndCompare();
        // Of 18 picks 17 are used, which leaves 1, and the renewed board has just place 0 opened.
        Assert.Equal((1, "0"), (DraftPicks.ins.RemainPicks, string.Join(',', DraftPicks.ins.opened_picks)));
    }

    [Fact]
    public void A_pick_whose_reply_was_lost_is_settled_by_the_next_tap_and_made_once()
    {
        OpenBoard(new Account(), picks: 2);
        game.Network.LoseReply("PickCard.php");
        game.Tap("pick 3");
        game.Tap("باشه");
        Assert.Equal(9, Profile.MyCards.Count);
        // This tap settles the lost pick of place 3 and opens nothing new; the following one opens
        // place 0.
        game.MakePick();
        game.MakePick();
        // Both picks are spent by now, so this tap sends nothing. The 3 requests are the lost one,
        // its repeat and the second pick.
        game.Tap("pick 9");

        Assert.Equal([3, 0], DraftPicks.ins.opened_picks);
        Assert.Equal(3, game.Network.Sent("PickCard.php").Count);
        game.RestartAndCompare();
    }

    [Fact]
    public void A_beginner_who_has_finished_the_tutorial_keeps_it_finished_and_may_leave_the_board_at_once()
    {
        OpenBoard(new Account { Level = 2 }, picks: 3);
        Assert.Equal(ToturialManager.Finished, ToturialManager.Step);
        Assert.False(game.Sees("کشتی گیر تازه بگیری"));
        Assert.True(game.CanTap("back"));

        game.MakePick();
        game.Press(Key.Escape);
        game.Settle();
        Assert.False(DraftPicks.ins.IsShown);
        game.Wait(2);
        Assert.False(game.Sees("قوی تر کنیم"));
        Assert.Equal(ToturialManager.Finished, ToturialManager.Step);
    }

    /// <summary>
    /// With 50 cards the collection limit is reported; with 49 the pick gets through to the failing
    /// request. In both cases the card count must not move.
    /// </summary>
    [Theory]
    [InlineData(50, "محدودیت تعداد کارت")]
    [InlineData(49, "این کار انجام نشد")]
    public void A_beginner_whose_pick_is_refused_or_fails_may_leave_the_board(int cards, string message)
    {
        OpenBoard(new Account { Level = 2, Cards = [.. Enumerable.Repeat("c1", cards)] }, picks: 1);
        Assert.True(game.CanTap("back"));
        // The status decides: a 500 counts as a failure even though its body claims success.
        game.Network.Fail("PickCard.php", 500, """{"success":true}""");
        game.Tap("pick 0");
        game.WaitFor(message);
        game.Tap("باشه");

        Assert.True(game.CanTap("back"));
        Assert.Equal(cards, Profile.MyCards.Count);
    }

    [Fact]
    public void A_full_board_with_picks_left_takes_no_pick_and_lets_a_beginner_leave()
    {
        game.Create(new Account { Level = 2 });
        game.StockPicks(3);
        // Writes places 0 to 15 as opened straight into the database. The update on conflict
        // covers a draft row that already exists for the player.
        game.OnServer(call => call.Execute(
            "INSERT INTO drafts VALUES (@Id, 1, @Opened) ON CONFLICT DO UPDATE SET opened = excluded.opened",
            new { call.Player.Id, Opened = $"[{string.Join(',', Enumerable.Range(0, 16))}]" }));
        game.WaitForMenu().Tap("draft");
        game.Settle();

        Assert.True(game.CanTap("back"));
        // Called directly to reach the pick without a tap. It must return without a request and
        // without leaving the screen locked or loading.
        DraftPicks.ins.PickaCard(4);
        Assert.Empty(game.Network.Sent("PickCard.php"));
        Assert.False(GuiManager.ins.ScreenLocker.IsOn || GuiManager.ins.Loading.IsShown);
        game.Tap("back");
        Assert.False(DraftPicks.ins.IsShown);
    }

    private void OpenBoard(Account account, int picks)
    {
        // The account has to exist before picks can be stocked for it, and both come before the
        // menu so that the board opens with them.
        game.Create(account);
        game.StockPicks(picks);
        game.WaitForMenu().Tap("draft");
        game.Settle();
    }
}
