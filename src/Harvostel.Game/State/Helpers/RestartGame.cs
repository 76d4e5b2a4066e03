namespace Harvostel.Game.State;

/// <summary>The action of a restart button.</summary>
public static class RestartGame
{
    public static void Restart() => Runtime.Current.ReloadScene();
}
