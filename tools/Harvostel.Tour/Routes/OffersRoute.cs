/*
 * Tours the shop's offers: the starter offer, the legend offer on the menu, the packs, and the 10x
 * offer. The starter is bought twice, first against a failing server and then for real.
 */
using Harvostel.Game.Shop;

namespace Harvostel.Tour.Routes;

internal sealed class OffersRoute : IRoute
{
    public string Name => "offers";

    public void Walk(Tour tour)
    {
        var game = tour.NewGame().Enter();
        game.Tap("shop tab");
        tour.Stop("shop", 1.5);
        ShopController.ins.MyScroll.Progress = 0.2f;
        tour.Stop("shop-tiles", 1);
        game.Tap("starter tile");
        tour.Stop("starter", 3);
        // The failure meets the first purchase only, so the same tap after Escape goes through.
        game.Network.Fail("BuySpecialOffer.php", 500, "{}");
        game.Tap("take starter");
        tour.Stop("starter-failed");
        game.Press(Key.Escape);
        game.Tap("take starter");
        tour.Stop("starter-taken");
        game.Press(Key.Escape);

        game.Tap("menu offer");
        tour.Stop("legend-reveal", 1.3);
        tour.Stop("legend", 2.2);
        game.Tap("close");

        game.Tap("shop tab");
        game.Tap("offer packs");
        tour.Stop("packs", 2);
        game.Tap("back");
        // The spending is raised before the shop is opened again, since the 10x tile is tapped
        // right after.
        game.SpendTheMost();
        game.Tap("shop tab");
        game.Tap("10x tile");
        tour.Stop("10x", 3);
    }
}
