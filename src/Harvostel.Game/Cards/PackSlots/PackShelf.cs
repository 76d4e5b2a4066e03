/*
 * Lays out one tile for each gem pack, starting at entry 1 because entry 0 is not offered. Tile
 * looks the pack up by its number and passes that same number to PackInfoWin on a tap, so the
 * tile's place in the list decides what the window sells.
 */
namespace Harvostel.Game.Cards;

/// <summary>The packs that are sold for gems, three to a row. A tap opens the pack's window.</summary>
public sealed class PackShelf : Grid
{
    private const float TileWidth = 216, TileHeight = 304;

    public PackShelf() : base(3, TileWidth, TileHeight, 14) =>
        this.With(Enumerable.Range(1, GemPack.All.Count - 1).Select(Tile)).Having(new GridLastRowCenter());

    private static Node Tile(int id)
    {
        var sold = GemPack.All[id];
        var art = PackArt.Of(sold.Kind);
        var tile = new SlabButton(art.Colour.Darker(0.35f), "", () => PackInfoWin.ins.ShowBuyPack(id)).Sized(TileWidth, TileHeight)
            .Named($"gem pack {id}");
        // Even ids tilt by 4 and odd ones by -4. With three to a row, neighbours both beside and
        // below differ in parity, so they lean opposite ways.
        tile.Top.With(
            new Image(Icons.Burst).At(0, -4).Sized(210).Tinted(art.Colour.Lighter(0.6f)),
            new Image(art).At(0, -4).Sized(122, 180).Turned(id % 2 == 0 ? 4 : -4),
            Labels.Title(sold.Recipe.Name.TrimEnd(), 28).Wide(42, 12).At(Anchors.Top, 0, 9),
            new Counter(Icons.Gem, 170, 42).At(Anchors.Bottom, 0, -14).Also(price => GamerDataPanel.ExchangeNum(price.Label, sold.Price)));
        return tile;
    }
}
