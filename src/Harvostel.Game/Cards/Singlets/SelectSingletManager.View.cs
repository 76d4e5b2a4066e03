/*
 * Builds the wardrobe page: a stand for the figure, the grid of choices and a row of singlets on
 * sale. Build runs with the stand and offers still empty; the manager's OnEnable and SetData fill
 * them later.
 */
namespace Harvostel.Game.Cards;

public sealed partial class SelectSingletManager
{
    private readonly Node stand = new Node().Sized(420, 510).At(Anchors.Top, 0, -30);
    private readonly Row offers = new(12);
    /// <summary>
    /// Null until the page is first enabled, hence the null-conditional calls on it.
    /// </summary>
    private FigureView? mirror;

    /// <summary>
    /// The grid has as many columns as there are designs, so each red twin sits right under its
    /// blue one.
    /// </summary>
    protected override Node Build() => new Page("دوبنده ها", Close, Backdrop.Of(Theme.Purple), underHeader: true).Holding(
        stand,
        new Column(10).At(Anchors.Bottom, 0, -20).With(
            new Grid(Outfit.SingletDesigns, 128, 124, 10).With(AllSelectSingletItems.Select(item => item.Node)),
            Labels.Title("فروشگاه دوبنده", 34).Sized(400, 52),
            offers));

    private static SlabButton Tile(SingletOffer offer)
    {
        var tile = new SlabButton(Theme.Sky, "", () => SingletShowOf.ins.ShowOf(offer.Id)).Sized(161, 196).Named($"preview {offer.Id}");
        var price = new Counter(offer.IsOwned ? Icons.Tick : Icons.Gem, 138, 40).At(Anchors.Bottom, 0, -12);
        price.Label.Text = offer.IsOwned ? "دارید" : $"{offer.Price}";
        tile.Top.With(
            new Image(SingletArt.Tile(Outfit.Singlet(offer.Id, red: true))).Sized(104).At(-26, -26).Turned(-10),
            new Image(SingletArt.Tile(Outfit.Singlet(offer.Id, red: false))).Sized(104).At(26, -24).Turned(10),
            price);
        return tile;
    }

    /// <summary>
    /// Old tiles go first, since With adds to the row. Rebuilding also turns a price into a tick
    /// once the singlet is owned.
    /// </summary>
    private void ShowOffers()
    {
        offers.DestroyChildren();
        offers.With(SingletOffer.All.Select(Tile));
    }
}
