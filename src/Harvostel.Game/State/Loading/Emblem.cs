/*
 * Builds the crest and the title as static pictures from drawing callbacks. Later calls paint over
 * earlier ones, so their order is the stacking order.
 */
namespace Harvostel.Game.State;

/// <summary>The game's own crest and name.</summary>
public static class Emblem
{
    public static readonly Picture Crest = Pen.Icon("crest", c =>
    {
        c.Mirrored(() =>
        {
            for (int leaf = 0; leaf < 6; leaf++)
            {
                // The six leaves turn to 48, 67, 86, 105, 124 and 143 degrees, each from the same
                // starting position.
                using (c.Moved(0, 0, degrees: 48 + 19 * leaf))
                    c.Shape("M2-35Q-9-37-10-49 2-48 2-35Z", Wash.Gold, 1.2f);
            }
        });
        c.Disc(0, 0, 37, (0xff9a52, 0xe0601c), 1.6f);
        c.Disc(0, 0, 28, (0x3f68ee, 0x1d36a8), 1.2f);
        c.Ring(0, 0, 23, Theme.White.Faint(0.5f), 0.9f);
        c.Star(0, 1, 21, Wash.Gold, 1.6f);
        c.Stamp(Icons.Crown, 0, -38, 25);
    });

    public static readonly Picture Title = new Sketch("title", 700, 240, c =>
    {
        c.Translate(350, 0);
        // Drawn before the slab, which reaches x 286 and so covers the tails' inner ends at 240.
        c.Mirrored(() => c.Shape("M240 62H344L318 118 344 174H240Z", (0xc42433, 0x8f1424)));
        new Slab(Theme.Red, 26, 10).Draw(c, SKRect.Create(-286, 14, 572, 150));
        c.Lettering("Harvostel", 0, 86, 112, Theme.Gold.Lighter(0.25f), 520);
        c.Plate(-170, 152, 340, 62, 31, Theme.Ink, 0);
        c.Lettering("بازی کارتی کشتی", 0, 181, 38, Theme.White);
    });
}
