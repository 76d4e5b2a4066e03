namespace Harvostel.Game.Match;

/// <summary>The scoreboard.</summary>
public sealed partial class GameController : Singleton<GameController>
{
    public int P1point { get; private set; }
    public int p2point { get; private set; }
    public bool WinLastGame { get; set; }

    public void StartNewGame() => (P1point, p2point) = (0, 0);
}
