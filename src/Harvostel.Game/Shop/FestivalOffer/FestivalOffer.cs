namespace Harvostel.Game.Shop;

public enum FestivalRewardType
{
    Gem,
    Coin,
    Energy,
    Card,
}

/// <summary>The rarity prefixes of the catalogue's ids, in rarity order.</summary>
public enum FestivalCardType
{
    C,
    P,
    UP,
    L,
    UL,
    M,
    I,
    O,
    H,
}

/// <param name="cardType">With <paramref name="cardId"/>, the card of a <see cref="FestivalRewardType.Card"/> reward.</param>
public sealed record FestivalReward(FestivalRewardType type, int amount, FestivalCardType cardType = FestivalCardType.C, int cardId = 0)
{
    public string CatalogueId => $"{cardType}{cardId}".ToLowerInvariant();
}

/// <summary>One step of the festival's ladder of offers.</summary>
/// <param name="stepIndex">From 1.</param>
public sealed record FestivalOffer(int stepIndex, int discountPercent, float basePrice, List<FestivalReward> rewards)
{
    /// <summary>The price less the discount, to the cent, halves to the even cent.</summary>
    public float FinalPrice => MathF.Round(basePrice * (1 - discountPercent / 100f) * 100, MidpointRounding.ToEven) / 100;

    /// <summary>The step as a window shows it: its cards first, then its currencies.</summary>
    public static FestivalOffer Of(int stepIndex, int discountPercent, float basePrice, Offer offer)
    {
        List<FestivalReward> rewards = new(3);
        foreach (string id in offer.CardIds.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            int digits = id.IndexOfAny("0123456789".ToCharArray());
            rewards.Add(
                new(FestivalRewardType.Card, 1, Enum.Parse<FestivalCardType>(id[..digits], ignoreCase: true), Numbers.Parse(id[digits..])));
        }
        foreach (var (type, amount) in new[] { (FestivalRewardType.Gem, offer.Gem), (FestivalRewardType.Coin, offer.Coin),
            (FestivalRewardType.Energy, offer.Energy) })
        {
            if (amount > 0)
                rewards.Add(new(type, amount));
        }
        return new(stepIndex, discountPercent, basePrice, rewards);
    }
}
