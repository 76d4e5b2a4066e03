/*
 * Connects the magic bag, sky climb and clown games to the shared routes.
 */
namespace Harvostel.Server.Minigames;

internal static class MinigamesInstaller
{
    public static void Install(Routes routes)
    {
        MagicBagOperations.Install(routes);
        SkyOperations.Install(routes);
        ClownOperations.Install(routes);
    }
}
