/*
 * Plays the magic bag minigame, first as a level 2 account that finds it locked, then in a new
 * game from the help window to the point where attempts run out. A debug jump then leads to level
 * 15 and the finished state.
 */
using Harvostel.Game.Minigames;

namespace Harvostel.Tour.Routes;

internal sealed class BagRoute : IRoute
{
    public string Name => "bag";

    public void Walk(Tour tour)
    {
        tour.NewGame().Enter(new Account { Level = 2 });
        tour.Stop("locked");

        var game = tour.NewGame().Enter();
        tour.Stop("menu");
        game.Tap("magic bag");
        tour.Stop("help");
        game.Tap("باشه");
        game.PlaceColours(0, 2, 1);
        game.WaitUntilUnlocked();
        // Colour 2 already stands in the row just placed, so playing it again brings up the
        // repeated state.
        game.PlaceColours(2);
        tour.Stop("repeated");
        game.SolveRow();
        tour.Stop("charging", after: 2.5);
        tour.Stop("battle", after: 1.65);
        game.TakePrize();
        game.PlaceColours(0);
        tour.Stop("no-attempts");
        game.Tap("باشه");

        MagicBagManager.ins.DebugJumpToLevel15();
        game.PlaceColours(1, 2, 3, 4, 5, 6, 0);
        game.PlaceColours(0, 3, 4, 5, 6, 1, 2);
        game.PlaceColours(4, 2, 3, 1, 5, 6);
        game.WaitUntilUnlocked();
        tour.Stop("level-15");
        game.SolveRow();
        game.TakePrize();
        tour.Stop("finished");
    }
}
