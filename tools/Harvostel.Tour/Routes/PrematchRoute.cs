/*
 * Walks through the preparation for a match: choosing a mode, filling the deck, powers, boosters,
 * and the search for an opponent. A second game shows how the window differs for the grand prize
 * and for practice.
 */
using Harvostel.Game.Match;
using Harvostel.Server.Match;

namespace Harvostel.Tour.Routes;

internal sealed class PrematchRoute : IRoute
{
    public string Name => "prematch";

    public void Walk(Tour tour)
    {
        var game = tour.NewGame();
        game.Create(new Account());
        // The full coach bag and the 12 point boosters are granted on the server before the menu
        // loads, so the client starts out with them.
        game.OnServer(call =>
        {
            CoachBag.Set(call, CoachBag.Full);
            call.Wallet.Grant(Boosters.Point, 12);
        });
        game.WaitForMenu();
        Hubs.Profile.Mypower = [.. Power.Ids.Select(id => new Power(id, 3))];
        // The card with the lowest rate is set to rest for 754 seconds, or 12 minutes 34 seconds.
        // The profile must hold at least one card, since MinBy gives null on an empty list.
        Hubs.Profile.MyCards.MinBy(card => card.GetRate())!.RestUnix = Hubs.NowUnix + 754;
        game.Tap("play");
        tour.Stop("modes");
        game.Tap("exhibition");
        tour.Stop("empty-deck", after: 1);
        // Two cards leave the deck part filled for the stop; FillDeck completes it later.
        game.Tap(PrematchWindow.ins.Cards[0]);
        game.Tap(PrematchWindow.ins.Cards[2]);
        tour.Stop("half-deck");
        game.Tap("powers");
        game.Tap("شاه کش");
        tour.Stop("powers");
        game.Tap("باشه");
        game.FillDeck();
        game.Tap("point booster");
        tour.Stop("boosters");
        game.Tap("booster shop");
        tour.Stop("booster-shop");
        game.Press(Key.Escape);
        // The first Escape closes the booster shop, and its closing has to settle before the
        // second can reach the window beneath.
        game.Settle();
        game.Press(Key.Escape);
        tour.Stop("full-deck");
        game.Tap("deck done");
        game.Tap("start match");
        tour.Stop("search", after: 1.3);
        game.WaitFor("حریف پیدا شد!");
        tour.Stop("found", after: 0.6);
        tour.Stop("tips", after: 2);

        game = tour.NewGame().Enter();
        game.OpenGrandPrize();
        game.Tap("grand prize play");
        game.FillDeck();
        tour.Stop("grand-prize");
        game.Press(Key.Escape);
        game.Settle();
        game.Press(Key.Escape);
        game.Press(Key.Escape);
        game.WaitForMenu();

        game.ChooseMode("practice");
        game.FillDeck();
        tour.Stop("practice");
    }
}
