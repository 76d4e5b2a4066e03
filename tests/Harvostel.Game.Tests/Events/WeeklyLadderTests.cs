/*
 * Plays the two weekly ladder events, Gardan around Wednesday to Friday and Tour2 around Sunday
 * and Monday, through a GameDriver whose network can lose, fail or rewrite replies. A typical test
 * starts the driver on a weekday, enters a ladder with a prepared LadderRun and Account, taps by
 * button name, and then reads the client's state from Current and Profile. Those are reached
 * through static members, so they mean something only after a driver has been created and has
 * entered the game. RestartAndCompare stands after the steps whose outcome must survive a new
 * start.
 */
using Harvostel.Game.Events;
using Harvostel.Server.Events;

namespace Harvostel.Game.Tests.Events;

public sealed class WeeklyLadderTests
{
    /// <summary>
    /// Looked up again on each use, so a test that restarts the game reads the ladder that is
    /// current then, not one kept from before.
    /// </summary>
    private static GardanShekanan Current => EncryptDecrypt.ins.CurrentLadder;

    /// <summary>
    /// The event starts on Wednesday 6 January 2027 at 00:00 and lasts three days, to the 9th at
    /// 00:00. The screen rounds up and the tab rounds down: 3.5 days before the start give 4 and 3
    /// days, and 1.5 hours before the end give 2 hours and 1 hour. Twelve hours before the start
    /// the screen still counts one day while the tab has gone over to hours. Below an hour both
    /// count minutes.
    /// </summary>
    [Theory]
    [InlineData("2027-01-02 12:00", "شروع در 4 روز دیگر", "شروع در 3 روز")]
    [InlineData("2027-01-05 12:00", "شروع در 1 روز دیگر", "شروع در 12 ساعت")]
    [InlineData("2027-01-06 00:00", "پایان در 3 روز دیگر", "پایان در 3 روز دیگر")]
    [InlineData("2027-01-08 22:30", "پایان در 2 ساعت دیگر", "پایان در 1 ساعت")]
    [InlineData("2027-01-08 23:10", "پایان در 50 دقیقه دیگر", "پایان در 50 دقیقه")]
    public void The_countdowns_follow_the_login_day(string login, string onScreen, string onTab)
    {
        // The invariant culture keeps the parsing of the rows independent of the machine's
        // regional settings.
        var now = DateTime.Parse(login, System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal(
            (onScreen, onTab),
            (LadderCalendar.Countdown(now, DayOfWeek.Wednesday, 3), LadderCalendar.GetEventText(now, DayOfWeek.Wednesday, 3)));
    }

    /// <summary>
    /// The coins are what the first step pays on top of a balance of 12,000, so Gardan must end at
    /// 12,070 and Tour2 at 12,100.
    /// </summary>
    [Theory]
    [InlineData(DayOfWeek.Wednesday, "Gardan", 70)]
    [InlineData(DayOfWeek.Sunday, "Tour2", 100)]
    public void A_win_is_paid_once_claimed_and_the_run_lasts_for_its_week(DayOfWeek day, string name, int coins)
    {
        using var game = new GameDriver(LadderSteps.On(day)).Enter();
        game.Tap("events tab");
        game.Tap($"join {name}");
        // The loss is set up before the match, so it hits the report of the win. The level must
        // still become 1, neither 0 because the answer was missed nor 2 because the report was
        // counted twice.
        game.Network.LoseReply("WinEventMatch.php");
        game.PlayLadderMatch(win: true);
        game.WaitUntil(() => game.CanTap("ladder claim"));
        // While a reward is due the next match is not offered; the claim has to come first.
        Assert.False(game.CanTap("ladder match"));

        game.Tap("ladder claim");
        game.TakePrize();
        // The defeat comes after the claim, so the check below sees a level and a loss side by
        // side and shows that losing does not lower the level.
        game.PlayLadderMatch(win: false);
        Assert.Equal((true, 1, 1, 12_000 + coins), (Current.IsShown, Current.level, Current.lose, Profile.coin.GetInt()));

        // One day later the event is still running and the run is kept. Six more days make seven,
        // which is the same weekday of the next week, where the run has to be joined afresh.
        game.RestartAndCompare(later: TimeSpan.FromDays(1));
        Assert.Equal((1, 1), (Current.level, Current.lose));
        game.RestartAndCompare(later: TimeSpan.FromDays(6));
        Assert.Equal(GardanShekanan.NotJoined, Current.level);
    }

    /// <summary>On the days after an event, and on the other event's days, what the server still holds is claimed from the event's
    /// poster.</summary>
    [Theory]
    [InlineData(DayOfWeek.Monday, 1, "Tour2", 100)]
    [InlineData(DayOfWeek.Friday, 1, "Gardan", 70)]
    [InlineData(DayOfWeek.Friday, 2, "Gardan", 70)]
    public void A_reward_still_due_when_the_event_ends_is_claimed_after_it(DayOfWeek day, int daysLater, string name, int coins)
    {
        // Monday plus one day is Tuesday, after Tour2. Friday plus one is Saturday, after Gardan,
        // and Friday plus two is Sunday, when Tour2 is already running.
        using var game = new GameDriver(LadderSteps.On(day)).EnterLadder(name == "Gardan" ? Ladder.Gardan : Ladder.Tour2, new LadderRun());
        game.PlayLadderMatch(win: true);
        game.WaitUntil(() => game.CanTap("ladder claim"));

        // The restart comes between the win and the claim, so the client has to learn of the due
        // reward from the server.
        game.RestartAndCompare(TimeSpan.FromDays(daysLater));
        game.Tap("events tab");
        game.Tap($"open {name}");
        game.Tap("ladder claim");
        game.TakePrize();
        // The reward can be collected after the end, but the ladder must not let the player go on.
        Assert.False(game.CanTap("ladder match"));
        game.RestartAndCompare();
        Assert.Equal(12_000 + coins, Profile.coin.GetLong());
        game.Tap("events tab");
        // With nothing left to claim, the poster of the ended event no longer opens.
        Assert.False(game.CanTap($"open {name}"));
    }

    /// <summary>
    /// Walks the whole ladder without playing: each round writes a won, unpaid step on the server,
    /// lets the client load it and claims it.
    /// </summary>
    [Theory]
    [InlineData(DayOfWeek.Thursday)]
    [InlineData(DayOfWeek.Monday)]
    public void The_server_pays_every_step_as_the_screen_shows_it(DayOfWeek day)
    {
        var ladder = day == DayOfWeek.Thursday ? Ladder.Gardan : Ladder.Tour2;
        using var game = new GameDriver(LadderSteps.On(day)).EnterLadder(ladder, new LadderRun());
        for (int level = 1; level <= Ladder.Top; level++)
        {
            // The step is saved on the server only, so the client knows nothing of it until the
            // action on the next line runs.
            game.OnServer(call => ladder.Save(call, new LadderRun { Level = level, RewardDue = true }));
            (ladder == Ladder.Gardan ? EncryptDecrypt.ins.GardanActionV2 : (Action)EncryptDecrypt.ins.Tour2ActionV2)();
            game.Tap("ladder claim");
            // The flag has to clear before the next round overwrites the server's run, or the
            // claim of this step could still be under way.
            game.WaitUntil(() => !Current.mustgivecard);
            // Levels count from 1 and the rewards from 0, so level 1 reads AllReward[0]. A card
            // opens no prize to take, so TakePrize is called for the other rewards only.
            if (!Current.AllReward[level - 1].IsCard)
                game.TakePrize();
        }
        Assert.False(game.CanTap("ladder match"));
        // The number of cards owned at the end differs between the ladders because their steps
        // hold different rewards.
        Assert.Equal(ladder == Ladder.Gardan ? 12 : 9, Profile.MyCards.Count);
        game.RestartAndCompare();
    }

    /// <summary>
    /// The run starts with two losses, so the one defeat played here is the third and ends it. Both
    /// ways back cost 50 of the 60 gems and clear the losses; continuing keeps level 7, while a
    /// reset goes back to 0.
    /// </summary>
    [Theory]
    [InlineData(DayOfWeek.Friday, "ladder continue", 7)]
    [InlineData(DayOfWeek.Friday, "ladder reset", 0)]
    [InlineData(DayOfWeek.Monday, "ladder continue", 7)]
    public void A_lost_run_stays_lost_until_it_is_paid_for(DayOfWeek day, string button, int level)
    {
        using var game = new GameDriver(LadderSteps.On(day))
            .EnterLadder(
                day == DayOfWeek.Friday ? Ladder.Gardan : Ladder.Tour2, new LadderRun { Level = 7, Losses = 2 }, new Account { Gems = 60 });
        game.PlayLadderMatch(win: false);
        // Leaving and reopening the ladder must not bring the match button back, or the payment
        // could be avoided.
        game.Tap("back");
        game.OpenLadder();
        Assert.False(game.CanTap("ladder match"));

        game.Tap(button);
        // The button returns only once the payment has gone through, so the restart must not come
        // earlier.
        game.WaitUntil(() => game.CanTap("ladder match"));
        game.RestartAndCompare();
        Assert.Equal((level, 0, 10), (Current.level, Current.lose, Profile.gem.GetInt()));
    }

    /// <summary>Starting over costs what continuing costs, and every step pays again on the way back up.</summary>
    [Fact]
    public void Starting_a_lost_run_over_pays_its_steps_again()
    {
        using var game = new GameDriver(LadderSteps.On(DayOfWeek.Thursday))
            .EnterLadder(Ladder.Gardan, new LadderRun { Level = 7, Losses = 3 }, new Account { Gems = 60 });
        // The text offers all 15 prizes again, and the test waits for it before it taps the reset.
        game.WaitFor("از اول: همه 15 جایزه دوباره");
        game.Tap("ladder reset");
        game.PlayLadderMatch(win: true);
        game.Tap("ladder claim");
        game.TakePrize();
        game.RestartAndCompare();
        // The reset takes level 7 to 0 and the win makes it 1. 60 gems less 50 leave 10, and the
        // first step adds 70 coins to 12,000 although the run had passed it before.
        Assert.Equal((1, 10, 12_070), (Current.level, Profile.gem.GetInt(), Profile.coin.GetLong()));
    }

    /// <summary>
    /// The back button closes only the deck choice and shows the ladder again. The events tab leads
    /// to the list of events, where the ladder has to be opened from its poster.
    /// </summary>
    [Theory]
    [InlineData("back", "ladder match")]
    [InlineData("events tab", "open Gardan")]
    public void Leaving_the_choice_of_a_deck_returns_to_the_event(string way, string offered)
    {
        using var game = new GameDriver(LadderSteps.On(DayOfWeek.Friday)).EnterLadder(Ladder.Gardan, new LadderRun());
        game.Tap("ladder match");
        game.Tap(way);
        game.Settle();
        Assert.True(game.CanTap(offered));
    }

    /// <summary>The bubble of the next step opens by itself, and a won step's bubble holds its claim; a card's is the tallest.
    /// Every other step stays in sight and within reach, and a tap on the next one moves the bubble to it.</summary>
    [Theory]
    [InlineData(0, false, 0)]
    [InlineData(6, false, 0)]
    [InlineData(12, false, 0)]
    [InlineData(4, false, 0)]
    [InlineData(9, false, 0)]
    [InlineData(14, false, 0)]
    [InlineData(4, false, 3)]
    [InlineData(3, true, 0)]
    [InlineData(5, true, 0)]
    [InlineData(10, true, 0)]
    [InlineData(15, true, 0)]
    public void The_bubble_of_a_step_covers_no_other_step(int level, bool due, int losses)
    {
        using var game = new GameDriver(LadderSteps.On(DayOfWeek.Friday))
            .EnterLadder(Ladder.Gardan, new LadderRun { Level = level, RewardDue = due, Losses = losses });
        game.Settle();
        // A due reward belongs to the step just won, so level 3 opens step 3. Otherwise the bubble
        // marks the next step to play, so level 6 opens step 7.
        int open = due ? level : level + 1;

        // Single also fails when no bubble or more than one is painted.
        var bubble = game.Painted().OfType<Image>().Single(image => image.Picture is Bubble);
        var others =
            game.Painted().Where(node =>
                node.Name is { } name && name.StartsWith("step ", StringComparison.Ordinal) && name != $"step {open}").ToList();
        // The ladder has 15 steps, so 14 remain beside the open one. The count keeps the two
        // checks below from passing on an empty list.
        Assert.Equal(14, others.Count);
        Assert.All(others, step => Assert.False(SkiaSharp.SKRect.Intersect(step.Bounds, bubble.Bounds) is { IsEmpty: false }, step.Name));
        Assert.All(others, step => Assert.True(game.CanReach(step), step.Name));
        Assert.Equal(due, game.CanTap("ladder claim"));
        // With a claim pending the test ends here, and the top step has no next one to tap.
        if (due || open == Ladder.Top)
            return;

        game.Tap($"step {open + 1}");
        game.Settle();
        var moved = game.Painted().OfType<Image>().Single(image => image.Picture is Bubble);
        // The bubble's picture and the step it belongs to share a parent, which shows where the
        // bubble has gone.
        Assert.Contains(moved.Parent!.Children, child => child.Name == $"step {open + 1}");
    }

    /// <summary>After three defeats the notes and the ways back stand below the ladder, clear of every step and its number.</summary>
    [Theory]
    [InlineData(DayOfWeek.Thursday, "Gardan", 4)]
    [InlineData(DayOfWeek.Sunday, "Tour2", 9)]
    public void A_lost_runs_notes_stand_clear_of_the_steps(DayOfWeek day, string name, int level)
    {
        using var game = new GameDriver(LadderSteps.On(day))
            .EnterLadder(name == "Gardan" ? Ladder.Gardan : Ladder.Tour2, new LadderRun { Level = level, Losses = 3 });
        game.WaitFor("سه بار باختی!");
        game.Settle();

        // A step, its number and the plate under the number; the ice's cracks may spill over, being only a glint.
        static bool IsStep(Harvostel.Engine.Scene.Node node) => node.Name?.StartsWith("step ", StringComparison.Ordinal) == true;
        var steps = game.Painted()
            .Where(node => IsStep(node) || node.Ancestors().Any(IsStep) && (node is Label || node.Children.OfType<Label>().Any())).ToList();
        var notes = game.Painted().OfType<Label>().Where(label => label.Text.StartsWith("سه بار باختی", StringComparison.Ordinal)
            || label.Text.StartsWith("ادامه:", StringComparison.Ordinal)).ToList();
        // The Gardan ladder shows two notes and Tour2 one. The exact count proves that the filter
        // found them before their bounds are compared.
        Assert.Equal(name == "Gardan" ? 2 : 1, notes.Count);
        Assert.NotEmpty(steps);
        foreach (var note in notes)
            Assert.All(steps, part => Assert.False(part.Bounds.IntersectsWith(note.Bounds), $"{note.Text} over {part.Bounds}"));
        game.WaitUntil(() => game.CanTap("ladder continue"));
        // Only Gardan offers to start over; Tour2 can only be continued.
        Assert.Equal(name == "Gardan", game.CanTap("ladder reset"));
    }

    /// <summary>
    /// A way back costs 50 gems, so 49 is the largest balance that must be refused. The refusal
    /// happens in the client, and no AddGem.php request goes out.
    /// </summary>
    [Fact]
    public void Too_few_gems_lead_to_the_shop()
    {
        using var game =
            new GameDriver(LadderSteps.On(DayOfWeek.Friday))
                .EnterLadder(Ladder.Gardan, new LadderRun { Losses = 3 }, new Account { Gems = 49 });
        game.Tap("ladder continue");
        game.WaitFor("الماس کافی نیست");
        Assert.Empty(game.Network.Sent("AddGem.php"));
    }

    /// <summary>
    /// The setting holds a card id and a template number: "ul4,7" shows card ul4 in template 7.
    /// </summary>
    [Theory]
    [InlineData("ul4,4", 4)]
    [InlineData("ul4,7", 7)]
    public void The_second_events_top_card_is_drawn_in_the_template_that_the_configuration_names(string reward, int template)
    {
        using var game = new GameDriver(LadderSteps.On(DayOfWeek.Sunday));
        // The reply is rewritten before Enter, so the configuration is already changed when the
        // game loads it.
        game.Network.Rewrite("RemoteConfigueDev.php", reply => reply["Tour2CardReward"] = reward);
        game.Enter();
        game.Tap("events tab");
        game.Wait(1);

        var card = game.Painted().Select(node => node.Get<WrestlerCard>()).OfType<WrestlerCard>().Single(shown => shown.mydata.Id == "ul4");
        var looks = card.Node.Descendants().OfType<Image>().Select(image => image.Picture).OfType<CardArt>();
        Assert.All(looks, look => Assert.Equal(template, look.Level));
        // The template changes the look only; the card's own level stays UltraLegendary.
        Assert.Equal((int)CardRarity.UltraLegendary, card.mydata.Level);
    }

    /// <summary>
    /// Level 14 plus one win reaches the top, whose card has to be reported by more than one
    /// request. When either fails, the reward must be completed later without granting the card a
    /// second time.
    /// </summary>
    [Theory]
    [InlineData("BuyCard.php")]
    [InlineData("updateTour2.php")]
    public void The_top_card_is_granted_once_whichever_request_fails(string failing)
    {
        using var game = new GameDriver(LadderSteps.On(DayOfWeek.Sunday)).EnterLadder(Ladder.Tour2, new LadderRun { Level = 14 });
        game.PlayLadderMatch(win: true);
        game.Network.Fail(failing);
        // No claim is tapped here: the waits give the game time to deal with the top card by
        // itself, first with the failing request and then after the restart.
        game.Wait(3);

        game.RestartAndCompare();
        game.OpenLadder();
        game.Wait(3);
        Assert.Single(Profile.MyCards, card => card.Id == RemoteConfigue.ins.Tour2Wrestler!.Id);
    }

    [Fact]
    public void Closing_the_screen_while_the_ice_cracks_frees_the_pointer()
    {
        using var game = new GameDriver(LadderSteps.On(DayOfWeek.Sunday)).EnterLadder(Ladder.Tour2, new LadderRun());
        // The level is set on the client alone and is far above the top, so SetData has many steps
        // to crack and the animation is still running half a second later.
        Current.level = 99;
        Current.SetData(IsStart: false);
        game.Wait(0.5);
        Assert.True(GuiManager.ins.ScreenLocker.IsOn);

        // The lock must be released by hiding itself, since no frame runs between this line and
        // the check.
        Current.Node.Hide();
        Assert.False(GuiManager.ins.ScreenLocker.IsOn);
        game.OpenLadder();
        // After the interruption the animation must be able to run again to the top and release
        // the lock at its end.
        game.WaitUntil(() => Current.LastCrack == GardanShekanan.Top && !GuiManager.ins.ScreenLocker.IsOn);
    }

    [Fact]
    public void A_failing_step_report_gives_up_and_an_unknown_card_is_not_claimed()
    {
        using var game = new GameDriver(LadderSteps.On(DayOfWeek.Friday));
        game.Network.Rewrite("RemoteConfigueDev.php", config => config["GardanReward"] = "zz9");
        game.EnterLadder(Ladder.Gardan, new LadderRun { Level = 10, RewardDue = true });
        // The card reward on step 10 names an id that the game does not know. The claim must stop
        // at the error window before it sends CollectGardanReward.php.
        game.Tap("ladder claim");
        Assert.True(EncryptDecrypt.ins.FunctionError.IsShown);

        // With 99 failures prepared the server never recovers during the test, so the three
        // requests counted below are where the client gives up.
        game.Network.Fail("updateGardan.php", 500, times: 99);
        EncryptDecrypt.ins.UpdateGardan(0, -1);
        game.Wait(20);
        Assert.Equal((0, 3), (game.Network.Sent("CollectGardanReward.php").Count, game.Network.Sent("updateGardan.php").Count));
    }
}
