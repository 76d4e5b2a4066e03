namespace Harvostel.Game.Art;

/// <summary>The singlets' designs, drawn once for both the 3D body and the flat picture in a list.</summary>
public static class SingletArt
{
    private const string Cut = "M-22 -46L-12 -46Q0 -20 12 -46L22 -46Q21 -20 30 -14Q22 8 27 24L31 46L5 46L0 32L-5 46L-31 46L-27 24Q-22 8 -30 -14Q-21 -20 -22 -46Z";

    /// <summary>A singlet lying flat, for a tile.</summary>
    public static Picture Tile(Outfit outfit) => Pen.Icon($"singlet {outfit}", canvas => canvas.Shape(Cut, outfit.Colour, 3));
}
