namespace Harvostel.Game.Backend;

public sealed partial class RemoteConfigue
{
    /// <summary>The base prices of the shop's cards from Pro to Mythic; empty for the built-in ones.</summary>
    public IReadOnlyList<int> AllWrestlerShopPrice { get; set; } = [];

    internal void ApplyShop()
    {
        if (FindConfigueAsString("IsRandomAdsActive") == "no")
            ShopController.ins.RandomAdsPanel.Hide();
    }
}
