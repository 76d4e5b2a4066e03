namespace Harvostel.Engine.Text;

public enum Align
{
    Centre,
    Right,
    Left,
}

/// <param name="Size">The font size, when the text fits its box; otherwise it shrinks.</param>
public sealed record TextStyle(FontRole Font, float Size, SKColor Colour)
{
    public SKColor OutlineColour { get; init; }

    /// <summary>How far the outline reaches beyond the letters, as a share of the font size.</summary>
    public float Outline { get; init; }

    public Align Align { get; init; }

    /// <summary>Breaks lines at spaces before it shrinks. Line breaks in the text always count.</summary>
    public bool Wraps { get; init; }
}
