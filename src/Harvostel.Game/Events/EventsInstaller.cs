/*
 * Creates the events' managers and windows and puts them into the game's layers and menus.
 * GuiManager must exist beforehand, since its menus take some of them.
 */
namespace Harvostel.Game.Events;

internal static class EventsInstaller
{
    public static void Install(Layers layers)
    {
        layers[Layer.Pages].With(new MatchChallengeManager(), new ChallegeManager());
        GuiManager.ins.EventMenu.With(new EventController());
        layers[Layer.Screens].With(new GrandPrize());
        // Kept in variables because their inner windows go into different layers from the managers
        // themselves.
        var (leagues, olympics) = (new LeagueManager(), new OlympicManager());
        GuiManager.ins.MainMenu.Node.With(leagues, new PopupManager());
        layers[Layer.Pages].With(
            leagues.NormalLeague, leagues.Lobby, leagues.RewardLeague, olympics, new OlympicQLManager(), olympics.StandWindow);
        layers[Layer.Windows].With(leagues.LeagueRewardWin);
        layers.Hubs.Mount(new FestivalManager());
        SeasonScreens.Install(layers);
    }
}
