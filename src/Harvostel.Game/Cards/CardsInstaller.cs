namespace Harvostel.Game.Cards;

internal static class CardsInstaller
{
    public static void Install(Layers layers)
    {
        var collection = GuiManager.ins.CardsMenu.Mount(new MyCardsMenu());
        layers[Layer.Pages].With(collection.SelectCarWin, new TrainPanel(), new UpgradeController());
        layers[Layer.Windows].With(collection.delmsg);
        layers[Layer.Rewards].With(new PackOpenController());
        layers[Layer.Pages].With(new DraftPicks());
        layers.Hubs.With(new PackManager());
        TeamScreens.Install(layers);
    }
}
