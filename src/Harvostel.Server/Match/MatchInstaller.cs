/*
 * Registers the routes of the prematch, booster and result operations.
 */
namespace Harvostel.Server.Match;

internal static class MatchInstaller
{
    public static void Install(Routes routes)
    {
        PrematchOperations.Install(routes);
        BoosterOperations.Install(routes);
        ResultOperations.Install(routes);
    }
}
