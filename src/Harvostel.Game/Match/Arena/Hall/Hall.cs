namespace Harvostel.Game.Match;

/// <summary>The building with its mat, banners, flag, crowd and lights.</summary>
internal sealed class Hall : StageNode
{
    private const float DimmingRate = 1.5f;

    private static readonly SKColor Dusk = new(0x58, 0x64, 0xb8);

    private readonly Model floor, stands, banners, floodlights;
    private readonly LightObj[] MotionSalonLights;
    private float darkness;
    private bool isDark;

    public Hall()
    {
        floor = Add(new Model(Bowl.Mats[0]) { IsLit = false });
        Add(new Model(Bowl.GateFronts) { IsLit = false, Texture = HallArt.Gate });
        Add(new Model(Bowl.GatesAndCarpets) { IsLit = false });
        banners = Add(new Model(Bowl.BannerLine) { IsLit = false, Texture = HallArt.Banner(Theme.Blue), Haze = 0.3f });
        Flag = Add(new flagControler { Haze = 0.3f });
        stands = Add(new Model(Bowl.Stands) { IsLit = false });
        floodlights = Add(new Model(Bowl.Floodlights) { IsLit = false, Texture = HallArt.Floodlight, Blending = Blending.Translucent });
        Crowd = Add(new FanManager());
        MotionSalonLights = [.. Enumerable.Range(0, 7).Select(index => Add(new LightObj(index)))];
    }

    public FanManager Crowd { get; }
    public flagControler Flag { get; }

    public void SetMat(int index) => floor.Mesh = Bowl.Mats[index];

    public void SetBannerColour(SKColor colour) => banners.Texture = HallArt.Banner(colour);

    public void LightMate()
    {
        isDark = false;
        Array.ForEach(MotionSalonLights, light => light.Deactive());
    }

    /// <summary>Dims the hall and starts the moving lights, whose pools fall around a point and whose lamps hang beyond it.</summary>
    /// <param name="behind">The heading of the lamps from that point.</param>
    public void DelightMate(Vector3 centre, float behind)
    {
        isDark = true;
        foreach (var light in MotionSalonLights.Take(ArenaQuality.Current.Beams))
            light.Start(centre, behind);
    }

    public void Advance(float seconds, Camera camera, ArenaQuality quality)
    {
        darkness = Math.Clamp(darkness + (isDark ? seconds : -seconds) * DimmingRate, 0, 1);
        var light = Theme.White.Mixed(Dusk, darkness);
        floor.Tint = stands.Tint = banners.Tint = floodlights.Tint = light;
        Crowd.Advance(seconds, Theme.White.Mixed(Dusk, 0.7f * darkness), quality);
        Flag.Advance(seconds);
        foreach (var beam in MotionSalonLights)
            beam.Advance(seconds, camera.Position);
    }
}
