/*
 * Creates the card screens and hangs them in their layers and in the main menu. GuiManager and its
 * menus must exist beforehand, as they serve as parents here.
 */
namespace Harvostel.Game.Cards;

internal static class CardsInstaller
{
    public static void Install(Layers layers)
    {
        // Comes first because two of its windows are placed in other layers below.
        var collection = GuiManager.ins.CardsMenu.Mount(new MyCardsMenu());
        layers[Layer.Pages].With(collection.SelectCarWin, new TrainPanel(), new UpgradeController());
        layers[Layer.Windows].With(collection.delmsg);
        layers[Layer.Rewards].With(new PackOpenController());
        layers[Layer.Pages].With(new DraftPicks());
        TeamScreens.Install(layers);
        layers[Layer.Windows].With(new PackInfoWin());
        GuiManager.ins.MainMenu.Add(MenuSpot.AbovePlay, 0, new PackManager().Node);
        GuiManager.ins.MainMenuObj.With(new MatchPackPanel());
    }
}
