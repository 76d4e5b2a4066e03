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
    public static readonly Mesh Gates = new(AddGates);

    public static readonly Mesh BannerLine = new(mesh => mesh.Sheet(4 * Banners, 1, (u, v) =>
        new Vertex(Space.Around(-360 * u, Radius, v * BannerHeight), Vector3.UnitY, Vector4.One, new Vector2(u * Banners + 0.5f, 1 - v))));

    /// <summary>The top of the low wall in front of a row of seats.</summary>
    public static (float Radius, float Height) Row(int index) => (Radius + 0.62f * index, BannerHeight + 0.44f * index);

    private static void AddFloor(MeshBuilder mesh, MatDesign design)
    {
        design.AddTo(mesh, MatRadius, 0.45f);
        mesh.Band(new(ApronRadius, 0, design.Apron.Darker(0.2f)), new(MatRadius, 0, design.Apron));
        mesh.Band(new(ApronRadius + 0.05f, 0, design.Zone.Darker(0.3f)), new(ApronRadius, 0, design.Zone.Darker(0.3f)));
        mesh.Band(new(Radius + 0.1f, 0, Theme.Night), new(ApronRadius + 0.05f, 0, Ground));
    }

    private static void AddStands(MeshBuilder mesh)
    {
        for (int row = 0; row < Rows; row++)
        {
            var ((radius, height), (nextRadius, nextHeight)) = (Row(row), Row(row + 1));
            var seats = Theme.Navy.Darker(0.25f + 0.06f * row);
            mesh.Band(new(nextRadius, nextHeight, seats), new(nextRadius, height - 0.3f, Theme.Night));
            mesh.Band(new(nextRadius, height - 0.3f, Theme.Night), new(radius, height - 0.3f, Theme.Night));
        }

        var (wall, top) = Row(Rows);
        mesh.Band(new(wall, top + 0.12f, Theme.Sky), new(wall, top, Theme.Blue));
        mesh.Band(new(wall, top + 4, Theme.Night), new(wall, top + 0.12f, Theme.SkyBottom.Lighter(0.06f)));
        SKColor[] pennants = [Theme.Red, Theme.Gold, Theme.Blue, Theme.Green];
        for (int i = 0; i < 48; i++)
        {
            mesh.Placement = Matrix4x4.CreateRotationY(MathF.Tau * i / 48);
            var colour = pennants[i % pennants.Length];
            mesh.Sheet(2, 1, (u, v) => new Vertex(
                new Vector3(0.9f * (u - 0.5f), top + (v == 1 ? 3 : u == 0.5f ? 0.6f : 1), 0.2f - wall), Vector3.UnitZ, colour.Darker(0.25f + 0.5f * v).ToVector()));
        }
    }

    private static void AddGates(MeshBuilder mesh)
    {
        foreach (float turn in (float[])[-MathF.PI / 2, MathF.PI / 2])
        {
            mesh.Placement = Matrix4x4.CreateTranslation(0, 0, -GateDistance) * Matrix4x4.CreateRotationY(turn);
            mesh.Box(new(0, 1.4f, -0.65f), new(2.7f, 2.8f, 1.2f), Theme.SkyBottom);
            mesh.Quad(new(0, 0.004f, 1.8f), Vector3.UnitX * 0.72f, -Vector3.UnitZ * 1.8f, Theme.Gold.Darker(0.15f));
            mesh.Quad(new(0, 0.008f, 1.8f), Vector3.UnitX * 0.64f, -Vector3.UnitZ * 1.8f, Theme.Red.Darker(0.35f));

            // Pointed arches, one inside the other, brightest at the doorway.
            (float Size, SKColor Colour)[] arches = [(1.2f, Theme.Gold), (1.13f, Theme.Teal), (0.98f, Theme.Gold), (0.93f, Theme.Blue), (0.8f, Theme.Sky.Lighter(0.55f))];
            foreach (var (size, colour) in arches)
            {
                mesh.Sheet(12, 1, (u, v) =>
                {
                    float across = 2 * u - 1, height = 1.3f + size * (0.5f * MathF.Sqrt(1 - across * across) + 0.62f * (1 - Math.Abs(across)));
                    return new Vertex(new Vector3(size * across, v * height, 0.1f * (1 - size)), Vector3.UnitZ, colour.Lighter(0.25f * (1 - v)).ToVector());
                });
            }
        }
    }
}
