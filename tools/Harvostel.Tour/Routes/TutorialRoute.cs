namespace Harvostel.Tour.Routes;

internal sealed class TutorialRoute : IRoute
{
    public string Name => "tutorial";

    public void Walk(Tour tour)
    {
        foreach (var (index, milestone) in tour.NewGame().Milestones().Index())
            tour.Stop($"{index:00}-{milestone}");

        // The menus in English give the mode's caption another length and direction.
        _ = tour.NewGame(new Setup { Game = new() { Lang = "en" } }).Milestones().First(reached => reached == "target-help");
        tour.Stop("en-target-help");
    }
}
