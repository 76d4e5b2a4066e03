namespace Harvostel.Game.Minigames;

internal static class MinigamesInstaller
{
    public static void Install(Layers layers)
    {
    }
}
