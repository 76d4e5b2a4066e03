namespace Harvostel.Game.Match;

/// <summary>The crowd: three front rows of <see cref="Fan"/>s and the upper tiers of <see cref="SP"/>s, each drawn as one mesh.</summary>
internal sealed class FanManager : StageNode
{
    private const int FrontRows = 3, Kinds = 24;
    private const float SeatWidth = 0.6f, xScale = 0.2f, yScale = 0.1f;

    private static readonly float[] RowBrightness = [1, 0.85f, 0.7f, 0.66f, 0.62f, 0.58f, 0.54f, 0.5f, 0.45f, 0.4f];
    private static readonly Mesh Front = Seated(0, FrontRows, seed: 0), Upper = Seated(FrontRows, Bowl.Rows, seed: 1);

    private readonly Fan[] AllFans = [.. Enumerable.Range(0, Kinds).Select(_ => new Fan())];
    private readonly Spectator[] everybody;
    private readonly Model front, upper;

    public FanManager()
    {
        Spectator[] tiers = [.. Enumerable.Range(0, Kinds).Select(kind => new SP(Must: kind % 2 == 0))];
        everybody = [.. AllFans, .. tiers];
        (upper, front) = (AddRows(Upper, tiers), AddRows(Front, AllFans));
        (upper.Haze, front.Haze) = (0.56f, 0.45f);
    }

    public void Happy() => Array.ForEach(AllFans, fan => fan.PlayCheer());

    public void Idle() => Array.ForEach(AllFans, fan => fan.ResetToIdle());

    public void SetCrowdActive(bool active) => Array.ForEach(AllFans, fan => fan.SetFanActive(active));

    /// <summary>Fills the front rows with other people.</summary>
    public void Reset() => front.Mesh = Seated(0, FrontRows, Runtime.Current.Random.Below(int.MaxValue));

    public void Advance(float seconds, SKColor light, ArenaQuality quality)
    {
        (front.Tint, upper.Tint, upper.IsOn) = (light, light, quality.UpperTiers);
        foreach (var spectator in everybody)
            spectator.Advance(seconds);
    }

    private static Mesh Seated(int firstRow, int endRow, int seed) => new(mesh => Seat(mesh, firstRow, endRow, new SeededRandom(seed)));

    // The farthest row comes first, since the pictures are see-through at their edges.
    private static void Seat(MeshBuilder mesh, int firstRow, int endRow, SeededRandom random)
    {
        for (int rowIndex = endRow - 1; rowIndex >= firstRow; rowIndex--)
        {
            var (radius, height) = Bowl.Row(rowIndex);
            var colour = Theme.SkyBottom.Mixed(Theme.White, RowBrightness[rowIndex]);
            int seats = (int)(MathF.Tau * radius / SeatWidth);
            for (int seat = 0; seat < seats; seat++)
            {
                float angle = 360 * (seat + 0.5f * (rowIndex % 2)) / seats;
                var (person, kind) = (random.Below(CrowdArt.People), random.Below(Kinds));
                var size = CrowdArt.Size * new Vector2(1 - random.Between(-xScale, xScale) / 2, 1 - random.Between(-yScale, yScale));
                AddPicture(size * CrowdArt.SittingShare, cheering: false);
                AddPicture(size, cheering: true);

                void AddPicture(Vector2 size, bool cheering) => mesh.Quad(
                    Space.Around(angle, radius + 0.25f, height - 0.2f + size.Y / 2), Space.Around(angle - 90, size.X / 2),
                    Vector3.UnitY * size.Y / 2,
                    colour, CrowdArt.Part(person, cheering), 2 * kind + (cheering ? 1 : 0));
            }
        }
    }

    private Model AddRows(Mesh rows, IEnumerable<Spectator> kinds) => Add(new Model(rows)
    {
        Texture = CrowdArt.Sheet,
        IsLit = false,
        Blending = Blending.Translucent,
        Joints = [.. kinds.SelectMany(kind => (StageNode[])[kind.Sitting, kind.Cheering]).Select(node =>
            new Joint(Add(node), Matrix4x4.Identity))],
    });
}
