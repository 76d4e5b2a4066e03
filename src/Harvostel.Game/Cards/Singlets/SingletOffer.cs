namespace Harvostel.Game.Cards;

/// <summary>A singlet on sale, for a price in gems.</summary>
public sealed record SingletOffer(int Id, int Price)
{
    public static readonly IReadOnlyList<SingletOffer> All = [new(1, 100), new(2, 250), new(3, 150), new(4, 150)];

    public bool IsOwned => Profile.MySinglets.Contains(new singlet(Id));
}
