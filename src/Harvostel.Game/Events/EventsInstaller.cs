namespace Harvostel.Game.Events;

internal static class EventsInstaller
{
    public static void Install(Layers layers)
    {
        GuiManager.ins.EventMenu.With(new EventController());
        layers[Layer.Screens].With(new GrandPrize());
        layers.Hubs.With(new LeagueManager(), new OlympicManager(), new OlympicQLManager());
        layers.Hubs.Mount(new FestivalManager());
        SeasonScreens.Install(layers);
    }
}
