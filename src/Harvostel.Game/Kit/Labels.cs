namespace Harvostel.Game.Kit;

/// <summary>The game's kinds of text. Give a label a width whenever its text can vary, so that it shrinks instead of running
/// over.</summary>
public static class Labels
{
    /// <summary>White and outlined: titles, buttons and numbers on any ground.</summary>
    public static Label Title(string text = "", float size = 36) =>
        new(text, new TextStyle(FontRole.Display, size, Theme.White) { Outline = 0.11f, OutlineColour = Theme.Ink });

    /// <summary>White without an outline, for a ground that is dark anyway.</summary>
    public static Label Number(string text = "", float size = 30) => new(text, new TextStyle(FontRole.Display, size, Theme.White));

    /// <summary>A white sentence that wraps.</summary>
    public static Label Body(string text = "", float size = 26) =>
        new(text, new TextStyle(FontRole.Body, size, Theme.White) { Wraps = true });

    public static Label PaperTitle(string text = "", float size = 34) => new(text, new TextStyle(FontRole.Display, size, Theme.PaperText));

    public static Label PaperBody(string text = "", float size = 28) =>
        new(text, new TextStyle(FontRole.Body, size, Theme.PaperText) { Wraps = true });
}
