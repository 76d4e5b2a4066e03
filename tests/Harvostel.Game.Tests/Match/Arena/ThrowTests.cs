/*
 * Measures the wrestling animations as geometry, without a game loop or a renderer. Play moves the
 * two figures in fixed steps and yields the time after each; the tests read grip, distance, height
 * and skin from the poses of that moment. The figures are changed in place, so the times must be
 * consumed one by one: collecting them first would leave only the last pose to measure.
 */
using System.Numerics;
using Harvostel.Engine.Stage;
using Harvostel.Game.Art;

namespace Harvostel.Game.Tests.Match.Arena;

public class ThrowTests
{
    private const float Step = 0.02f;

    // A body as rods: each from a bone's joint to a point on that bone, with its thickness.
    private static readonly (Bone Bone, Vector3 End, float Radius)[] Rods =
    [
        (Bone.Pelvis, new(0, 0.11f, 0), 0.17f), (Bone.Belly, new(0, 0.16f, 0), 0.17f),
        (Bone.Chest, new(0, 0.2f, 0), 0.2f), (Bone.Head, new(0, 0.17f, 0), 0.12f),
        (Bone.LeftArm, new(0, -Skeleton.UpperArm, 0), 0.09f), (Bone.RightArm, new(0, -Skeleton.UpperArm, 0), 0.09f),
        (Bone.LeftForearm, new(0, -Skeleton.Forearm, 0), 0.06f), (Bone.RightForearm, new(0, -Skeleton.Forearm, 0), 0.06f),
        (Bone.LeftThigh, new(0, -Skeleton.Thigh, 0), 0.12f), (Bone.RightThigh, new(0, -Skeleton.Thigh, 0), 0.12f),
    ];

    private readonly Figure thrower = Heavyweight(), victim = Heavyweight();
    private readonly Skinning skinning = new();

    public static TheoryData<int> Techniques => [0, 1, 2, 3, 4, 5];

    [Theory]
    [MemberData(nameof(Techniques))]
    public void The_thrower_holds_on_until_the_impact_and_the_bodies_stay_apart(int index)
    {
        var faults = new List<string>();
        foreach (float time in Play(Throws.All[index], until: ImpactOf(index)))
        {
            // One hand is enough for a hold, so the nearer one counts.
            float gap = Math.Min(Gap(thrower, Bone.LeftHand, victim), Gap(thrower, Bone.RightHand, victim));
            // The smallest distance over the four by four pairs of trunk and head points.
            float apart = Core(thrower).Min(own => Core(victim).Min(his => Vector3.Distance(own, his)));
            if (gap > 0.07f || apart < 0.22f)
                faults.Add($"{time:0.00} s: nearest hand {gap:0.00} m off, trunks and heads {apart:0.00} m apart");
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Theory]
    [MemberData(nameof(Techniques))]
    public void The_victim_is_lifted_clear_and_lands_on_his_back_at_the_impact(int index)
    {
        // In each frame the lowest joint counts, and the best frame wins, so the whole body must
        // be above 0.45 m at one moment. Max also runs the animation to its end, which leaves the
        // victim in the impact pose for the checks below.
        float clearance = Play(Throws.All[index], until: ImpactOf(index)).Max(_ => Skeleton.Bones.Min(bone => victim.Rig[bone].Position.Y));

        Assert.True(clearance > 0.45f, $"he rose only {clearance} m");
        Assert.InRange(victim.Rig[Bone.Chest].Position.Y, 0.1f, 0.25f);
        // The chest's forward axis must point up; 0.9 allows a tilt of about 26 degrees.
        Assert.True(Vector3.UnitZ.Turned(victim.Rig[Bone.Chest].Rotation).Y > 0.9f, "his chest does not face the roof");
    }

    [Theory]
    [MemberData(nameof(Techniques))]
    public void No_skin_passes_through_the_mat_and_no_joint_jumps(int index)
    {
        var faults = new List<string>();
        Vector3[]? before = null;
        // The six extra seconds cover the time after the landing as well.
        foreach (float time in Play(Throws.All[index], until: ImpactOf(index) + 6))
        {
            Vector3[] joints = [.. thrower.Rig.Skin.Concat(victim.Rig.Skin).Select(joint => joint.Node.Position)];
            // Tuples compare by their first item, so Max yields the largest move together with its
            // joint. The first frame is compared with itself and gives 0.
            var (jump, joint) = joints.Select((place, i) => (Vector3.Distance(place, (before ?? joints)[i]), i)).Max();
            float lowest = Math.Min(LowestSkin(thrower), LowestSkin(victim));
            // Written as a negated condition so that a lowest point that is not a number also
            // counts as a fault. A move of 0.3 m in 0.02 s would be 15 m/s.
            if (!(lowest > -0.02f && jump < 0.3f))
                faults.Add($"{time:0.00} s: skin at {lowest:0.000} m, joint {joint} moved {jump:0.00} m");
            before = joints;
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void In_the_lock_up_all_four_hands_hold()
    {
        Bone[] hands = [Bone.LeftHand, Bone.RightHand];
        // The first second is left out, while the two are still taking hold.
        foreach (float time in Play(Acts.LockUp, until: 13).Where(time => time > 1))
            Assert.All(hands, hand =>
                Assert.True(Math.Max(Gap(thrower, hand, victim), Gap(victim, hand, thrower)) < 0.07f, $"{hand} at {time} s"));
    }

    private static Figure Heavyweight() => new(Looks.Of("test") with { Build = 1, Hair = HairStyle.Short }, Outfit.Singlet(0, red: true));

    /// <summary>
    /// Single demands exactly one impact cue in each throw.
    /// </summary>
    private static float ImpactOf(int index) => Throws.All[index].Cues.Single(cue => cue.Cue == Cue.Impact).Time;

    private static Vector3[] Core(Figure figure) =>
    [
        figure.Rig[Bone.Pelvis].Position, figure.Rig[Bone.Belly].Position,
        figure.Rig.Point(Bone.Chest, new(0, 0.1f, 0)), figure.Rig.Point(Bone.Head, Skeleton.Skull),
    ];

    /// <summary>
    /// Distance from the palm to the surface of the nearest rod, measured at nine points along
    /// each. It is negative inside a rod: a palm 0.15 m from the chest's line, with radius 0.2,
    /// gives -0.05 and counts as holding.
    /// </summary>
    private static float Gap(Figure holder, Bone hand, Figure held)
    {
        var palm = holder.Rig.Point(hand, new Vector3(0, -0.07f, 0));
        return Rods.Min(rod =>
            Enumerable.Range(0, 9).Min(i => Vector3.Distance(palm, held.Rig.Point(rod.Bone, rod.End * i / 8))) - rod.Radius);
    }

    private float LowestSkin(Figure figure)
    {
        float lowest = float.MaxValue;
        // The body's mesh is bent by its bones, so its vertices have to be skinned before their
        // height is known.
        foreach (var vertex in skinning.Bend(figure.Children.OfType<Model>().First()))
            lowest = Math.Min(lowest, vertex.Position.Y);
        // The head is a rigid model hanging on its bone, so its vertices need only the node's
        // transform.
        var head = figure.Rig[Bone.Head].Children.OfType<Model>().Single();
        var toWorld = head.ToWorld;
        foreach (var vertex in head.Mesh.Vertices)
            lowest = Math.Min(lowest, Vector3.Transform(vertex.Position, toWorld).Y);
        return lowest;
    }

    /// <summary>
    /// An iterator: nothing moves until it is enumerated, and each step advances both figures
    /// together before its time is handed out.
    /// </summary>
    private IEnumerable<float> Play(Act act, float until)
    {
        thrower.Cut(act.Leader!);
        victim.Cut(act.Follower!);
        // Rounding keeps a quotient that falls just under a whole number from costing the last
        // frame; 13 seconds give 650 steps.
        for (int frame = 1; frame <= MathF.Round(until / Step); frame++)
        {
            Figure.Advance(thrower, victim, Step);
            yield return frame * Step;
        }
    }
}
