namespace Harvostel.Game.Shop;

/// <summary>What one offer holds. A window shows it and a delivery grants it, each from a list of cards of its own.</summary>
/// <param name="CardIds">Catalogue ids in order, apart by blanks.</param>
/// <param name="Stars">Star boosters.</param>
/// <param name="Factor">Multiplies every stat of every card.</param>
/// <param name="News">What the player is told on delivery, where the offer has words of its own.</param>
public sealed record Offer(string CardIds = "", int Gem = 0, int Coin = 0, int Energy = 0, int Stars = 0, int Factor = 1, string News = "")
{
    /// <summary>Fresh copies that nobody owns yet.</summary>
    public List<Wrestler> Cards() =>
    [
        .. CardIds.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(id =>
            SeasonShopElement.Multiplied(LocalDataCtrl.ins.FindWrestler(id)!, Factor)),
    ];

    /// <summary>All but the cards.</summary>
    public IEnumerable<(Picture Picture, int Count)> Extras() =>
        new (Picture Picture, int Count)[] { (Icons.Gem, Gem), (Icons.Coin, Coin), (Icons.Energy, Energy),
            (BoosterKind.Star.Picture, Stars) }
            .Where(extra => extra.Count > 0);
}
