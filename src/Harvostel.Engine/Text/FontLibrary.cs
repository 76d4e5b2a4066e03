using System.Collections.Concurrent;
using System.Text;
using SkiaSharp.HarfBuzz;

namespace Harvostel.Engine.Text;

public enum FontRole
{
    /// <summary>Titles, buttons and numbers.</summary>
    Display,

    /// <summary>Sentences.</summary>
    Body,
}

/// <summary>The game's two fonts, and the system's for characters that both lack. Safe to share between games.</summary>
public sealed class FontLibrary(SKTypeface display, SKTypeface body)
{
    private readonly FontFace[] faces = [new(display), new(body)];
    private readonly ConcurrentDictionary<string, FontFace> systemFaces = [];
    private readonly ConcurrentDictionary<int, FontFace?> fallbacks = [];

    internal FontFace this[FontRole role] => faces[(int)role];

    /// <summary>Null when no font has the character.</summary>
    internal FontFace? FaceFor(FontRole role, Rune rune) =>
        this[role].Has(rune) ? this[role] : fallbacks.GetOrAdd(rune.Value, _ => FindFallback(rune));

    private FontFace? FindFallback(Rune rune)
    {
        if (faces.FirstOrDefault(face => face.Has(rune)) is { } own)
            return own;
        var match = SKFontManager.Default.MatchCharacter(rune.Value);
        return match is null ? null : systemFaces.GetOrAdd(match.FamilyName, _ => new FontFace(match));
    }
}

/// <summary>One typeface, as Skia draws it and as HarfBuzz shapes it.</summary>
internal sealed class FontFace
{
    /// <summary>Shaped positions come in this many parts of the font size.</summary>
    public const int UnitsPerEm = 1024;

    public FontFace(SKTypeface typeface)
    {
        Typeface = typeface;
        using var blob = typeface.OpenStream(out int index).ToHarfBuzzBlob();
        using var face = new HarfBuzzSharp.Face(blob, index) { UnitsPerEm = typeface.UnitsPerEm };
        Shaper = new HarfBuzzSharp.Font(face);
        Shaper.SetScale(UnitsPerEm, UnitsPerEm);
        Shaper.SetFunctionsOpenType();
    }

    public SKTypeface Typeface { get; }
    public HarfBuzzSharp.Font Shaper { get; }

    public bool Has(Rune rune) => Shaper.TryGetNominalGlyph(rune.Value, out _);
}
