/*
 * Follows the Olympics from the first screen through joining a tier, the qualification race and
 * the wait nine days later. Stars are stocked and a match is won before the tier is joined, and
 * the restart lets the client pick up the stars.
 */
using Harvostel.Game.Events;

namespace Harvostel.Tour.Routes;

internal sealed class OlympicRoute : IRoute
{
    public string Name => "olympic";

    public void Walk(Tour tour)
    {
        var game = tour.NewGame().Enter();
        game.OpenOlympics();
        tour.Stop("screen");
        game.StockOlympicStars(250);
        game.RestartAndCompare();
        game.StartMatch(fast: true);
        game.PlayMatch(win: true);
        game.LeaveResult();
        game.WaitForMenu();

        game.OpenOlympics();
        game.Tap("amateur tier");
        game.Tap("باشه");
        tour.Stop("joined", after: 1);
        game.Tap("amateur tier");
        tour.Stop("stand", after: 1.5);
        game.Tap("back");
        game.Tap("qualification");
        tour.Stop("race", after: 0.4);
        game.Tap("back");
        // Set while the race is closed, so that opening it again shows the state with all tickets.
        OlympicQLManager.ins.MAXTicket = true;
        game.Tap("qualification");
        tour.Stop("all-tickets");

        game.RestartAndCompare(TimeSpan.FromDays(9));
        game.OpenOlympics();
        tour.Stop("waiting");
    }
}
