/*
 * Follows the clown mode from the choice of modes through taps, an attack and the locked state,
 * then back in to beat him and open the pack. Preferences and a failing network call set up the
 * states that play alone would reach slowly.
 */
namespace Harvostel.Tour.Routes;

internal sealed class ClownRoute : IRoute
{
    public string Name => "clown";

    public void Walk(Tour tour)
    {
        var game = tour.NewGame().Enter();
        game.Prefs.SetInt("UserNowPiggyCoin", 340);
        game.Tap("play");
        tour.Stop("modes");
        game.Tap("clown");
        tour.Stop("help");
        game.Tap("فهمیدم");
        tour.Stop("idle", 1);
        tour.Time("idle");
        game.TapClown(29);
        game.Wait(1.2);
        game.TapClown(1);
        tour.Stop("tapped", 0.2);
        game.Tap("battle");
        tour.Stop("attack", 0.26);
        tour.Stop("hit", 4.7);
        tour.Stop("laugh", 1);
        game.Tap("back");
        tour.Stop("exit");
        game.Tap("ادامه نبرد");
        game.Tap("باشه", 120);
        tour.Stop("locked");

        // So few points are left that the next attack beats the clown; the failure set below then
        // meets the request for his pack.
        game.Prefs.SetInt("ClownNowHP", 10);
        game.Network.Fail("AddPackCards.php");
        game.Tap("continue with gems");
        game.Tap("battle");
        game.Tap("باشه", 20);
        tour.Stop("pack-failed");
        game.Tap("close");
        tour.Stop("beaten", 0.5);
        game.Tap("clown face");
        tour.Stop("pack", 4);
    }
}
