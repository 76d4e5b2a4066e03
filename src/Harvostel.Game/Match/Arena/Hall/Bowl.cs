namespace Harvostel.Game.Match;

/// <summary>The fixed shapes of the round hall. Its front is at +z and its two gates are on the x axis.</summary>
internal static class Bowl
{
    public const int Rows = 10;
    public const float Radius = 7.5f, BannerHeight = 0.85f;

    private const int Banners = 16;
    private const float MatRadius = 2.7f, ApronRadius = 3.7f, GateDistance = 7.25f;

    private static readonly SKColor Ground = Colours.Rgb(0x141d58);

    public static readonly Mesh[] Mats = [.. MatDesign.All.Select(design => new Mesh(mesh => AddFloor(mesh, design)))];
    public static readonly Mesh Stands = new(AddStands);

    public static readonly Mesh Floodlights = new(mesh =>
    {
        for (int angle = 0; angle < 360; angle += 9)
            mesh.Quad(Space.Around(angle, 10.5f, 7.9f), Space.Around(angle - 90, 0.84f), Vector3.UnitY * 0.84f, Theme.White);
    });

    public static readonly Mesh GateFronts =
        AtBothGates(mesh => mesh.Quad(new(0, 1.6f, 0), Vector3.UnitX * 1.4f, Vector3.UnitY * 1.6f, Theme.White));

    public static readonly Mesh GatesAndCarpets = AtBothGates(mesh =>
    {
        mesh.Box(new(0, 1.6f, -0.62f), new(2.8f, 3.2f, 1.2f), Theme.SkyBottom);
        mesh.Quad(new(0, 0.004f, 2.1f), Vector3.UnitX * 0.72f, -Vector3.UnitZ * 2.1f, Theme.Gold.Darker(0.25f));
        mesh.Quad(new(0, 0.008f, 2.06f), Vector3.UnitX * 0.65f, -Vector3.UnitZ * 2.06f, Theme.Red.Darker(0.5f));
    });

    public static readonly Mesh BannerLine = new(mesh => mesh.Sheet(4 * Banners, 1, (u, v) =>
        new Vertex(Space.Around(-360 * u, Radius, v * BannerHeight), Vector3.UnitY, Vector4.One, new Vector2(u * Banners + 0.5f, 1 - v))));

    /// <summary>The top of the low wall in front of a row of seats.</summary>
    public static (float Radius, float Height) Row(int index) => (Radius + 0.62f * index, BannerHeight + 0.44f * index);

    private static void AddFloor(MeshBuilder mesh, MatDesign design)
    {
        design.AddTo(mesh, MatRadius, 0.45f);

        // An eight-pointed star, as on a tiled wall.
        mesh.Sheet(16, 1, (u, v) => new Vertex(
            Space.Around(360 * u, (MathF.Round(16 * u) % 2 == 0 ? 1.6f : 1.225f) * (1 - 0.07f * v), 0.004f),
            Vector3.UnitY, design.Field.Lighter(0.24f).ToVector()));
        mesh.Band(new(ApronRadius, 0, design.Apron.Darker(0.2f)), new(MatRadius, 0, design.Apron));
        mesh.Band(new(ApronRadius + 0.05f, 0, design.Zone.Darker(0.3f)), new(ApronRadius, 0, design.Zone.Darker(0.3f)));
        mesh.Band(new(Radius + 0.1f, 0, Theme.Night), new(ApronRadius + 0.05f, 0, Ground));
    }

    private static void AddStands(MeshBuilder mesh)
    {
        for (int row = 0; row < Rows; row++)
        {
            var ((radius, height), (nextRadius, nextHeight)) = (Row(row), Row(row + 1));
            mesh.Band(new(nextRadius, nextHeight, Theme.Navy), new(radius, height - 0.2f, Theme.SkyBottom), 32);
        }

        var (wall, top) = Row(Rows);
        mesh.Band(new(wall, top + 0.12f, Theme.Blue), new(wall, top - 0.1f, Theme.Navy), 32);
        mesh.Band(new(wall, top + 4, Theme.Night), new(wall, top + 0.12f, Theme.Navy), 32);
        SKColor[] pennants = [Theme.Red, Theme.Gold, Theme.Blue, Theme.Green];
        for (int i = 0; i < 48; i++)
        {
            mesh.Placement = Matrix4x4.CreateRotationY(MathF.Tau * i / 48);
            var colour = pennants[i % pennants.Length];
            mesh.Sheet(2, 1, (u, v) => new Vertex(
                new Vector3(0.9f * (u - 0.5f), top + (v == 1 ? 3 : u == 0.5f ? 0.6f : 1), 0.2f - wall),
                Vector3.UnitZ, colour.Mixed(Theme.SkyBottom, 0.4f + 0.45f * v).ToVector()));
        }
    }

    // Both gates face the middle of the hall from the ends of the x axis.
    private static Mesh AtBothGates(Action<MeshBuilder> add) => new(mesh =>
    {
        foreach (float turn in (float[])[-MathF.PI / 2, MathF.PI / 2])
        {
            mesh.Placement = Matrix4x4.CreateTranslation(0, 0, -GateDistance) * Matrix4x4.CreateRotationY(turn);
            add(mesh);
        }
    });
}
