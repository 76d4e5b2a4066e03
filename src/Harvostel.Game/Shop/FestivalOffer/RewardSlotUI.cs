/*
 * Shows one reward in a small tile that its window reuses on each refresh. Clear empties and hides
 * the tile, and Setup shows it again with either a currency picture and amount or a filled card.
 * Call Clear before each Setup, since Setup does not empty CardRoot itself.
 */
namespace Harvostel.Game.Shop;

/// <summary>One reward of a festival offer: a currency's picture, or the card itself, over the amount.</summary>
public sealed class RewardSlotUI : Component
{
    private const float Side = 118;

    private readonly Image icon = new Image().At(0, -12).Sized(Side * 0.6f);
    private readonly Label amountText = Labels.Title("", 26).Wide(30, 8).At(Anchors.Bottom, 0, -8);
    // A card keeps above the caption, as the currencies' pictures do.
    private readonly Node CardRoot = new Node().Sized(Side * 0.42f, Side * 0.63f).At(0, -18);

    /// <summary>Coin, gem, energy.</summary>
    private static readonly Picture[] AllCurencySp = [Icons.Coin, Icons.Gem, Icons.Energy];

    public string Amount => amountText.Text;

    public void Clear()
    {
        (amountText.Text, icon.Picture, icon.IsOn) = ("", null, false);
        CardRoot.DestroyChildren();
        Node.Hide();
    }

    public void Setup(FestivalReward reward)
    {
        Node.Show();
        amountText.Text = Numbers.Grouped(reward.amount);
        icon.Picture = reward.type switch
        {
            FestivalRewardType.Gem => AllCurencySp[1],
            FestivalRewardType.Coin => AllCurencySp[0],
            FestivalRewardType.Energy => AllCurencySp[2],
            _ => null,
        };
        // A card has no currency picture, so the icon goes off and leaves the room to CardRoot.
        icon.IsOn = icon.Picture is not null;
        // If the catalogue has no such card, the tile stays without a picture and keeps the plain
        // amount; otherwise the rarity caption replaces that amount.
        if (reward.type == FestivalRewardType.Card && LocalDataCtrl.ins.FindWrestler(reward.CatalogueId) is { } card)
        {
            amountText.Text = Rarity.Of(card.Level).Caption;
            WrestlerCard.Fill(CardRoot, card, compact: true);
        }
    }

    protected override Node Build() => new Image(new Slab(FestivalArt.Accent.Darker(0.3f), 18, 5)).Sized(Side).With(
        new Image(Icons.Glow).At(0, -12).Sized(Side * 0.9f).Faded(0.45f), icon, CardRoot, amountText);
}
