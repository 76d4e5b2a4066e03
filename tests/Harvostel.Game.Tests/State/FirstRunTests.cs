/*
 * Plays the tutorial of a new account and checks that a player can quit, fail or dawdle on the way
 * and still go on. Milestones plays the game as it is enumerated, so taking its first match stops
 * the tutorial at that point, while running it to the end finishes it. From there the tests
 * restart, break a request, open screens or scroll, and then look at the saved step, the cards and
 * the spotlights of the help. The step lives in the preferences, which also lets a test start late
 * in the tutorial.
 */
using System.Numerics;

namespace Harvostel.Game.Tests.State;

public sealed class FirstRunTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_new_player_finishes_the_tutorial_plays_on_and_finds_everything_after_a_restart(int seed)
    {
        using var game = new GameDriver(new Setup { Seed = seed });

        // The names are ignored, and the step is read at the moment when each milestone is
        // reached. ToList is what makes the tutorial run to its end.
        var steps = game.Milestones().Select(_ => ToturialManager.Step).ToList();
        Assert.Equal([2, 2, 4, 5, 11, 12, 12, 12, 12, 12], steps);
        Assert.Equal((13, 1), (ToturialManager.Step, Engine.Runtime.Current.Time.Scale));

        long gems = 0;
        foreach (var (win, revive) in ((bool, bool)[])[(true, false), (false, true), (false, false)])
        {
            game.WaitForMenu();
            game.StartMatch();
            game.PlayMatch(win);
            if (revive)
            {
                // Noted just before the revival, so that the last check can show it was paid for.
                gems = Profile.gem.GetLong();
                game.Tap("revive");
            }
            game.LeaveResult();
        }
        game.WaitForMenu();
        game.RestartAndCompare();
        // The tutorial's match and the first one here are the wins. The revived match still counts
        // as a loss beside the last one.
        Assert.Equal((2, 2), (Profile.win.GetInt(), Profile.loss.GetInt()));
        Assert.True(Profile.gem.GetLong() < gems);
    }

    [Theory]
    [InlineData("welcome", 6, 0)]
    [InlineData("starter-pack", 6, 0)]
    [InlineData("better-card-help", 6, 0)]
    [InlineData("first-win", 6, 1)]
    [InlineData("draft-help", 6, 1)]
    [InlineData("training", 8, 1)]
    public void Quitting_at_any_step_leaves_one_starter_pack_and_a_game_that_goes_on(string milestone, int cards, int wins)
    {
        using var game = new GameDriver();
        // Enumeration ends here, which leaves the game in the middle of the tutorial for the
        // restart.
        _ = game.Milestones().First(reached => reached == milestone);

        game.Restart();
        // At the welcome the pack has not been taken yet, so it is offered again after the
        // restart. At the later milestones a second offer would show up as more than the expected
        // cards.
        if (milestone == "welcome")
            game.TakePrize();
        // Depending on the milestone the game resumes in the menu or in a match with a card to
        // choose, so either one ends the wait.
        game.WaitUntil(() => game.CanTap("play") || SquenceControler.ins.mydeck.CanSel, 60);
        Assert.Equal((cards, wins), (Profile.MyCards.Count, Profile.win.GetInt()));

        if (game.CanTap("play"))
            game.WaitForMenu().StartMatch();
        game.PlayMatch(win: true);
        game.LeaveResult();
        // The win is counted on the server too, and not just in the local profile.
        Assert.Equal(wins + 1, game.OnServer(call => call.Player.Wins));
    }

    [Fact]
    public void A_login_that_fails_after_the_starter_pack_can_only_start_again_and_the_tutorial_goes_on()
    {
        using var game = new GameDriver();
        _ = game.Milestones().First(reached => reached == "starter-pack");
        game.Network.Fail("MyCard.php", 500);

        game.Tap("take prize");
        game.WaitFor("خطای سرور");
        // No loading screen lies under the panel here: closing it would leave the player under the login's cover.
        game.Press(Key.Escape);
        Assert.False(game.CanTap("close"));

        game.Tap("شروع مجدد");
        game.WaitForChoice();
        // Six cards mean that the pack taken before the failed request was kept and not given
        // twice.
        Assert.Equal((6, 4), (Profile.MyCards.Count, ToturialManager.Step));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.5)]
    [InlineData(3)]
    public void Whenever_the_help_is_closed_the_match_goes_on(double seconds)
    {
        using var game = new GameDriver();
        _ = game.Milestones().First(reached => reached == "target-help");
        game.ChooseCard();
        game.WaitUntil(() => ToturialManager.ins.BetterCardHelp.IsShown, 90);

        // The three delays close the help at once, shortly after it appears and well after, since
        // the match must pick up its pace in each case.
        game.Wait(seconds);
        game.Tap("فهمیدم");
        game.Wait(2);

        // During the tutorial a running match has the beginner's time scale, not 1.
        Assert.Equal(ToturialManager.BeginnerTimeScale, game.Runtime.Time.Scale);
    }

    [Fact]
    public void The_training_help_stays_on_the_menu_and_leaves_the_mode_list_and_the_prematch_screen_free()
    {
        using var game = new GameDriver();
        _ = game.Milestones().First(reached => reached == "cards-help");
        // The second tap goes on from the mode list to the prematch screen, so it takes two
        // presses of Escape to return to the menu.
        foreach (string screen in (string[])["play", "exhibition"])
        {
            game.Tap(screen);
            game.Settle();
            Assert.False(game.Sees("قوی تر کنیم"), screen);
            Assert.Null(ToturialManager.ins.TrainHelp1.Get<TutorialSpotlight>()!.Lit);
        }
        game.Press(Key.Escape);
        game.Press(Key.Escape);
        game.WaitFor("قوی تر کنیم");
    }

    [Fact]
    public void The_spotlight_on_the_best_card_follows_it_as_the_collection_scrolls_and_frames_no_other()
    {
        using var game = new GameDriver();
        // Set before the player enters, so that the game starts at this step without playing the
        // tutorial.
        game.Prefs.SetInt(ToturialManager.StepKey, 12);
        // Thirty weaker cards beside a single l3 make the collection long enough to scroll.
        game.Enter(new Account { Level = 1, Cards = [.. Enumerable.Repeat("c1", 30), "l3"] });
        game.WaitFor("قوی تر کنیم");
        game.OpenCollection();
        game.WaitFor("روی بهترین کارتت بزن");

        var spot = ToturialManager.ins.TrainHelp2.Get<TutorialSpotlight>()!;
        var best = MyCardsMenu.ins.Pages.Cards.Single(card => card.mydata.Id == "l3").Node;
        var scroll = MyCardsMenu.ins.Pages.Scroll;
        // Each step is a share of the visible height. Together they come to +0.15, so the drags
        // back outweigh those away, and the best card must be framed again at the end.
        foreach (float step in (float[])[-0.15f, -0.6f, 0.3f, 0.6f])
        {
            game.Drag(scroll.Centre, scroll.Centre + new Vector2(0, step * scroll.Extent.Y));
            game.Wait(1.5);
            // While the best card is scrolled away the spotlight may be dark, but it may not move
            // to another card.
            Assert.True(spot.Lit is null || spot.Lit == best, $"after a drag of {step} the spotlight frames another card");
            if (spot.Lit is not null)
                Assert.True(Vector2.Distance(spot.Hole, best.Centre) < 1, $"{spot.Hole} is not {best.Centre}");
        }
        Assert.Equal(best, spot.Lit);
    }
}
