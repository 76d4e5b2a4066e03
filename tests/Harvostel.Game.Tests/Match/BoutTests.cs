/*
 * Plays matches of three bouts through the running game and checks score, hand, powers and screen.
 * A bout goes from the choice of a card, over the entrance and the duel, to the winner's
 * technique; PlayBout covers all of it, while Duel stops earlier so that a test can look at the
 * cards or miss the technique. Enter has to come before StageMatch, and changes to the profile or
 * the opponent go in before the match is staged. The base class supplies the driver and the
 * shortcuts to Director, Hand and Score.
 */
using static Harvostel.Game.State.GuiManager;

namespace Harvostel.Game.Tests.Match;

public sealed class BoutTests : RunningMatch
{
    [Fact]
    public void Each_bout_scores_its_winners_technique_and_the_result_follows_the_third()
    {
        Enter(account: new Account { Cards = ["h1", "c1", "c2", "c3", "c4"] });
        Profile.MyTec = [new("Tec3", 1), new("Tec4", 1), new("Tec5", 1)];
        game.StageMatch(prepareOpponent: opponent => opponent.MyTec = [new("Tec0", 2), new("Tec1", 5), new("Tec2", 9)]);

        game.PlayBout(win: true);
        // The player's technique scores 7 + 7, the 14 points that the score shows below.
        game.WaitFor("7 + 7 امتیازی");
        game.PlayBout(win: false);
        game.WaitForChoice();
        Assert.Equal((14, 4), Score);
        // One technique is used up by the won bout; the lost bout uses none of the player's.
        Assert.Equal([false, true, false], Director.AllTecButtons.Select(button => button.ImUsed));
        Assert.Equal((2, 1.5f), (Hand.AllNowCards.Count, game.Runtime.Time.Scale));
        game.PlayMatch(win: false);

        // The third bout brings the opponent from 4 to 14, so the match ends in a draw. The end
        // must also put the time scale back to 1 and count the match.
        Assert.Equal((14, 14), Score);
        Assert.True(EndGameWindow.ins.IsShown);
        Assert.Equal((1f, false, 1), (game.Runtime.Time.Scale, Director.InGame, game.Prefs.GetInt("MatchCount")));
    }

    [Fact]
    public void The_points_of_a_throw_hang_clear_of_the_commentators_line()
    {
        Enter();
        game.StageMatch();
        game.WaitForChoice();
        // Weakens the opponent's card in each stat, so the player wins whichever stat is compared
        // and gets to choose a technique.
        for (int stat = 0; stat < CardRules.StatCount; stat++)
            Director.p2[stat] = 1;
        game.ChooseCard();
        game.SkipEntrance();
        game.WaitUntil(() => Director.MatchPlayers.CanTec);
        game.ChooseTechnique(0);
        // The player's points hang under his plate, on the side where the commentator speaks.
        var plate = Director.GC.PlateOf(Corner.Player);

        // Counts how often points and a commentator's line were on the screen at once. Without it
        // the test would pass if they never met.
        int together = 0;
        // 80 looks, 0.1 seconds apart, follow the throw for eight seconds.
        for (int frame = 0; frame < 80; frame++)
        {
            var painted = game.Painted().OfType<Label>().Where(label => label.Text.Length > 0).ToList();
            var points = painted.Where(label => label.Text.StartsWith('+') && label.Ancestors().Contains(plate));
            var lines = painted.Where(label => label.Ancestors().Contains(Director.Reporter.Node)).ToList();
            foreach (var added in points)
            {
                together += lines.Count;
                Assert.All(lines, line => Assert.False(
                    added.Bounds.IntersectsWith(line.Bounds),
                    $"\"{added.Text}\" at {added.Bounds} under \"{line.Text}\" at {line.Bounds}"));
            }
            game.Wait(0.1);
        }
        Assert.True(together > 0, "the points and a line are shown together");
    }

    [Fact]
    public void An_entrance_that_is_not_skipped_leads_to_the_same_duel_and_stray_taps_change_nothing()
    {
        Enter();
        game.StageMatch();
        game.WaitFor("مسابقه 1/3");
        // The announcement of the first bout is still showing, so the cards must not react yet.
        game.Tap(Hand.AllNowCards[0]);
        Assert.Equal(4, Hand.AllNowCards.Count);

        game.ChooseCard();
        double chosen = game.Runtime.Time.Now;
        // A second card is tapped after the choice was made; the hand must lose one card, not two.
        game.TapAt(Hand.AllNowCards[0].Node.Centre);
        game.WaitUntil(() => Director.MatchPlayers.CanTec, 60);
        // Measures the full entrance, from the chosen card to the moment when a technique can be
        // picked.
        Assert.InRange(game.Runtime.Time.Now - chosen, 26.4, 26.8);
        game.ChooseTechnique(0);
        // The same for techniques: the second button must stay unused.
        game.TapAt(Director.AllTecButtons[1].Node.Centre);
        game.WaitForChoice();

        Assert.Equal(((3, 0), 1, 3), (Score, Director.matchCount, Hand.AllNowCards.Count));
        Assert.Single(Director.AllTecButtons, button => button.ImUsed);
    }

    [Theory]
    [InlineData(false, 16)]
    [InlineData(true, 8)]
    public void A_missed_choice_scores_for_the_opponent_keeps_the_hand_and_takes_no_late_tap_but_the_next_choice(bool fast, double seconds)
    {
        Enter();
        if (fast)
            Director.StartFastMatch();
        game.StageMatch();

        // The fast match halves the time for the choice from 16 to 8 seconds; the last argument is
        // the tolerance.
        Assert.Equal(seconds, MissChoice(), 0.1);
        game.WaitFor("مسابقه 2/3");
        // This tap comes too late for the first bout and too early for the second, so it must take
        // no card.
        game.Tap(Hand.AllNowCards[0]);

        Assert.Equal(((0, 3), 1, 4), (Score, Director.matchCount, Hand.AllNowCards.Count));

        // The next choice is the player's again.
        game.PlayBout(win: true);
        Assert.Equal((3, 2), (Hand.AllNowCards.Count, Director.matchCount));
    }

    [Fact]
    public void A_missed_technique_gives_a_won_bout_away_after_five_real_seconds()
    {
        Enter();
        Director.StartFastMatch();
        game.StageMatch();
        Duel();
        game.WaitUntil(() => Director.MatchPlayers.CanTec);

        // 4.8 seconds are just within the limit and nothing is scored; 0.3 more pass it, and the
        // tap that follows is too late.
        game.Wait(4.8);
        Assert.Equal((0, 0), Score);
        game.Wait(0.3);
        game.TapAt(Director.AllTecButtons[0].Node.Centre);
        game.WaitForChoice();

        // The opponent gets the three points although the player won the duel.
        Assert.Equal(((0, 3), 1), (Score, Director.matchCount));
        Assert.DoesNotContain(Director.AllTecButtons, button => button.ImUsed);
        Assert.Null(Director.Reporter.Saying);
    }

    /// <summary>
    /// The player's cards start at 90 and the opponent's at 100. Power 0 raises the own card by
    /// 15%, 103.5 shown as 104; power 2 lowers the opponent's to 85. Without an answer each turns a
    /// lost duel into a won one, and in the other rows the opponent's power keeps him ahead.
    /// </summary>
    [Theory]
    [InlineData(0, null, 104, 100, true)]
    [InlineData(2, null, 90, 85, true)]
    [InlineData(1, BoutRules.MoraleBomb, 90, 100, false)]
    [InlineData(0, BoutRules.KingSlayer, 94, 100, false)]
    [InlineData(2, BoutRules.CoachShout, 90, 93, false)]
    public void Powers_change_the_cards_before_the_decision_and_are_spent(int power, string? answer, int own, int other, bool won)
    {
        Enter(stats: 90);
        game.StageMatch(prepareOpponent: opponent => opponent.Mypower = answer is null ? [] : [new Power(answer, 3)]);

        Duel(power);

        Assert.Equal((own, other, won), (Director.p1.SPD, Director.p2.GEN, Director.MatchPlayers.p1win));
        Assert.False(Hand.AllPower[power].MyBtn.IsEnabled);
        // The powers must work on the match's cards only: both decks keep their own numbers.
        Assert.All(Profile.MyDeck.SelectMany(StatsOf), stat => Assert.Equal(90, stat));
        Assert.All(EncryptDecrypt.ins.OppProfile.MyDeck.SelectMany(StatsOf), stat => Assert.Equal(100, stat));
    }

    /// <summary>
    /// The opponent's cards stand at 100, so 200 wins the bout in which the bomb is used and 50
    /// loses it. The later win must neither raise the hand a second time, which keeps 230, nor make
    /// up for the lost bout, which keeps 50.
    /// </summary>
    [Theory]
    [InlineData(200, 230)]
    [InlineData(50, 50)]
    public void The_morale_bomb_raises_the_hand_only_after_a_won_bout(int before, int after)
    {
        Enter(stats: before);
        game.StageMatch();

        Duel(power: 1);
        game.FinishBout();
        game.PlayBout(win: true);
        game.WaitForChoice();

        Assert.All(Hand.AllNowCards.SelectMany(card => StatsOf(card.mydata)), stat => Assert.Equal(after, stat));
    }

    [Fact]
    public void A_power_can_be_given_up_and_is_fresh_in_the_next_match()
    {
        Enter();
        game.StageMatch(GameMode.Toure2);
        game.WaitForChoice();
        // The first tap selects the power and the one inside Duel takes it back, so the card keeps
        // its 200. Since it was given up and not spent, the next bout can still use it.
        game.Tap(Hand.AllPower[0]);
        Duel(power: 0);
        Assert.Equal(200, Director.p1.TEC);
        game.FinishBout();
        Duel(power: 0);
        game.FinishBout();
        game.PlayMatch();
        // The server refuses the win of a match that was never booked.
        game.Press(Key.Escape);

        game.StageMatch();
        Duel(power: 0);

        // 200 plus 15% is 230: the power used up in the last match works again, and the score
        // starts from zero.
        Assert.Equal((230, (0, 0)), (Director.p1.TEC, Score));
    }

    [Fact]
    public void The_coach_bags_beams_pass_under_its_name()
    {
        Enter();
        Profile.PrevCoachBagStep.Set(3);
        game.StageMatch();
        game.WaitFor("کیف جادویی");
        // The component may sit on a parent, so a node counts as a beam when it or any ancestor
        // carries one.
        static bool IsBeam(Harvostel.Engine.Scene.Node node) =>
            node.Ancestors().Prepend(node).Any(above => above.Components.OfType<LaserBeam>().Any());
        game.WaitUntil(() => game.Painted().Any(IsBeam));
        game.Wait(0.3);

        var painted = game.Painted().ToList();
        // Painted is read as the drawing order: a beam with a lower index than the name lies under
        // it.
        int name = painted.FindIndex(node => node is Label { Text: "کیف جادویی" });
        var crossing = painted.Where(node => IsBeam(node) && node.Bounds.IntersectsWith(painted[name].Bounds)).ToList();
        // At least one beam must cross the name, or the order check would have nothing to compare.
        Assert.NotEmpty(crossing);
        Assert.All(crossing, beam => Assert.True(painted.IndexOf(beam) < name, $"a beam at {beam.Bounds} is drawn over the name"));
    }

    /// <summary>
    /// Four steps give three doublings, and a season match gives none whatever the step.
    /// </summary>
    [Theory]
    [InlineData(GameMode.Exibition, 1, 1)]
    [InlineData(GameMode.Exibition, 4, 3)]
    [InlineData(GameMode.SeasonMatch, 3, 0)]
    public void Each_token_of_the_coach_bag_doubles_a_card(GameMode mode, int step, int doublings)
    {
        Enter(stats: 64);
        Profile.PrevCoachBagStep.Set(step);
        game.StageMatch(mode);
        game.WaitForChoice();

        // Each card starts at a rate of 64, so the logarithm gives 0 for an unchanged card and 1
        // for one doubled to 128; the sum over the hand is the number of doublings.
        Assert.Equal(doublings, Hand.AllNowCards.Sum(card => Math.Log2(card.mydata.GetRate() / 64.0)));
    }
}
