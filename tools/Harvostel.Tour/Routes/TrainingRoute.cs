/*
 * Improves one card with others and then combines two of a kind, with a picture at each stage. The
 * first attempt, on "i1", shows the case with nothing to choose from. The walk uses up cards as it
 * goes, so the hand given at the start must cover both parts.
 */
namespace Harvostel.Tour.Routes;

internal sealed class TrainingRoute : IRoute
{
    public string Name => "training";

    public void Walk(Tour tour)
    {
        // The hand holds "l3" twice because the combining at the end takes one as the base and the
        // other as its partner.
        var game = tour.NewGame()
            .Enter(new Account { Cards = ["i1", "l3", "l3", "up4", "up9", "p2", "p5", "p8", "c1", "c2", "c3", "c4", "c5", "c6"] });
        game.OpenCollection();
        game.TapCard("i1");
        game.Tap("improve");
        game.Tap("باشه");
        tour.Stop("no-candidates", after: 1);
        game.Tap("back");
        game.Tap("back");

        game.TapCard("l3");
        game.Tap("improve");
        game.TapCard("p2");
        game.TapCard("up4");
        tour.Stop("chosen");
        game.Tap("train");
        tour.Stop("flight", after: 2.25);
        tour.Stop("result", after: 1.2);
        tour.Time("result", 30);
        game.Tap("continue");

        // The step is set before the help is shown, so that the guided combining starts at that
        // point of the tutorial.
        ToturialManager.Step = 12;
        ToturialManager.ins.ShowTrainHelp();
        game.TapCard("l3");
        game.Tap("combine");
        tour.Stop("combine-guided");
        game.TapCard("l3");
        tour.Stop("combine-chosen");
    }
}
