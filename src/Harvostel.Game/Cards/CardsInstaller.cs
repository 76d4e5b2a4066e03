namespace Harvostel.Game.Cards;

internal static class CardsInstaller
{
    public static void Install(Layers layers)
    {
        GuiManager.ins.CardsMenu.With(new MyCardsMenu());
        layers[Layer.Rewards].With(new PackOpenController());
        layers[Layer.Pages].With(new DraftPicks());
        layers.Hubs.With(new PackManager());
    }
}
