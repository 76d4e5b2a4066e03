/*
 * Shows the grand prize at both ends of its road: a run with no stops won, then one with 83, where
 * a single win finishes it. Between them a sheet draws the scenes of countries 1 to 8 at half
 * size, so that two fit side by side.
 */
using Harvostel.Game.Events;

namespace Harvostel.Tour.Routes;

internal sealed class GrandPrizeRoute : IRoute
{
    public string Name => "grandprize";

    public void Walk(Tour tour)
    {
        tour.NewGame().EnterGrandPrize(stopsWon: 0);
        tour.Stop("first-stop");
        tour.Sheet("countries", new Grid(2, 344, 303, 10).With(
            Enumerable.Range(1, 8).Select(country =>
                new Node().With(new Image(new CountryScene(country)).Sized(CountryScene.Width, CountryScene.Height).Scaled(0.5f)))));

        var game = tour.NewGame().EnterGrandPrize(stopsWon: 83, new Account { Coins = 20_000 });
        tour.Stop("last-stop");
        game.PlayGrandPrizeMatch(win: true);
        tour.Stop("won", after: 1);
        game.LeaveResult();
        tour.Stop("finished");
    }
}
