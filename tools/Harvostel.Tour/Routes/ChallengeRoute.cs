/*
 * Counts seven matches before opening the challenges, so that there are rewards to collect, then
 * claims one daily step and one timed reward.
 */
namespace Harvostel.Tour.Routes;

internal sealed class ChallengeRoute : IRoute
{
    public string Name => "challenge";

    public void Walk(Tour tour)
    {
        var game = tour.NewGame().Enter();
        game.CountMatches(7);
        game.Tap("challenge");
        game.Tap("claim step 0");
        tour.Stop("daily");
        game.Tap("timed challenge");
        game.Tap("collect 0");
        game.TakePrize();
        tour.Stop("timed");
    }
}
