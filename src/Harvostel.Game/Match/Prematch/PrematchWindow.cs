namespace Harvostel.Game.Match;

/// <summary>The window before every match: the player picks four cards and boosters, and waits while an opponent is sought.</summary>
public sealed partial class PrematchWindow : Singleton<PrematchWindow>
{
    public OpponentProfile AllOppProfile { get; } = new();

    /// <summary>The search panel. It outlives the window, until the match covers it.</summary>
    public Node SelectOppPanel { get; } = new Node().Fill().Hidden();

    /// <summary>The cards in the deck slots, in slot order.</summary>
    public List<Wrestler> ChosenCards { get; } = [];

    protected override Node Build() => new Node().Fill().Hidden();
}
