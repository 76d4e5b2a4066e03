/*
 * Plays matches and claims gifts, then stops at short delays while the rewards fly. The order of
 * the stops matters, since each delay counts on from the stop before it.
 */
using Harvostel.Game.Shop;

namespace Harvostel.Tour.Routes;

/// <summary>What a won match and the season's gifts send flying to the menu, in mid-flight and once landed.</summary>
internal sealed class FlightsRoute : IRoute
{
    public string Name => "flights";

    public void Walk(Tour tour)
    {
        var game = tour.NewGame().Enter();
        // The server's reply to a win is altered before the match is played, so that it carries
        // three festival stars to fly.
        game.Network.Rewrite("WinTheMatchDev.php", reply => (reply["FestivalWinStar"], reply["TotalFestivalStar"]) = (3, 3));
        game.PlayExhibition(win: true);
        // The offer is left open here, and closed only once the three flights have been stopped
        // at, 1.8, 3.2 and 4 seconds on.
        game.LeaveResult(closeOffer: false);
        tour.Stop("stars", after: 1.8);
        tour.Stop("points", after: 1.4);
        tour.Stop("picks", after: 0.8);
        game.CloseAfterMatchOffer();
        tour.Stop("landed");

        game.LeaveTokens(1);
        game.StartMatch("season match");
        game.PlayMatch(win: true);
        game.LeaveResult(closeOffer: false);
        tour.Stop("cups", after: 2);
        game.CloseAfterMatchOffer();
        tour.Stop("cups-landed", after: 2);

        game.Tap("season event");
        game.Tap("free eydi");
        tour.Stop("eydi", after: 1.25);
        tour.Stop("eydi-landed", after: 1.5);
        game.Tap("back");

        MovingCurencyGenerator.ins.TestAddCoin();
        tour.Stop("coins", after: 1.1);

        game = tour.NewGame().Enter(new Account { Level = 2 });
        game.PlayExhibition(win: true);
        game.LeaveResult();
        tour.Stop("draft-hint", after: 5);
    }
}
