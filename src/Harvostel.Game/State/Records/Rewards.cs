namespace Harvostel.Game.State;

/// <summary>What one rank of a weekly league wins.</summary>
public sealed record LeagueReward(int CoinCount, int CardCount, int CardLevel);

/// <summary>One reward of a challenge, and the count that earns it.</summary>
public sealed record ChallengeRewardElement(int MyTarget, string Type, int Count);

/// <summary>A built-in offer: two cards, and what comes with them.</summary>
public sealed class OfferData(string p1Id = "", string p2Id = "", int coin = 0, int gem = 0)
{
    public string P1Id { get; private set; } = p1Id;
    public string P2Id { get; private set; } = p2Id;
    public int Coin { get; private set; } = coin;
    public int Gem { get; private set; } = gem;

    public void SetListFromstring(string s)
    {
        if (CommaText.Split(s, 4) is { } fields)
            (P1Id, P2Id, Coin, Gem) = (fields[0], fields[1], fields.Int(2), fields.Int(3));
    }
}
