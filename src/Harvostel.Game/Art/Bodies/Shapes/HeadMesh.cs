/*
 * Builds the head meshes of the figures and keeps one for each combination of hair, beard,
 * heaviness and detail. For turns a figure's looks into that small key and runs Build only when
 * the key is new. Build shapes one skull from Clay, then adds the face, the hair, the nose and the
 * two ears to the same mesh. Hair and face both measure from this skull, so a wider jaw or a beard
 * moves them too.
 */
using System.Collections.Concurrent;

namespace Harvostel.Game.Art;

/// <summary>A head with its nose, ears, hair and the bulk of its beard, around the middle of the skull. Its colours are in <see
/// cref="FacePaint"/>.</summary>
internal static class HeadMesh
{
    /// <summary>
    /// The key holds all that Build reads, so figures with the same four values share a mesh. A new
    /// feature that changes the form has to join the key.
    /// </summary>
    private static readonly ConcurrentDictionary<Shape, Mesh> Built = [];

    /// <summary>
    /// A build of exactly 0.5 still counts as light.
    /// </summary>
    public static Mesh For(Looks looks, bool detailed) =>
        Built.GetOrAdd(new Shape(looks.Hair, looks.Beard, looks.Build > 0.5f, detailed), static shape =>
            new Mesh(mesh => Build(mesh, shape)));

    /// <summary>The direction at an angle around the head from the nose, and at an angle above the level.</summary>
    public static Vector3 Direction(float around, float above)
    {
        var (rise, spread) = float.SinCos(float.DegreesToRadians(above));
        return Space.Around(around, spread, rise);
    }

    private static void Build(MeshBuilder mesh, Shape shape)
    {
        var skull = Skull(shape);
        mesh.Sheet(shape.IsDetailed ? 28 : 14, shape.IsDetailed ? 18 : 10, (u, v) =>
        {
            // The sheet goes once around from the back of the head and up from chin to crown; u
            // and v of 0.5 look straight along the nose.
            var direction = Direction(360 * u - 180, 180 * v - 90);
            var vertex = skull.Exit(Vector3.Zero, direction);

            // Rounder normals than the true ones keep ragged shadows off the face.
            return vertex with
            {
                Uv = FacePaint.UvOf(u, vertex.Position.Y),
                Normal = Vector3.Normalize(vertex.Normal + direction with { Y = direction.Y * 0.4f })
            };
        });
        Hairdo.Of(shape.Hair)?.AddTo(mesh, skull, shape.IsDetailed);

        // The nose is clay of its own, so it does not blend into the skull.
        var nose = new Clay(0.012f).Rod(new(0, 0.012f, 0.126f), 0.011f, new(0, -0.036f, 0.148f), 0.017f)
            .Pair(new(0.015f, -0.042f, 0.136f), new(0.013f));
        nose.Wrap(mesh, new(0, -0.038f, 0.14f), new(0, 0.01f, 0.126f), shape.IsDetailed ? 10 : 6, 2,
            (vertex, _) => vertex with { Uv = FacePaint.NoseUv, Ink = 0.45f * Space.Ramp(vertex.Position.Y, 0.005f, -0.035f) });

        var ear = new Clay(0.01f).Ball(new(0, 0.006f, 0), new(0.024f, 0.034f, 0.013f))
            .Ball(new(-0.004f, -0.02f, 0), new(0.016f, 0.018f, 0.011f));
        foreach (int side in (int[])[Skeleton.Left, Skeleton.Right])
        {
            // The mirroring comes last, after the turn and the shift, so the ear at x 0.134 lands
            // at -0.134 on the right.
            mesh.Placement =
                Matrix4x4.CreateRotationY(0.75f) * Matrix4x4.CreateTranslation(0.134f, -0.012f, -0.005f)
                    * Matrix4x4.CreateScale(side, 1, 1);
            ear.Wrap(mesh, new(0, -0.014f, 0), new(0, 0.014f, 0), shape.IsDetailed ? 8 : 6, 1,
                (vertex, front) => vertex with { Uv = FacePaint.EarUv(front ? vertex.Position : Vector3.UnitY * 0.038f), Ink = 0.7f });
        }
    }

    private static Clay Skull(Shape shape)
    {
        // Heavy heads widen only below the cranium: the jaw goes from 0.104 to 0.112.
        float jowl = shape.IsHeavy ? 0.008f : 0;
        var skull = new Clay(0.03f)
            .Ball(new(0, 0.03f, -0.005f), new(0.125f, 0.13f, 0.138f))
            .Ball(new(0, -0.05f, 0.025f), new(0.104f + jowl, 0.1f, 0.106f))
            .Pair(new(0.062f + jowl, -0.085f, 0.02f), new(0.042f, 0.042f, 0.055f))
            .Ball(new(0, -0.125f, 0.078f), new(0.052f + jowl, 0.036f, 0.044f));
        return shape.Beard switch
        {
            BeardStyle.Full => skull.Ball(new(0, -0.115f, 0.05f), new(0.112f + jowl, 0.09f, 0.092f)),
            BeardStyle.Trimmed => skull.Ball(new(0, -0.105f, 0.048f), new(0.098f + jowl, 0.066f, 0.084f)),
            BeardStyle.Goatee => skull.Ball(new(0, -0.145f, 0.095f), new(0.034f, 0.036f, 0.032f)),
            _ => skull,
        };
    }

    private readonly record struct Shape(HairStyle Hair, BeardStyle Beard, bool IsHeavy, bool IsDetailed);
}
