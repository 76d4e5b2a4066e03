namespace Harvostel.Server.Minigames;

internal static class MinigamesInstaller
{
    public static void Install(Routes routes)
    {
    }
}
