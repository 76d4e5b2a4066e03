namespace Harvostel.Game.Match;

/// <summary>The great flag with the player's logo that the supporters wave at the back of the hall.</summary>
internal sealed class flagControler : Model
{
    private const int Folds = 12;
    private const float Width = 1.9f, Height = 1.25f;

    private static readonly Mesh Cloth = new(mesh =>
    {
        mesh.Sheet(Folds, 1, (u, v) =>
            new Vertex(new Vector3(Width * (u - 0.5f), Height * v, 0), Vector3.UnitZ, Vector4.One,
                new Vector2(0.01f + 0.98f * u, 0.99f - 0.98f * v), Joint: (int)MathF.Round(u * Folds)));
    });

    private static readonly Mesh Poles = new(mesh =>
    {
        foreach (float x in (float[])[-Width / 2, Width / 2])
            mesh.Box(new Vector3(x, 0.2f, 0.03f), new Vector3(0.05f, Height + 1.1f, 0.05f), Theme.Gold);
    });

    private float time;

    public flagControler() : base(Cloth)
    {
        (Position, IsLit) = (new Vector3(0, 1.85f, -Bowl.Radius - 0.5f), false);
        Joints = [.. Enumerable.Range(0, Folds + 1).Select(_ => new Joint(Add(new StageNode()), Matrix4x4.Identity))];
        Add(new Model(Poles) { IsLit = false });
        Show(Icons.Star);
    }

    public void Show(Picture logo) => Texture = new Design(logo);

    public void Advance(float seconds)
    {
        time += seconds;
        for (int i = 0; i <= Folds; i++)
        {
            float slack = float.SinPi(i / (float)Folds), ripple = MathF.Sin(0.9f * i - 2.2f * time);
            Joints[i].Node.Position = slack * new Vector3(0, 0.045f * ripple - 0.06f, 0.12f * ripple);
        }
    }

    private sealed record Design(Picture Logo) : Picture
    {
        public override SKSize? NaturalSize => new SKSize(300, 200);

        public override void Draw(SKCanvas canvas, SKSize size)
        {
            canvas.Clear(Theme.Paper.Darker(0.12f));
            canvas.Rays(150, 100, 200, 12, Theme.Gold.Faint(0.45f));
            canvas.Stroke("M0 0H300V200H0Z", Theme.Red.Darker(0.15f), 26);
            canvas.Stamp(Logo, 150, 100, 150);
        }
    }
}
