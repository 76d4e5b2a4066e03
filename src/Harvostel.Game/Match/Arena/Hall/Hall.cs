namespace Harvostel.Game.Match;

/// <summary>The building with its mat, banners, flag, crowd and lights.</summary>
internal sealed class Hall : StageNode
{
    private const float DimmingRate = 1.5f;

    private static readonly SKColor Dusk = new(0x58, 0x64, 0xb8);

    private readonly Model floor, stands, banners;
    private readonly LightObj[] MotionSalonLights;
    private float darkness;
    private bool isDark;

    public Hall()
    {
        floor = Add(new Model(Bowl.Mats[0]) { IsLit = false });
        Add(new Model(Bowl.Gates) { IsLit = false });
        banners = Add(new Model(Bowl.BannerLine) { IsLit = false, Texture = new Banner(Theme.Blue) });
        Flag = Add(new flagControler());
        stands = Add(new Model(Bowl.Stands) { IsLit = false });
        Crowd = Add(new FanManager());
        MotionSalonLights = [.. Enumerable.Range(0, 7).Select(index => Add(new LightObj(index)))];
    }

    public FanManager Crowd { get; }
    public flagControler Flag { get; }

    public void SetMat(int index) => floor.Mesh = Bowl.Mats[index];

    public void SetBannerColour(SKColor colour) => banners.Texture = new Banner(colour);

    public void LightMate()
    {
        isDark = false;
        Array.ForEach(MotionSalonLights, light => light.Deactive());
    }

    /// <summary>Dims the hall and starts the moving lights, whose pools fall around a point.</summary>
    public void DelightMate(Vector3 centre)
    {
        isDark = true;
        foreach (var light in MotionSalonLights.Take(ArenaQuality.Current.Beams))
            light.Start(centre);
    }

    public void Advance(float seconds, Camera camera, ArenaQuality quality)
    {
        darkness = Math.Clamp(darkness + (isDark ? seconds : -seconds) * DimmingRate, 0, 1);
        var light = Theme.White.Mixed(Dusk, darkness);
        (floor.Tint, stands.Tint, banners.Tint) = (light, light, light);
        Crowd.Advance(seconds, Theme.White.Mixed(Dusk, 0.7f * darkness), quality);
        Flag.Advance(seconds);
        foreach (var beam in MotionSalonLights)
            beam.Advance(seconds, camera.Position);
    }

    /// <summary>One board of the line around the floor.</summary>
    private sealed record Banner(SKColor Colour) : Picture
    {
        public override SKSize? NaturalSize => new SKSize(440, 128);

        public override void Draw(SKCanvas canvas, SKSize size)
        {
            canvas.Plate(0, 0, 440, 128, 0, new Wash(Colour.Darker(0.15f), Colour.Darker(0.55f)), 0);
            canvas.Plate(0, 0, 440, 8, 0, Theme.Gold, 0);
            canvas.Plate(0, 120, 440, 8, 0, Theme.Ink, 0);
            canvas.Lettering("Harvostel", 220, 68, 70, Theme.Mist.Lighter(0.5f), outline: 0.05f);
            canvas.Star(0, 66, 22, Wash.Gold, 3);
            canvas.Star(440, 66, 22, Wash.Gold, 3);
        }
    }
}
