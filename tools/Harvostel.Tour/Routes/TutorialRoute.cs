namespace Harvostel.Tour.Routes;

internal sealed class TutorialRoute : IRoute
{
    public string Name => "tutorial";

    public void Walk(Tour tour)
    {
        foreach (var (index, milestone) in tour.NewGame().Milestones().Index())
            tour.Stop($"{index:00}-{milestone}");
    }
}
