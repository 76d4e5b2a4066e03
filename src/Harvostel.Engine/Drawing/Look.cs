/*
 * Carries the alpha, tint, greyness and glow gathered on the way down a node tree. The painter
 * starts from Plain, calls Under for each node it paints and puts the outer value back afterwards.
 * Apply works the result into a single stroke colour, while CreateFilter expresses it as a matrix
 * for images.
 */
namespace Harvostel.Engine.Drawing;

/// <summary>What a node's ancestors do to its colours.</summary>
internal readonly record struct Look(float Alpha, SKColor Tint, bool IsGrey, float Glow)
{
    private const float GreyLevel = 0.85f;

    public static Look Plain => new(1, SKColors.White, false, 0);

    public bool KeepsColours => Tint == SKColors.White && !IsGrey && Glow == 0;

    public Look Under(Node node) =>
        new(Alpha * Math.Clamp(node.Alpha, 0, 1), Multiply(Tint, node.Tint), IsGrey || node.IsGrey, Math.Max(Glow, node.Glow));

    public SKColor Apply(SKColor colour)
    {
        if (IsGrey)
        {
            // Grey is taken before the tint, so a tint still colours a grey node. Pure red gives
            // 0.85 * 0.3 * 255, cut to 65.
            byte grey = (byte)(GreyLevel * (0.3f * colour.Red + 0.59f * colour.Green + 0.11f * colour.Blue));
            colour = new SKColor(grey, grey, grey, colour.Alpha);
        }
        colour = Multiply(colour, Tint);
        return colour.WithAlpha((byte)(colour.Alpha * Alpha));
    }

    /// <summary>The same change, but for the alpha, as a filter for pictures.</summary>
    public SKColorFilter CreateFilter()
    {
        var matrix = new float[20];
        ReadOnlySpan<float> tint = [Tint.Red / 255f, Tint.Green / 255f, Tint.Blue / 255f];
        ReadOnlySpan<float> luminance = [0.3f, 0.59f, 0.11f];
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
                matrix[row * 5 + column] = (IsGrey ? GreyLevel * luminance[column] : row == column ? 1 : 0) * tint[row] * (1 - Glow);
            // Glow fades towards white: at 0.25 a channel of 0.4 becomes 0.4 * 0.75 + 0.25 = 0.55.
            matrix[row * 5 + 4] = Glow;
        }
        matrix[18] = Tint.Alpha / 255f;
        return SKColorFilter.CreateColorMatrix(matrix);
    }

    private static SKColor Multiply(SKColor a, SKColor b) => b == SKColors.White ? a : new SKColor(
        (byte)(a.Red * b.Red / 255), (byte)(a.Green * b.Green / 255), (byte)(a.Blue * b.Blue / 255), (byte)(a.Alpha * b.Alpha / 255));
}
