/*
 * Plays the magic bag, a colour code puzzle, through a GameDriver and checks its attempts,
 * rewards, saved state and renewal. A test opens the bag, places colours by their index in the
 * code, waits for the row to be checked, then reads the result from the static manager instance.
 * Restarting with a time span moves the clock on before the next login, which separates what must
 * survive from what must be drawn anew. The driver is created per test and disposed after it.
 */
using System.Numerics;
using Harvostel.Game.Minigames;

namespace Harvostel.Game.Tests.Minigames;

public sealed class MagicBagTests : IDisposable
{
    private readonly GameDriver game = new GameDriver().Enter();

    private static MagicBagManager Bag => MagicBagManager.ins;

    public void Dispose() => game.Dispose();

    [Fact]
    public void All_fifteen_levels_pay_their_rewards_and_the_game_then_stays_finished()
    {
        // Totals are taken before the first level, so the sums asserted later are the rewards of
        // all fifteen levels together.
        var (coins, gems, energy) = (Profile.coin.GetLong(), Profile.gem.GetInt(), Profile.Energy.GetInt());
        game.OpenBag().AddAttempt(70);
        for (int level = 1; level <= 15; level++)
        {
            game.SolveRow();
            game.TakePrize();
        }

        // Two days are not enough to renew a finished game: it stays at level 16 with no attempts.
        // Only the thirty days added below bring back level 1 and 5 attempts.
        game.RestartAndCompare(TimeSpan.FromDays(2));
        Assert.Equal((coins + 1970, gems + 55, energy + 1420), (Profile.coin.GetLong(), Profile.gem.GetInt(), Profile.Energy.GetInt()));
        game.OpenBag().NextLevelText();
        Assert.Equal((16, 0), (Bag.CurrentLevel, Bag.Attempts));
        Assert.True(game.Sees("تکمیل شده") && !GuiManager.ins.ScreenLocker.IsShown);

        game.Restart(TimeSpan.FromDays(30));
        game.WaitForMenu();
        Assert.Equal((1, 5), (Bag.CurrentLevel, Bag.Attempts));
    }

    [Fact]
    public void The_help_names_the_period_that_the_tile_counts_down_and_the_dial_opens_it()
    {
        game.OpenBag();
        game.Tap("bag dial");

        game.WaitFor("هر روز بازی از نو شروع می شود.");
        Assert.False(game.Sees("30 روز"));
        // Help takes minutes: 3 * 1440 is worded as 3 days and 120 as 2 hours.
        Assert.Contains("هر 3 روز بازی", MagicBagManager.Help(3 * 1440));
        Assert.Contains("هر 2 ساعت بازی", MagicBagManager.Help(120));
    }

    [Fact]
    public void A_wrong_row_locks_what_was_found_refuses_a_repeat_and_survives_a_restart()
    {
        game.OpenBag();
        // Two placings take the 5 attempts to 3, and tapping the first slot gives one back, hence
        // 4. The next two colours fill the gaps and complete the row as 0, 2, 1, where only the
        // first is right.
        game.PlaceColours(1, 2);
        game.Tap(Bag.CurrentRow[0]);
        Assert.Equal(4, Bag.Attempts);
        game.PlaceColours(0, 1);
        game.WaitUntilUnlocked();
        // Colour 2 was already found wrong in the second slot, so it is refused: the slot stays
        // empty and the attempts stay at 2.
        game.PlaceColours(2);
        Assert.Equal(("[1,0,0]", 2, false), (Bag.LockedSlotsToString(), Bag.Attempts, Bag.CurrentRow[1].IsFull));
        game.PlaceColours(1);

        game.RestartAndCompare();
        game.OpenBag();
        Assert.Equal(("[1,0,0]", 1, 1), (Bag.LockedSlotsToString(), Bag.Attempts, Bag.GuessStep));
        // The second slot is full but unjudged, because its row is not complete yet.
        Assert.True(Bag.CurrentRow[1] is { IsFull: true, IsWrong: false, IsCorrect: false });

        // A day later the server asks for a new code, and every full slot is refunded.
        game.RestartAndCompare(TimeSpan.FromDays(1));
        // From 1 attempt to 6 means five full slots were counted, one more than the four attempts
        // spent; the colour found in the first row also fills its slot in the second.
        Assert.Equal(("[0,0,0]", 6, 0), (Bag.LockedSlotsToString(), Bag.Attempts, Bag.GuessStep));
    }

    [Fact]
    public void The_stones_keep_their_places_through_a_turn_and_one_taken_back_returns_to_its_own()
    {
        game.OpenBag();
        game.Settle();
        var places = Stones();
        game.PlaceColours(1);
        game.Settle();
        var left = Stones();
        Assert.Equal(places.Count - 1, left.Count);
        // Stones are matched by name, so a change in drawing order does not matter, and half a
        // unit is allowed for rounding.
        Assert.All(left, stone => Assert.True(Vector2.Distance(places[stone.Key], stone.Value) < 0.5f, $"{stone.Key} has moved"));

        game.Tap(Bag.CurrentRow[0]);
        game.Settle();
        AssertInPlaces(places, "taken back");

        // A row all wrong, then a colour that has been tried in that place already: it is refused and stays where it stood.
        game.PlaceColours(1, 2, 0);
        // The check of the full row must finish first, since only then is colour 1 known to be
        // wrong in the first slot.
        game.WaitUntilUnlocked();
        places = Stones();
        game.PlaceColours(1);
        game.Settle();
        Assert.DoesNotContain(Bag.CurrentRow, slot => slot.IsFull);
        AssertInPlaces(places, "refused");
    }

    private void AssertInPlaces(Dictionary<string, Vector2> places, string how)
    {
        var now = Stones();
        // The names are compared before the positions, so a missing or extra stone fails here and
        // not in the lookup below.
        Assert.Equal(places.Keys.Order(), now.Keys.Order());
        Assert.All(now, stone => Assert.True(Vector2.Distance(places[stone.Key], stone.Value) < 0.5f, $"{stone.Key} {how} stands apart"));
    }

    [Fact]
    public void The_code_is_drawn_anew_as_the_tile_says_and_the_next_login_keeps_it()
    {
        game.OpenBag();
        int attempts = Bag.Attempts;
        game.PlaceColours(0);
        MiniGameManager.ins.CloseMiniGame();
        // The day ends while the bag is closed but the game runs, so the renewal has to happen
        // without a login. The colour placed before it is refunded.
        game.Clock.Advance(TimeSpan.FromDays(1));
        game.Wait(1.5);
        game.Tap("cards tab");
        game.Tap("match tab");
        Assert.Equal((attempts, 0), (Bag.Attempts, Bag.CurrentRow.Count(slot => slot.IsFull)));
        // A countdown starting with 23:5 shows that a new day has begun and less than ten minutes
        // of it have gone.
        Assert.StartsWith("23:5", MiniGameManager.ins.MagicBagMiniGameBtn.Note.Text, StringComparison.Ordinal);

        game.OpenBag();
        game.PlaceColours(0);
        MiniGameManager.ins.CloseMiniGame();
        game.RestartAndCompare(TimeSpan.FromHours(1));
        // An hour is within the same period, so the colour stays in its slot and its attempt stays
        // spent.
        Assert.Equal((attempts - 1, 1), (Bag.Attempts, Bag.CurrentRow.Count(slot => slot.IsFull)));
    }

    [Fact]
    public void Switched_off_the_bag_hides_only_its_locked_tile()
    {
        // A second driver is needed because the reply has to be rewritten before login, and the
        // shared one has already entered.
        using var off = new GameDriver();
        off.Network.Rewrite("RemoteConfigueDev.php", config => config["IsMagicBagActive"] = "no");
        off.Enter(new Account { Level = 5 });
        Assert.False(off.CanTap("magic bag") || off.CanTap("magic bag locked"));

        MiniGameManager.ins.StartMiniGame("MagicBag");
        off.Tap("cards tab");
        off.Tap("match tab");
        Assert.True(off.CanTap("magic bag"));
        Assert.False(off.CanTap("magic bag locked"));
    }

    /// <summary>
    /// Leaving after 0.3 seconds interrupts the check of the row, leaving after 3 seconds
    /// interrupts the win that follows it.
    /// </summary>
    [Theory]
    [InlineData(0.3, true)]
    [InlineData(0.3, false)]
    [InlineData(3, false)]
    public void An_interrupted_check_or_win_leaves_no_lock_and_is_played_again(double after, bool restarts)
    {
        game.OpenBag();
        game.SolveRow();
        game.Wait(after);
        if (restarts)
            game.RestartAndCompare();
        else
            MiniGameManager.ins.CloseMiniGame();

        game.Tap("magic bag");
        game.TakePrize();
        Assert.Equal(2, Bag.CurrentLevel);
        // One request in total proves that the interrupted reward was not also paid the first
        // time.
        Assert.Single(game.Network.Sent("AddCoin.php"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_reward_whose_request_fails_is_paid_later_and_once(bool reachedServer)
    {
        long coins = Profile.coin.GetLong();
        // LoseReply lets the server handle the request and drops only the answer, while Fail stops
        // it from arriving. The player sees the same error in both cases, but only the first has
        // already been paid.
        if (reachedServer)
            game.Network.LoseReply("AddCoin.php");
        else
            game.Network.Fail("AddCoin.php");
        game.OpenBag();
        game.SolveRow();
        game.WaitUntil(() => EncryptDecrypt.ins.FunctionError.IsShown);

        game.Restart();
        game.WaitForMenu();
        game.Tap("magic bag");
        // When the server already has the reward, the level is over and there is no prize left to
        // take.
        if (!reachedServer)
            game.TakePrize();
        game.RestartAndCompare();
        game.OpenBag();
        // Both cases send two requests, the broken one and its repeat, yet the coins rise by 100
        // only once.
        Assert.Equal((coins + 100, 2), (Profile.coin.GetLong(), game.Network.Sent("AddCoin.php").Count));
    }

    [Fact]
    public void A_damaged_save_keeps_what_can_be_read_and_gets_a_new_code()
    {
        // The two constants are JSON fragments that each case completes itself. Text that is no
        // JSON falls back to level 1 and 5 attempts; a bad colour in a step or a repeated colour
        // in the code costs only the code and its rows, so level 4 and 9 attempts remain.
        const string Start = """{"currentLevel":4,"attempts":9,"secretCode":""", Code = """["Red","Blue","Green","White"]""";
        (string Save, int Level, int Attempts)[] cases =
        [
            ("{broken", 1, 5),
            (Start + Code + ""","steps":[]}""", 4, 9),
            (Start + Code + ""","steps":[{"slots":["Pink"]}]}""", 4, 9),
            (Start + """["Red","Red","7","Blue"],"steps":[{}]}""", 4, 9),
        ];
        foreach (var (save, level, attempts) in cases)
        {
            game.Prefs.SetString("MagicBagSave", save);
            game.RestartAndCompare();
            Assert.Equal((level, attempts), (Bag.CurrentLevel, Bag.Attempts));
            // As many distinct colours as the code is long means that none is repeated.
            Assert.Equal(Bag.codeLength, Bag.secretCode.Distinct().Count());
            Assert.Equal(Bag.codeLength, Bag.CurrentRow.Count(slot => !slot.IsFull));
        }
    }

    /// <summary>
    /// Only painted stones are collected, so one that has been placed is absent. ToDictionary
    /// throws if two stones share a name.
    /// </summary>
    private Dictionary<string, Vector2> Stones() =>
        game.Painted().OfType<MagicBagOptions>().ToDictionary(stone => stone.Name ?? "", stone => stone.Centre);
}
