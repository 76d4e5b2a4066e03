/*
 * Stacks a section's content under a ribbon that carries its title.
 */
namespace Harvostel.Game.Shop;

/// <summary>A part of the shop's list, under a ribbon with its name.</summary>
internal sealed class ShopSection : Column
{
    public ShopSection(string title, SKColor accent, Node content) : base(16) =>
        this.With(new Image(new Ribbon(accent)).Sized(680, 72).With(Labels.Title(title, 36).Fill(110, 0, 110, 12)), content);

    private sealed record Ribbon(SKColor Colour) : Picture
    {
        public override SKSize? NaturalSize => new(680, 72);

        public override void Draw(SKCanvas canvas, SKSize size)
        {
            // With the origin at half of 680, one call to Mirrored draws both ends alike. The
            // tails come first, as the plate reaches to 270 and covers their inner edges, which
            // start at 240.
            using var centred = canvas.Moved(340, 0);
            canvas.Mirrored(() => canvas.Shape("M240 16H332L310 42 332 68H240Z", Colour.Darker(0.35f), 4));
            canvas.Plate(-270, 3, 540, 55, 14, Wash.Lit(Colour), 4);
            canvas.Mirrored(() => canvas.Star(238, 31, 13, Wash.Gold, 2.5f));
        }
    }
}
