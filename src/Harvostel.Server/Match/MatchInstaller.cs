namespace Harvostel.Server.Match;

internal static class MatchInstaller
{
    public static void Install(Routes routes)
    {
    }
}
