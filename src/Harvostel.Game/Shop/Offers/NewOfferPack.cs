/*
 * Shows card offers as panels on one page, which OfferManager owns and opens from the shop. The
 * panels are created with the page but start hidden; OnEnable then asks for offers by name.
 */
namespace Harvostel.Game.Shop;

/// <summary>A window of several card offers side by side, each taken where it stands.</summary>
public sealed class NewOfferPack : Component
{
    /// <summary>
    /// OnEnable picks from this list by position, so moving or inserting an entry means changing
    /// the indexes there too.
    /// </summary>
    public IReadOnlyList<SpecialOffer> AllOffers { get; } =
    [
        new(SpecialOffer.Look.Panel, "take IranStars", Theme.Blue, offerid: 4),
        new(SpecialOffer.Look.Panel, "take infinit", Theme.Purple, offerid: 4),
        new(SpecialOffer.Look.Panel, "take TokyoChamp", Theme.Red, offerid: 4),
    ];

    protected override Node Build() => new Page("بسته های قهرمانان", Hide, Backdrop.Of(Theme.Blue)).Holding(
        new Column(30).At(Anchors.Top, 0, 40).With(AllOffers.Select(offer => offer.Node.Hidden())),
        new Image(Icons.Burst).At(Anchors.Bottom, 0, -150).Sized(420).Faded(0.4f).Having(Motion.Spin(20)),
        new Image(Icons.Cards).At(Anchors.Bottom, 0, -170).Sized(200).Having(Motion.Bob()),
        Labels.Body("کارت ها به تیم تو اضافه می شوند و در قسمت کارت ها دیده می شوند.", 26).At(Anchors.Bottom, 0, -40).Sized(620, 80));

    /// <summary>
    /// Runs whenever the page is enabled, not just when it is built, so the offers are asked for
    /// anew each time.
    /// </summary>
    protected override void OnEnable()
    {
        AllOffers[0].ShowOfferWin("IranStars");
        AllOffers[2].ShowOfferWin("TokyoChamp");
    }

    private void Hide() => Node.Hide();
}
