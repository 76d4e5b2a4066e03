/*
 * Holds mat palettes and draws one as concentric flat rings, from the rim inwards; FigureView uses
 * the first palette and adds the rim's edge itself.
 */
namespace Harvostel.Game.Art;

/// <summary>The colours of a round wrestling mat.</summary>
public sealed record MatDesign(SKColor Field, SKColor Zone, SKColor Apron)
{
    public static readonly MatDesign[] All =
    [
        new(Colours.Rgb(0x2a4fd6), Theme.Orange, Colours.Rgb(0x1c34a0)),
        new(Colours.Rgb(0xf2b632), Colours.Rgb(0xd8303c), Colours.Rgb(0x2344b8)),
        new(Colours.Rgb(0x12929e), Theme.Gold, Colours.Rgb(0x0d5570)),
        new(Colours.Rgb(0x5a38c4), Colours.Rgb(0xff8f4a), Colours.Rgb(0x35238c)),
    ];

    /// <summary>The mat's top at height 0, brightest in the middle where the light falls.</summary>
    public void AddTo(MeshBuilder mesh, float radius, float centreRadius)
    {
        var lit = Field.Lighter(0.14f);
        // Each ring starts at the radius where the last one ended, so no gap shows. For radius 1
        // and centreRadius 0.24 the edges are 1, 0.812, 0.8, 0.258, 0.24 and 0.
        float zone = 0.8f * radius, line = 0.012f * radius;
        mesh.Band(new(radius, 0, Zone), new(zone + line, 0, Zone.Lighter(0.15f)));
        mesh.Band(new(zone + line, 0, Theme.Paper), new(zone, 0, Theme.Paper));
        mesh.Band(new(zone, 0, Field), new(centreRadius + 1.5f * line, 0, lit));
        mesh.Band(new(centreRadius + 1.5f * line, 0, Theme.Paper), new(centreRadius, 0, Theme.Paper));
        mesh.Band(new(centreRadius, 0, lit), new(0, 0, lit.Lighter(0.08f)));
    }
}
