/*
 * Takes the sky adventure from its invitation to the first climb, then through a win and a defeat.
 * ResumeClimb sets the stage and the climbers left, which spares playing the earlier stages, and
 * the jump or fall is pictured after LeaveResult.
 */
namespace Harvostel.Tour.Routes;

internal sealed class SkyRoute : IRoute
{
    public string Name => "sky";

    public void Walk(Tour tour)
    {
        var game = tour.NewGame().Enter(new Account { Cards = ["p1", "p2", "p3", "p4", "p5", "p6", "p7", "p8", "c1", "c2", "c3", "c4"] });
        game.Tap("sky adventure");
        tour.Stop("invitation");
        game.Tap("start climb");
        tour.Stop("search", after: 4.5);
        game.Tap("begin climb");
        tour.Stop("start");

        // A win from stage 6 leads to the prize, which must be taken before the climb is set up
        // again.
        game.ResumeClimb(stage: 6, climbers: 14);
        game.PlayExhibition(win: true);
        game.LeaveResult();
        tour.Stop("jump", after: 2.6);
        game.WaitFor("دریافت جایزه");
        tour.Stop("prize");
        game.Tap("دریافت جایزه");
        game.TakePrize();

        // After this defeat, opening the adventure again shows the waiting screen and not the
        // invitation.
        game.ResumeClimb(stage: 3, climbers: 37);
        game.PlayExhibition(win: false);
        game.LeaveResult();
        tour.Stop("fall", after: 2.3);
        game.Tap("back");
        game.WaitForMenu();
        game.Tap("sky adventure");
        tour.Stop("waiting");
    }
}
