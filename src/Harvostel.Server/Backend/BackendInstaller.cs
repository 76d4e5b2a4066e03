/*
 * Hands the one Routes object to each account-side operations class in turn, so that each
 * registers its own handlers.
 */
namespace Harvostel.Server.Backend;

internal static class BackendInstaller
{
    public static void Install(Routes routes)
    {
        ConfigurationOperations.Install(routes);
        LoginOperations.Install(routes);
        RegistrationOperations.Install(routes);
        ProfileOperations.Install(routes);
        AccountOperations.Install(routes);
        LegacyOperations.Install(routes);
    }
}
