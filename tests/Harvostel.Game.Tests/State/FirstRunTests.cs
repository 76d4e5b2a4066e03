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
                gems = Profile.gem.GetLong();
                game.Tap("revive");
            }
            game.LeaveResult();
        }
        game.WaitForMenu();
        game.RestartAndCompare();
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
        _ = game.Milestones().First(reached => reached == milestone);

        game.Restart();
        if (milestone == "welcome")
            game.TakePrize();
        game.WaitUntil(() => game.CanTap("play") || SquenceControler.ins.mydeck.CanSel, 60);
        Assert.Equal((cards, wins), (Profile.MyCards.Count, Profile.win.GetInt()));

        if (game.CanTap("play"))
            game.WaitForMenu().StartMatch();
        game.PlayMatch(win: true);
        game.LeaveResult();
        Assert.Equal(wins + 1, game.OnServer(call => call.Player.Wins));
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

        game.Wait(seconds);
        game.Tap("فهمیدم");
        game.Wait(2);

        Assert.Equal(ToturialManager.BeginnerTimeScale, game.Runtime.Time.Scale);
    }
}
