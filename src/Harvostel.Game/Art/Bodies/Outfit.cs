namespace Harvostel.Game.Art;

public enum Garment
{
    Singlet,
    RefereeSuit,
    Tracksuit,
}

/// <summary>What a figure wears.</summary>
/// <param name="Design">Of a singlet: 0 is the plain one that everybody has, 1 to 4 are those on sale.</param>
public readonly record struct Outfit(Garment Garment, bool IsRed, int Design)
{
    public const int SingletDesigns = 5;

    public static readonly Outfit Referee = new(Garment.RefereeSuit, false, 0);

    public SKColor Colour => IsRed ? Theme.Red : Theme.Blue;

    public static Outfit Singlet(int design, bool red) => new(Garment.Singlet, red, Math.Clamp(design, 0, SingletDesigns - 1));

    public static Outfit Coach(bool red) => new(Garment.Tracksuit, red, 0);
}
