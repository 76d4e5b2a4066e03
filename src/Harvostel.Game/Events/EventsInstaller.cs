namespace Harvostel.Game.Events;

internal static class EventsInstaller
{
    public static void Install(Layers layers)
    {
        layers.Hubs.With(new LeagueManager(), new OlympicManager(), new OlympicQLManager());
        layers.Hubs.Mount(new FestivalManager());
    }
}
