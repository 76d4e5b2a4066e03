namespace Harvostel.Game.State;

// Members named by the game's defined surface are kept although nothing calls them yet.
/// <summary>Takes the splash down, and can choose a quality level from the frame rate.</summary>
public sealed class Optimizer : Singleton<Optimizer>
{
    public void StartSplashandCheck()
    {
        GuiManager.ins.Downbtn.Node.Show();
        GuiManager.ins.MainMenu.Node.Show();
        loading.ins.DeactiveSplash();
    }

    public void GameRestart()
    {
        CancelCalls();
        loading.ins.ActiveSplash();
        loading.ins.Reset();
        StartSplashandCheck();
    }

    /// <summary>A window keeps the size that the player gave it; the lowest level renders its 3D smaller instead.</summary>
    public static IEnumerable<Wait> CheckFrameRate()
    {
        int frames = 0;
        float seconds = 0;
        for (; seconds < 1.5f; frames++, seconds += Time.RealDelta)
            yield return Wait.Frame;
        Runtime.Current.Quality =
            (frames / seconds) switch { < 20 => QualityLevel.Low, < 40 => QualityLevel.Medium, _ => QualityLevel.High };
    }

    protected override void OnStart() => After(2, StartSplashandCheck);
}
