namespace Harvostel.Game.Match;

internal static class MatchInstaller
{
    public static void Install(Layers layers)
    {
    }
}
