namespace Harvostel.Game.Match;

/// <summary>The pictures on the hall's walls.</summary>
internal static class HallArt
{
    private const string Arch = "M-150 640V290Q-150 190 -60 140Q-20 118 0 88Q20 118 60 140Q150 190 150 290V640Z";

    /// <summary>A tiled portal with a pointed arch, lit from inside.</summary>
    public static readonly Picture Gate = new Sketch("arena gate", 560, 640, canvas =>
    {
        canvas.Clear(Theme.Navy.Darker(0.2f));
        canvas.Translate(280, 0);
        for (int y = 40; y < 680; y += 60)
        {
            for (int x = -240; x <= 240; x += 60)
                canvas.Star(
                    x, y, 24, (x + y - 40) % 120 == 0 ? Theme.Teal.Darker(0.3f) : Theme.Blue.Darker(0.3f), 0, points: 8, waist: 0.72f);
        }
        canvas.Stroke("M-274 640V6H274V640", Theme.Gold.Darker(0.2f), 12);
        canvas.Rope(Arch, Theme.Gold, 62, 4);
        canvas.Rope(Arch, Theme.Teal, 40, 3);
        canvas.Shape(Arch, new Wash(Theme.SkyTop, Theme.Sky), 4);
        using (canvas.Inside(Arch))
        {
            canvas.Rays(0, 430, 380, 14, Theme.White.Faint(0.45f), fading: true);
            canvas.Halo(0, 430, 230, Theme.White.Faint(0.85f));
        }
    });

    /// <summary>A bank of lamps on one length of the truss under the roof.</summary>
    public static readonly Picture Floodlight = Pen.Icon("arena floodlight", canvas =>
    {
        canvas.Stroke("M-50 -24H50M-50 -12H50M-50 -12L-37.5 -24L-25 -12L-12.5 -24L0 -12L12.5 -24L25 -12L37.5 -24L50 -12", Theme.Navy, 2.5f);
        canvas.Plate(-25, -11, 50, 22, 6, Theme.Navy, 0);
        canvas.Halo(0, 0, 49, Theme.Mist.Faint(0.5f));
        foreach (int x in (int[])[-15, 0, 15])
            canvas.Disc(x, 0, 6, Theme.Paper, 0);
    });

    /// <summary>One board of the line around the floor.</summary>
    public static Picture Banner(SKColor colour) => new Sketch($"arena banner {colour}", 440, 128, canvas =>
    {
        canvas.Plate(0, 0, 440, 128, 0, new Wash(colour.Darker(0.15f), colour.Darker(0.55f)), 0);
        canvas.Plate(0, 0, 440, 8, 0, Theme.Gold, 0);
        canvas.Plate(0, 120, 440, 8, 0, Theme.Ink, 0);
        canvas.Lettering("Harvostel", 220, 68, 70, Theme.Mist, outline: 0.05f);
        canvas.Star(0, 66, 22, Wash.Gold, 3);
        canvas.Star(440, 66, 22, Wash.Gold, 3);
    });
}
