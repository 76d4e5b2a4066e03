/*
 * Checks the geometry and motion of the 3D stage by calculation alone, without a running game: a
 * limb of two bones, the winding and normals of generated meshes, and values that run along timed
 * keys.
 */
using Harvostel.Engine.Stage;
using SkiaSharp;

namespace Harvostel.Engine.Tests.Stage;

public class StageTests
{
    /// <summary>
    /// With bones of 0.5 and a target at 0.6, the middle is at X 0.3 and hangs by the root of 0.25
    /// - 0.09, which is 0.4. A floor at -0.1 turns it sideways. A target at 3 is out of reach, so
    /// the limb lies straight and ends at 1.
    /// </summary>
    [Theory]
    [InlineData(0.6f, float.NegativeInfinity, 0.6f, -0.4f)]
    [InlineData(0.6f, -0.1f, 0.6f, -0.1f)]
    [InlineData(3, float.NegativeInfinity, 1, 0)]
    public void A_limb_keeps_its_lengths_reaches_what_it_can_and_stays_above_the_floor(
        float targetX, float lowest, float endX, float middleY)
    {
        var limb = TwoBones.Reach(Vector3.Zero, new Vector3(targetX, 0, 0), 0.5f, 0.5f, pole: new Vector3(0, -1, 0.01f), lowest);

        Assert.Equal(0.5f, limb.Middle.Length(), 0.001f);
        Assert.Equal(0.5f, Vector3.Distance(limb.Middle, limb.End), 0.001f);
        Assert.Equal(endX, limb.End.X, 0.002f);
        // The tolerance is wide because a nearly straight limb is sensitive: an end at 0.999
        // already puts the middle 0.022 off the line.
        Assert.Equal(middleY, limb.Middle.Y, 0.03f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void Every_triangle_of_a_solid_faces_outwards_even_when_mirrored(int side)
    {
        var mesh = new Mesh(builder =>
        {
            // A scale of -1 on one axis reverses the winding of triangles, which the builder has
            // to make up for.
            builder.Placement = Matrix4x4.CreateScale(side, 1, 1);
            builder.Box(Vector3.Zero, new Vector3(1, 2, 3), SKColors.White);
            builder.Band(new(1, 0, SKColors.White), new(0.5f, 1, SKColors.White));
            new Clay(0.02f).Ball(Vector3.Zero, new(0.1f, 0.3f, 0.2f)).Wrap(builder, new(0, -0.1f, 0), new(0, 0.1f, 0), 8, 2, (vertex, _) =>
                vertex);
        });

        foreach (Vertex[] corners in mesh.Indices.ToArray().Select(index => mesh.Vertices[(int)index]).Chunk(3))
        {
            var facing = Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position);
            // The shapes lie around the origin, so a corner's position points outwards. The small
            // allowance lets triangles without area pass.
            Assert.True(Vector3.Dot(facing, corners[0].Position) > -1e-6f);
            Assert.True(Vector3.Dot(corners[0].Normal, corners[0].Position) > 0);
        }
    }

    [Fact]
    public void A_track_flows_through_its_keys_rests_between_equal_ones_and_loops()
    {
        var track = new Track<float>(loopsFrom: 0, (0, 0), (1, 1), (2, 2), (3, 2), new(4, 0, IsHit: true));

        Assert.Equal(1, At(1));
        // A slope of 1 at the key itself, so the value passes through without stopping.
        Assert.Equal(0.02f, At(1.01f) - At(0.99f), 0.002f);
        Assert.Equal(2, At(2.3f));
        // A straight line from 2 to 0 would have 0.02 left here. More than 0.03 means that the
        // value is still gaining speed.
        Assert.True(At(3.99f) > 0.03f, "a hit must not slow down");
        // 8.5 is two rounds of 4 and 0.5 more.
        Assert.Equal(At(0.5f), At(8.5f));

        float At(float time) => track.At(time).Blend(value => new Vector4(value)).X;
    }
}
