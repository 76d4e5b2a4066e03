/*
 * Creates the minigame hub first and then the pages and the search window; SkyAdventure reads
 * MiniGameManager.ins while it builds itself.
 */
namespace Harvostel.Game.Minigames;

internal static class MinigamesInstaller
{
    public static void Install(Layers layers)
    {
        layers.Hubs.With(new MiniGameManager());
        layers[Layer.Pages].With(new MagicBagManager(), new SkyAdventure());
        layers[Layer.Windows].With(new SkyAdventureSearchWindow());
        layers[Layer.Pages].With(new CrazyCardManager(), new HokmManager(), new GardanChalengePanel());
    }
}
