namespace Harvostel.Game.Match;

/// <summary>The result of a match. Showing it reads the scoreboard and reports a win, or books a defeat.</summary>
public sealed partial class EndGameWindow : Singleton<EndGameWindow>
{
    public int DraftPickCount { get; set; }
    public int IsWin { get; private set; }
    public Label P2NameTxt { get; } = Labels.Title();

    public void Reset() => IsWin = -1;

    protected override Node Build() => new Node().Fill().Hidden();
}
