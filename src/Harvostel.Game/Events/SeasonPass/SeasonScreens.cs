namespace Harvostel.Game.Events;

internal static class SeasonScreens
{
    public static void Install(Layers layers) => layers.Hubs.With(new SeasonPass(), new SeasonTourManager());
}
