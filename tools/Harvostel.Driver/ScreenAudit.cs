using SkiaSharp;

namespace Harvostel.Driver;

/// <summary>The faults of a screen that can be found without looking at it.</summary>
public static class ScreenAudit
{
    private static readonly SKRect Canvas = SKRect.Inflate(SKRect.Create(Runtime.Canvas.X, Runtime.Canvas.Y), 1, 1);

    /// <param name="inMotion">Controls may be on their way in or out, so their places are not checked.</param>
    public static IEnumerable<string> Faults(GameDriver game, bool inMotion = false) =>
        game.Painted().Select(node => FaultOf(node, inMotion)).OfType<string>();

    private static string? FaultOf(Node node, bool inMotion) => node switch
    {
        Label { Text.Length: > 0, Layout.Overflows: true } label => $"the text \"{label.Text}\" overflows its box",
        Label { Text.Length: > 0, Layout.HasMissingGlyph: true } label => $"the text \"{label.Text}\" has a character that no font has",
        Image { Picture: null } => $"a picture is missing in {Describe(node)}",
        Button { TakesPointer: true } or InputField
            or Slider when !inMotion && !Canvas.Contains(node.Bounds) && !node.Ancestors().Any(above => above is ScrollView) =>
            $"the control {Describe(node)} lies outside the canvas",
        _ => null,
    };

    private static string Describe(Node node) =>
        string.Join(
            '/',
            node.Ancestors().Reverse().Select(above => above.Name ?? above.Components.FirstOrDefault()?.GetType().Name).OfType<string>()
                .Append(node.GetType().Name));
}
