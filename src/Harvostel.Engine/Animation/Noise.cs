/*
 * Blends the slopes of the four corners around a point, each slope's direction hashed from its
 * corner, so equal inputs give equal noise; at whole coordinates the result is 0.5.
 */
namespace Harvostel.Engine.Animation;

public static class Noise
{
    /// <summary>Smooth two-dimensional gradient noise, from 0 to 1.</summary>
    public static float Perlin(float x, float y)
    {
        int cellX = (int)MathF.Floor(x), cellY = (int)MathF.Floor(y);
        float u = Ease.InOut.Apply(x - cellX), v = Ease.InOut.Apply(y - cellY);
        float top = float.Lerp(Slope(cellX, cellY), Slope(cellX + 1, cellY), u);
        float bottom = float.Lerp(Slope(cellX, cellY + 1), Slope(cellX + 1, cellY + 1), u);
        return Math.Clamp(0.5f + 0.7f * float.Lerp(top, bottom, v), 0, 1);

        float Slope(int cornerX, int cornerY)
        {
            uint hash = (uint)(cornerX * 374761393 + cornerY * 668265263);
            hash = (hash ^ (hash >> 13)) * 1274126177;
            // The top 24 bits of the hash become a fraction of a full turn, the angle of the
            // corner's slope.
            var (sin, cos) = MathF.SinCos((hash >> 8) / (float)(1 << 24) * MathF.Tau);
            return cos * (x - cornerX) + sin * (y - cornerY);
        }
    }
}
