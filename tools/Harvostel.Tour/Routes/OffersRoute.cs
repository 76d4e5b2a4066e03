using Harvostel.Game.Shop;

namespace Harvostel.Tour.Routes;

internal sealed class OffersRoute : IRoute
{
    public string Name => "offers";

    public void Walk(Tour tour)
    {
        var game = tour.NewGame().Enter();
        game.Tap("menu offer");
        tour.Stop("starter", 3);
        game.Tap("take starter");
        tour.Stop("starter-taken");
        game.Press(Key.Escape);
        game.Tap("menu offer");
        tour.Stop("legend", 3.5);
        game.Press(Key.Escape);

        game.Tap("shop tab");
        game.Settle();
        tour.Stop("shop");
        game.Tap("card offer tile");
        tour.Stop("legend-from-shop", 3.5);
        game.Press(Key.Escape);
        game.Tap("offer packs");
        tour.Stop("packs", 2);
        game.Press(Key.Escape);

        OfferManager.ins.Mytic20xOfferBTN.Show();
        game.Tap("match tab");
        game.Tap("10x offer");
        tour.Stop("10x", 3);
    }
}
