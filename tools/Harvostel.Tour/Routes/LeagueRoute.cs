/*
 * Follows the rewarded league from its lobby to its end, and visits the ordinary league table at
 * bronze, silver and golden on the way. Time is moved by restarting the game some days later, so
 * the steps build on one another and cannot be reordered.
 */
using Harvostel.Server.Events;

namespace Harvostel.Tour.Routes;

internal sealed class LeagueRoute : IRoute
{
    public string Name => "league";

    public void Walk(Tour tour)
    {
        var game = tour.NewGame().Enter();
        tour.Stop("menu");
        game.StockPoints(5000);
        game.Tap("rewarded league");
        tour.Stop("rewarded-lobby");
        game.Tap("join league");
        tour.Stop("rewarded-table", after: 1.5);
        // The points go on the board at the server only; the restart that follows lets the client
        // read them.
        game.OnServer(call => RewardedLeague.At(call.Now).Board.Add(call, 2000));
        game.RestartAndCompare();
        Table(tour, game, "bronze");

        game.ComeBackAfter(days: 4);
        game.Uncover("باز کردن بسته");
        tour.Stop("prize");
        game.Tap("باز کردن بسته");
        game.TakePrize();
        game.StockPoints(5000);
        game.RestartAndCompare();
        Table(tour, game, "silver");

        // The jumps add up: four days on the league has ended, five days on it is waiting, and
        // thirteen days on the golden table is reached.
        game.RestartAndCompare(TimeSpan.FromDays(4));
        game.Tap("rewarded league");
        tour.Stop("rewarded-ended");
        game.RestartAndCompare(TimeSpan.FromDays(1));
        game.Tap("rewarded league");
        tour.Stop("rewarded-waiting");
        game.RestartAndCompare(TimeSpan.FromDays(8));
        Table(tour, game, "golden");
    }

    /// <summary>
    /// Starts from the menu and goes back to it, so that the caller's next tap finds the menu's
    /// buttons.
    /// </summary>
    private static void Table(Tour tour, GameDriver game, string name)
    {
        game.Tap("league");
        tour.Stop(name, after: 1.5);
        game.Tap("back");
    }
}
