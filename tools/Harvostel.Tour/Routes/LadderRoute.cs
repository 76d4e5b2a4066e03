/*
 * Shows the two ladder events, Gardan and Tour2, on the days of the week when they look different.
 * The day is part of a game's setup, so another day means another game. Most runs are not played
 * but handed over as a LadderRun whose level, losses and due reward pick the state to show.
 */
using Harvostel.Server.Events;

namespace Harvostel.Tour.Routes;

internal sealed class LadderRoute : IRoute
{
    public string Name => "ladder";

    public void Walk(Tour tour)
    {
        tour.NewGame().Enter().Tap("events tab");
        tour.Stop("tab-between-events", after: 1);
        // A level 2 account finds the tab locked, whatever event is on.
        tour.NewGame().Enter(new Account { Level = 2 }).Tap("events tab");
        tour.Stop("tab-locked", after: 1);

        var game = tour.NewGame(LadderSteps.On(DayOfWeek.Wednesday)).Enter();
        game.Tap("events tab");
        game.Tap("join Gardan");
        tour.Stop("gardan-joined");
        game.Tap("step 10");
        tour.Stop("gardan-card-preview", after: 0.5);

        // Level 15 with a reward due is the end of the ladder: claiming it leads to the finished
        // state. The run at level 5 below has a reward due part of the way up.
        game = tour.NewGame(LadderSteps.On(DayOfWeek.Friday))
            .EnterLadder(Ladder.Gardan, new LadderRun { Level = 15, Losses = 1, RewardDue = true });
        tour.Stop("gardan-card-due");
        game.Tap("ladder claim");
        tour.Stop("gardan-finished", after: 3);

        tour.NewGame(LadderSteps.On(DayOfWeek.Friday)).EnterLadder(Ladder.Gardan, new LadderRun { Level = 5, RewardDue = true });
        tour.Stop("gardan-card-claim");

        // Three losses end the run, where the runs above and below with one loss go on.
        tour.NewGame(LadderSteps.On(DayOfWeek.Thursday)).EnterLadder(Ladder.Gardan, new LadderRun { Level = 4, Losses = 3 });
        tour.Stop("gardan-lost");

        // The day after the event, with the reward of its last win still to take.
        game = tour.NewGame(LadderSteps.On(DayOfWeek.Tuesday));
        game.Create(new Account());
        // The run is saved on the server before the menu loads, so the client meets it as
        // something left over from earlier.
        game.OnServer(call => Ladder.Tour2.Save(call, new LadderRun { Level = 3, Losses = 1, RewardDue = true }));
        game.WaitForMenu().Tap("events tab");
        tour.Stop("tab-reward-left", after: 1);
        game.Tap("open Tour2");
        tour.Stop("ice-reward-left", after: 1.5);

        game = tour.NewGame(LadderSteps.On(DayOfWeek.Monday)).EnterLadder(Ladder.Tour2, new LadderRun { Level = 6, Losses = 1 });
        game.PlayLadderMatch(win: true);
        tour.Stop("ice-won", after: 1.5);
        game.Tap("back");
        tour.Stop("tab-running");
    }
}
