namespace Harvostel.Game.Backend;

public sealed partial class EncryptDecrypt
{
    /// <summary>The opponent of the latest search.</summary>
    public User OppProfile { get; private set; } = new();

    /// <summary>The cards that this match start has put to rest.</summary>
    public List<Wrestler> ForRestCards { get; } = [];

    /// <summary>How many Olympian cards the deck of this match holds.</summary>
    public int OlympianMatchCount { get; set; }

    public void ReduceMatchCurV2(int CoinCost) => Request("ReduceMatchCur.php", new() { ["CoinCost"] = CoinCost }).Send(_ => { });
}
