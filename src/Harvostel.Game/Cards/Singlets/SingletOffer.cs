namespace Harvostel.Game.Cards;

/// <summary>A singlet on sale, for a price in gems.</summary>
public sealed record SingletOffer(int Id, int Price)
{
    /// <summary>From Data/shop.json, by which the server charges the same.</summary>
    public static readonly IReadOnlyList<SingletOffer> All =
        [.. DataFiles.Read("shop.json")["Singlets"].Items.Select(row => new SingletOffer(row["Id"].Int, row["Gems"].Int))];

    public bool IsOwned => Profile.MySinglets.Contains(new singlet(Id));
}
