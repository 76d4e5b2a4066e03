namespace Harvostel.Game.Events;

internal static class EventsInstaller
{
    public static void Install(Layers layers)
    {
        layers[Layer.Pages].With(new MatchChallengeManager(), new ChallegeManager());
        GuiManager.ins.EventMenu.With(new EventController());
        layers[Layer.Screens].With(new GrandPrize());
        layers.Hubs.With(new LeagueManager(), new OlympicManager(), new OlympicQLManager());
        layers.Hubs.Mount(new FestivalManager());
        SeasonScreens.Install(layers);
    }
}
