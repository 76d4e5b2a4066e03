/*
 * Loads the display and body fonts once per process and shares them through a static field. If
 * either bundled file cannot be loaded, one system font serves as both.
 */
using Harvostel.Engine.Text;

namespace Harvostel.Desktop.Services;

/// <summary>The fonts that the build put beside the program, or a system font that has Persian.</summary>
public static class FontFiles
{
    /// <summary>
    /// This letter is in the Persian alphabet but not the Arabic one, so a font made for Arabic
    /// alone does not match.
    /// </summary>
    private const char PersianLetter = 'گ';

    private static FontLibrary? library;

    public static FontLibrary Load(ILogger log) => LazyInitializer.EnsureInitialized(ref library, () =>
    {
        if (Bundled("Lalezar_400Regular.ttf") is { } display && Bundled("Vazirmatn_700Bold.ttf") is { } body)
            return new FontLibrary(display, body);

        var system = SKFontManager.Default.MatchCharacter(PersianLetter)
            ?? throw new StartupException("no font with Persian letters was found; install npm and build again, or install such a font");
        log.LogWarning("The game's fonts are missing (the build fetches them with npm); using {Family}.", system.FamilyName);
        return new FontLibrary(system, system);
    });

    /// <summary>
    /// FromFile gives null for a missing file, which leads Load to the system font.
    /// </summary>
    private static SKTypeface? Bundled(string name) => SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "Fonts", name));
}
