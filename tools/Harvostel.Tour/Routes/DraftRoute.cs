/*
 * Stocks five picks before the menu loads, then makes one on the draft board and stops at the card
 * and the board.
 */
namespace Harvostel.Tour.Routes;

internal sealed class DraftRoute : IRoute
{
    public string Name => "draft";

    public void Walk(Tour tour)
    {
        var game = tour.NewGame();
        game.Create(new Account());
        game.StockPicks(5);
        game.WaitForMenu().Tap("draft");
        game.MakePick();
        game.Tap("pick 6");
        tour.Stop("card", 1);
        game.Tap("take pick");
        tour.Stop("board");
    }
}
