/*
 * Holds the event's accent colour and vector pictures as static values, built once and shared by
 * the cards and pages that show them. Static fields initialise from top to bottom, so Ground must
 * stay below Accent and Torch, which it takes in. The two wreaths come from one recipe, Wreath,
 * which differs only in name, leaf colour and the prize in the middle.
 */
namespace Harvostel.Game.Events;

/// <summary>The colours and pictures of the Olympic event.</summary>
public static class OlympicArt
{
    public static readonly SKColor Accent = Colours.Rgb(0x0f9c8c);

    public static readonly Picture Torch = Pen.Icon("olympic torch", c =>
    {
        c.Shape("M2-47Q6-34 17-28 26-14 13-4H-13Q-25-14-15-30-12-23-8-24-9-38 2-47Z", (0xffc43a, 0xf0442a), 4);
        c.Shape("M1-28Q13-14 6-5H-6Q-11-14 1-28Z", 0xfff3b0, 0);
        c.Shape("M-13 6H13L5 46H-5Z", Wash.Silver, 4);
        c.Shape("M-23-6H23Q21 9 11 11H-11Q-21 9-23-6Z", Wash.Gold, 4);
        c.Plate(-11, 22, 22, 7, 3, Wash.Gold, 3);
    });

    public static readonly Picture Television = Pen.Icon("olympic television", c =>
    {
        c.Shape("M-8 22H8L20 38H-20Z", Wash.Silver, 4);
        c.Plate(-46, -34, 92, 60, 7, 0x2a3050);
        c.Plate(-40, -28, 80, 48, 3, (0x7fe8ff, 0x2b6cff), 0);
        c.Stamp(Icons.Mat, 0, -4, 40);
    });

    /// <summary>The title prize of the amateur and of the professional tier.</summary>
    public static readonly Picture[] AllTitleRewardSp =
        [Wreath("amateur", Wash.Silver, Icons.Medal), Wreath("professional", Wash.Gold, Icons.Cup)];

    public static readonly Backdrop Ground = Backdrop.Of(Accent, Torch);

    /// <summary>
    /// Mirrored draws one branch for both sides, and the prize is stamped last so that it lies over
    /// the leaves.
    /// </summary>
    private static Picture Wreath(string name, Wash leaves, Picture prize) => Pen.Icon("olympic " + name, c =>
    {
        c.Mirrored(() =>
        {
            // Leaves run from 5 to 0, turned from -134 to -14 degrees, so each later leaf overlaps
            // the one before it.
            for (int leaf = 5; leaf >= 0; leaf--)
            {
                using var along = c.Moved(0, 0, degrees: -14 - 24 * leaf);
                using var tilted = c.Moved(0, 38, degrees: 18);
                c.Shape("M-11 0Q0-11 13 0 0 11-11 0Z", leaves, 2.5f);
            }
        });
        c.Stamp(prize, 0, -4, 56);
    });
}
