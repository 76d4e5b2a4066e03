/*
 * Plays the chance mode from the deal to the end of its five rounds. Round one is stopped at in
 * detail; the rest are hurried through.
 */
namespace Harvostel.Tour.Routes;

internal sealed class ChanceRoute : IRoute
{
    public string Name => "chance";

    public void Walk(Tour tour)
    {
        var game = tour.NewGame().Enter();
        game.Tap("play");
        game.Tap("chance");
        tour.Stop("dealing", 3.65);
        game.Tap("trump 1");
        game.Wait(0.3);
        game.Tap("chance card 0");
        game.Tap("chance card 2");
        tour.Stop("picked");
        game.Tap("chance card 3");
        tour.Stop("refused");

        // Waiting for the round's own label, such as "2/5", keeps the card tap from landing in the
        // round before.
        for (int round = 2; round <= 5; round++)
        {
            game.Tap("ادامه");
            game.WaitFor($"{round}/5");
            game.Wait(1);
            game.Tap("chance card 1");
        }
        game.Tap("پایان");
        tour.Stop("ended", after: 0.5);
    }
}
