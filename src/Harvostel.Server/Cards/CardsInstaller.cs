/*
 * Passes the shared Routes object to the installers for cards, packs, drafts and staff, which add
 * their endpoints and, as coaching does, listeners to events of other features.
 */
namespace Harvostel.Server.Cards;

internal static class CardsInstaller
{
    public static void Install(Routes routes)
    {
        CollectionOperations.Install(routes);
        TrainingOperations.Install(routes);
        RestOperations.Install(routes);
        PackSlotOperations.Install(routes);
        PackOperations.Install(routes);
        CardPurchase.Install(routes);
        DraftOperations.Install(routes);
        TechniqueOperations.Install(routes);
        CoachingOperations.Install(routes);
        SingletOperations.Install(routes);
    }
}
