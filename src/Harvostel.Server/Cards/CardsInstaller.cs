namespace Harvostel.Server.Cards;

internal static class CardsInstaller
{
    public static void Install(Routes routes)
    {
        CollectionOperations.Install(routes);
    }
}
