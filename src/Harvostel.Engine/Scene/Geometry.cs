/*
 * Supplies the value types and constants behind node layout and the fit of the canvas to a
 * surface. Anchors and pivots are fractions of a box with y running down, so (0, 0) is the top
 * left corner and (1, 1) the bottom right.
 */
namespace Harvostel.Engine.Scene;

public static class Anchors
{
    public static readonly Vector2 TopLeft = new(0, 0);
    public static readonly Vector2 Top = new(0.5f, 0);
    public static readonly Vector2 TopRight = new(1, 0);
    public static readonly Vector2 Left = new(0, 0.5f);
    public static readonly Vector2 Centre = new(0.5f, 0.5f);
    public static readonly Vector2 Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 1);
    public static readonly Vector2 Bottom = new(0.5f, 1);
    public static readonly Vector2 BottomRight = new(1, 1);
}

[Flags]
public enum Axes
{
    None = 0,
    X = 1,
    Y = 2,
    Both = X | Y,
}

public readonly record struct Edges(float Left, float Top, float Right, float Bottom)
{
    public Vector2 Total => new(Left + Right, Top + Bottom);
}

/// <summary>How the canvas sits in a surface: as large as fits, in the middle, on whole pixels.</summary>
public readonly record struct Viewport(float Width, float Height)
{
    /// <summary>
    /// The smaller ratio wins, so the canvas never overflows: a 1080 by 1280 surface gives min(1.5,
    /// 1) = 1, and Origin becomes (180, 0).
    /// </summary>
    public float Scale => Math.Min(Width / Runtime.Canvas.X, Height / Runtime.Canvas.Y);

    public Vector2 Origin => Vector2.Round((new Vector2(Width, Height) - Runtime.Canvas * Scale) / 2);

    public Vector2 ToCanvas(Vector2 point) => (point - Origin) / Scale;
}

internal static class Matrices
{
    /// <summary>
    /// Matrix3x2 multiplies row vectors and Skia column vectors, so the elements go in transposed.
    /// </summary>
    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
}
