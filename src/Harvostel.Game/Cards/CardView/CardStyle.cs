using static Harvostel.Game.Art.Colours;

namespace Harvostel.Game.Cards;

/// <summary>What makes one rarity's cards look like no other's.</summary>
/// <param name="Rim">The metal of the edge and the ornaments.</param>
/// <param name="Light">The glow behind the wrestler, which fades to <paramref name="Deep"/>.</param>
/// <param name="Scenery">Drawn behind the wrestler, around the middle of his head.</param>
internal sealed record CardStyle(Wash Rim, SKColor Body, SKColor Light, SKColor Deep, Action<SKCanvas> Scenery)
{
    private static readonly CardStyle[] All =
    [
        new((0xe9ebe4, 0x8f969c), Rgb(0x8b939e), Rgb(0xdfe3e0), Rgb(0x636c7c), CardScenery.Bricks),
        new((0xa9d9ff, 0x2478dc), Rgb(0x2a78d8), Rgb(0x8fd4ff), Rgb(0x1850b0), CardScenery.Chevrons),
        new((0xb4ffcf, 0x18a04c), Rgb(0x1c9e52), Rgb(0x9cffb4), Rgb(0x0c7044), CardScenery.Halftone),
        new((0xffffff, 0xa58ae6), Rgb(0x7436e0), Rgb(0xe2a8ff), Rgb(0x40189c), CardScenery.Stars),
        new((0xffe9ee, 0xf0879c), Rgb(0xd81f4c), Rgb(0xffa88f), Rgb(0x9c0f44), CardScenery.Arch),
        new((0xfff0a8, 0xe08a12), Rgb(0xd0641a), Rgb(0xffe27a), Rgb(0xb0300e), CardScenery.Flames),
        new((0xffffff, 0x5fdcf5), Rgb(0x0e8cb8), Rgb(0xb8ffff), Rgb(0x0a4a94), CardScenery.Crystals),
        new((0xfff6b8, 0xe0a410), Rgb(0xf6eecb), Rgb(0xffffff), Rgb(0xf0bc2c), CardScenery.Laurels),
        new((0xffe680, 0xe8780b), Rgb(0x38101e), Rgb(0xff4a30), Rgb(0x30040f), CardScenery.Lightning),
    ];

    /// <summary>For a whole screen that shows off one card.</summary>
    public Backdrop Backdrop => new(Body.Mixed(Deep, 0.6f), Deep.Darker(0.7f));

    public static CardStyle Of(int level) => All[Math.Clamp(level, 0, All.Length - 1)];
}
