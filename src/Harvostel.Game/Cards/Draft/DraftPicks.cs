namespace Harvostel.Game.Cards;

/// <summary>The board of face-down slots on which the player spends draft picks.</summary>
public sealed class DraftPicks : Singleton<DraftPicks>
{
    public int RemainPicks { get; set; }
    public IReadOnlyList<int> opened_picks { get; set; } = [];

    /// <summary>Takes "opened_picks" and "remain_picks" from a reply that has changed them.</summary>
    public void ReadPicks(JsonData reply) => (opened_picks, RemainPicks) = ([.. reply["opened_picks"].Items.Select(slot => slot.Int)], reply["remain_picks"].Int);

    public void ShowDraftPick() => Node.Show();

    protected override Node Build() => new Node().Hidden();
}
