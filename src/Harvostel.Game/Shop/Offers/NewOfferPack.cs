namespace Harvostel.Game.Shop;

/// <summary>A window of several card offers side by side, each taken where it stands.</summary>
public sealed class NewOfferPack : Component
{
    public IReadOnlyList<SpecialOffer> AllOffers { get; } =
    [
        new(SpecialOffer.Look.Panel, "take IranStars", Theme.Blue, offerid: 4),
        new(SpecialOffer.Look.Panel, "take infinit", Theme.Purple, offerid: 4),
        new(SpecialOffer.Look.Panel, "take TokyoChamp", Theme.Red, offerid: 4),
    ];

    protected override Node Build() => new Page("بسته های قهرمانان", Hide, Backdrop.Of(Theme.Blue)).Holding(
        new Column(30).At(Anchors.Top, 0, 40).With(AllOffers.Select(offer => offer.Node.Hidden())));

    protected override void OnEnable()
    {
        AllOffers[0].ShowOfferWin("IranStars");
        AllOffers[2].ShowOfferWin("TokyoChamp");
    }

    private void Hide() => Node.Hide();
}
