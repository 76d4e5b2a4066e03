namespace Harvostel.Game.Events;

/// <summary>The season cup: its tokens, the player's cups and the board.</summary>
public sealed partial class SeasonTourManager : Singleton<SeasonTourManager>
{
    private readonly ProgressBar tokens = new(Theme.Orange);

    public int MaxTokens { get; set; }
    public int TokenCount { get; set; }
    public int MyCup { get; private set; }
    public int CupBoosterEnd { get; set; }
    public Label MainMenuMyCup { get; } = Labels.Number();

    /// <summary>The cup's entry in the main menu.</summary>
    public Node MainMenuBtn { get; } = new();

    public void SetTokenData() => tokens.Label.Text = $"{TokenCount}/{MaxTokens}";

    public void SetCup(int Count) => MainMenuMyCup.Text = $"{MyCup = Count}";
}
