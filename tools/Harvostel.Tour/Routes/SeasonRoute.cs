/*
 * Walks through the pass, the event and the cup of a season on one account, then past the season's
 * end. Walk stocks the account before it waits for the menu, and the three parts share that game:
 * each returns with "back", so the next finds its entry on the menu. WalkCup has to come last, as
 * it moves the game beyond the season the other two are pictured in.
 */
using Harvostel.Server.Events;

namespace Harvostel.Tour.Routes;

internal sealed class SeasonRoute : IRoute
{
    public string Name => "season";

    public void Walk(Tour tour)
    {
        var game = tour.NewGame();
        game.Create(new Account());
        game.StockSeason(stars: 150, eydi: 500);
        // The one token left pays for the season match in WalkCup, so the second tap on "season
        // match" there meets "no-token". A match added in between would use it up too early.
        game.LeaveTokens(1);
        game.OnServer(call => CupBooster.Grant(call, 6));
        game.WaitForMenu();
        WalkPass(tour, game);
        WalkEvent(tour, game);
        WalkCup(tour, game);
    }

    private static void WalkPass(Tour tour, GameDriver game)
    {
        game.Tap("season pass");
        tour.Stop("pass", 2.5);
        game.Tap("free 5");
        tour.Stop("ticket-won");
        game.Tap("باشه");
        game.Tap("my tickets");
        tour.Stop("tickets", 1.6);
        game.Tap("close");
        game.Tap("vip pass");
        tour.Stop("vip-offer");
        game.Tap("close");
        game.Tap("back");
    }

    private static void WalkEvent(Tour tour, GameDriver game)
    {
        game.Tap("season event");
        game.Tap("free eydi");
        tour.Stop("event", 3);
        game.Tap("season card 1");
        tour.Stop("card");
        game.Tap("close");
        game.Tap("eydi video");
        tour.Stop("video-gift", 6);
        game.Tap("باشه");
        game.Tap("back");
    }

    private static void WalkCup(Tour tour, GameDriver game)
    {
        game.Tap("season cup");
        tour.Stop("cup", 1.5);
        game.Tap("cup booster");
        tour.Stop("boosters");
        game.Tap("close");
        game.Tap("back");
        game.StartMatch("season match");
        game.PlayMatch(win: true);
        tour.Stop("result", 2);
        game.LeaveResult();
        game.Tap("play");
        tour.Stop("modes");
        game.Tap("season match");
        tour.Stop("no-token");

        var now = game.Clock.GetUtcNow().ToUnixTimeSeconds();
        // Both times are in Unix seconds, read from the game's own clock. With 1,000 seconds of
        // the season left, the restart gets 1,000 + 60 = 1,060 seconds, which lands one minute
        // past the end and not on the boundary itself.
        game.Restart(TimeSpan.FromSeconds(Season.At(now).End - now + 60));
        game.WaitForMenu();
        game.OnServer(call => Season.Of(call).GrantVip(call));
        game.Tap("season cup");
        tour.Stop("cup-waiting", 1);
        game.Tap("back");
        tour.Stop("menu");
    }
}
