/*
 * Makes opaque colours from plain numbers and derives tints, shades and see-through versions from
 * them.
 */
namespace Harvostel.Game.Art;

public static class Colours
{
    public static SKColor Rgb(int rgb) => new(0xff000000 | (uint)rgb);

    extension(SKColor colour)
    {
        // The alpha stays that of the first colour; the other's is ignored.
        public SKColor Mixed(SKColor other, float share) => new(
            Lerp(colour.Red, other.Red, share), Lerp(colour.Green, other.Green, share), Lerp(colour.Blue, other.Blue, share), colour.Alpha);

        public SKColor Lighter(float share) => colour.Mixed(SKColors.White, share);

        /// <summary>Towards the ink rather than towards black, which keeps shadows in the game's blue.</summary>
        public SKColor Darker(float share) => colour.Mixed(Theme.Ink, share);

        // Replaces the alpha rather than scaling it; 0.5 gives 127, as the cast cuts off the
        // fraction.
        public SKColor Faint(float alpha) => colour.WithAlpha((byte)(255 * alpha));
    }

    private static byte Lerp(byte from, byte to, float share) => (byte)MathF.Round(float.Lerp(from, to, share));
}
