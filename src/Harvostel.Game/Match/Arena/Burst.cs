namespace Harvostel.Game.Match;

/// <summary>How the specks of a <see cref="Burst"/> look and fly.</summary>
/// <param name="Spread">How far out they get, in metres.</param>
/// <param name="Rise">Their first speed upwards.</param>
/// <param name="Repeats">Each speck starts again at its end, and they are spread evenly over their life.</param>
internal sealed record BurstKind(
    Picture Speck, SKColor[] Tints, float Size, float Life, float Spread, float Rise, float Gravity, bool Repeats = false)
{
    private static readonly Picture Star = Pen.Icon("speck star", canvas => canvas.Star(0, 0, 46, Wash.White, 0, points: 4, waist: 0.32f));

    public static readonly BurstKind Dust = new(
        Pen.Icon("speck dust", canvas => canvas.Halo(0, 0, 50, Theme.White)), [Theme.Paper.Faint(0.4f), Theme.Mist.Faint(0.35f)], 0.28f,
        1.3f, 2.1f, 0.3f, 0);

    public static readonly BurstKind Stars = new(Star, [Theme.Gold, Theme.White, Colours.Rgb(0xffe680)], 0.1f, 1.2f, 2.2f, 5.6f, 7);
    public static readonly BurstKind Fountain = Stars with { Size = 0.13f, Life = 1.3f, Spread = 0.35f, Gravity = 4.4f, Repeats = true };

    public static readonly BurstKind Confetti = new(
        Pen.Icon("speck paper", canvas => canvas.Plate(-40, -22, 80, 44, 6, Wash.White, 0)),
        [Theme.Gold, Theme.Red, Theme.Green, Theme.White, Theme.Sky], 0.07f, 3, 1.7f, -1.5f, 0, Repeats: true);
}

/// <summary>Specks that face the camera and fly from one place. Where each is follows from the burst's age alone.</summary>
internal sealed class Burst : Model
{
    private const int Specks = 48;

    private static readonly (float, float, float)[] Lots =
        [.. Enumerable.Range(0, Specks).Select(i => new SeededRandom(i)).Select(random => (random.Value, random.Value, random.Value))];

    private readonly BurstKind kind;
    private float age;

    public Burst(BurstKind kind) : base(new Mesh(mesh => AddSpecks(mesh, kind)))
    {
        (this.kind, Texture, IsLit, Blending, IsOn) = (kind, kind.Speck, false, Blending.Translucent, false);
        Joints = [.. Enumerable.Range(0, Specks).Select(_ => new Joint(Add(new StageNode()), Matrix4x4.Identity))];
    }

    public void Start(Vector3 place) => (Position, age, IsOn) = (place, 0, true);

    /// <param name="share">How many of the specks to show, from 0 to 1.</param>
    public void Advance(float seconds, Quaternion facing, float share)
    {
        age += seconds;
        IsOn &= kind.Repeats || age < kind.Life;
        for (int i = 0; IsOn && i < Joints.Count; i++)
        {
            var (luck, other, reach) = Lots[i];
            float time = kind.Repeats ? (age - other * kind.Life) % kind.Life : age, life = time / kind.Life;
            float height = kind.Rise * (0.45f + 0.55f * luck) * time - kind.Gravity * time * time / 2;
            var speck = Joints[i].Node;
            speck.Position = Space.Around(137.5f * i, kind.Spread * (0.35f + 0.65f * reach) * Ease.Out.Apply(0.1f + life), height);
            speck.Rotation = facing * Space.AboutZ(40 * i + 400 * (luck - 0.5f) * time);
            speck.Scale = new Vector3(i < share * Joints.Count ? kind.Size * (0.6f + 0.6f * other) * Space.Ramp(life,
                0, 0.08f) * Space.Ramp(life, 1, 0.55f) : 0);
        }
    }

    private static void AddSpecks(MeshBuilder mesh, BurstKind kind)
    {
        for (int i = 0; i < Specks; i++)
            mesh.Quad(Vector3.Zero, Vector3.UnitX, Vector3.UnitY, kind.Tints[i % kind.Tints.Length], joint: i);
    }
}
