/*
 * Turns a moment of poses into positions and rotations for the joints, from the trunk outwards.
 * PlaceTrunk sets the pelvis and hangs the spine on it; the limbs then start from sockets that the
 * trunk carries and are bent by TwoBones to reach their spots. Joints are read as they stand, so
 * PlaceTrunk comes first, and PlaceLegs before PlaceArms wherever a hand rests on the figure's own
 * leg. For a spot on the partner, Partner must be set and its joints already placed.
 */
using static Harvostel.Engine.Stage.Space;
using static Harvostel.Game.Art.Skeleton;

namespace Harvostel.Game.Art;

/// <summary>Puts a figure's joints where a pose wants them and keeps it above the floor. All joints lie side by side in the floor's
/// space.</summary>
public sealed class Rig
{
    private const float PalmCentre = 0.07f, HandRadius = 0.1f, ElbowRadius = 0.08f, KneeRadius = 0.085f, ToeRadius = 0.04f;

    /// <summary>
    /// Measured from the ankle of a flat foot: with the ankle at its standing height, the toe's
    /// centre is ToeRadius above the floor.
    /// </summary>
    private static readonly Vector3 Toe = new(0, ToeRadius - Ankle, 0.18f);
    private static readonly int[] Sides = [Left, Right];

    private static readonly (Bone Bone, Vector3 Centre, float Radius)[] Bulk =
    [
        (Bone.Pelvis, default, 0.17f), (Bone.Belly, default, 0.16f), (Bone.Chest, new(0, 0.1f, 0), 0.17f), (Bone.Head, Skull, 0.18f),
        (Bone.Head, Skull + new Vector3(0, 0.12f, 0.04f), 0.13f),
        (Bone.Chest, new(0.27f, 0.19f, 0), 0.12f), (Bone.Chest, new(-0.27f, 0.19f, 0), 0.12f),
    ];

    private readonly StageNode[] joints;

    public Rig(StageNode floor)
    {
        joints = [.. Bones.Select(bone => floor.Add(new StageNode { Position = bone.Rest() }))];
        Skin = [.. Bones.Select(bone => new Joint(this[bone], Matrix4x4.CreateTranslation(-bone.Rest())))];
    }

    public IReadOnlyList<Joint> Skin { get; }

    /// <summary>The figure that this one's spots can hold on to; both stand on the same floor.</summary>
    public Rig? Partner { get; set; }

    public StageNode this[Bone bone] => joints[(int)bone];

    public Vector3 Point(Bone bone, Vector3 offset) => this[bone].Position + offset.Turned(this[bone].Rotation);

    /// <param name="breath">From -1, breathed out, to 1.</param>
    public void PlaceTrunk(Moment<Pose> moment, float breath)
    {
        var turn = moment.Blend(static pose => new Vector4(pose.Pitch, pose.Yaw, pose.Roll, pose.Spin));
        // Halved because belly and chest each take the curl: a Bend of 14 gives 7 degrees at
        // either joint.
        var back = moment.Blend(static pose => new Vector4(pose.Bend, pose.Twist, pose.Lean, 0)) / 2;
        var head = moment.Blend(static pose => new Vector4(pose.Nod, pose.Look, 0, 0));
        var curl = AboutY(back.Y) * AboutX(back.X - breath) * AboutZ(back.Z);

        // The rightmost turn acts first: spin about the upright spine, then roll, pitch and yaw.
        Set(Bone.Pelvis, Find(moment, static pose => pose.Hips), AboutY(turn.Y) * AboutX(turn.X) * AboutZ(turn.Z) * AboutY(turn.W));
        Hang(Bone.Belly, Bone.Pelvis, curl);
        Hang(Bone.Chest, Bone.Belly, curl);
        // Adds back the breath that the two curls took off, so the head does not rock with it.
        Hang(Bone.Head, Bone.Chest, AboutY(head.Y) * AboutX(head.X + 2 * breath));

        // How far the deepest ball lies under the floor: a radius of 0.17 with its centre at 0.1
        // gives 0.07, and 0 leaves the trunk where it is.
        float sunk = 0;
        foreach (var (bone, centre, radius) in Bulk)
            sunk = Math.Max(sunk, radius - Point(bone, centre).Y);
        for (var bone = Bone.Pelvis; bone <= Bone.Head; bone++)
            this[bone].Position += Vector3.UnitY * sunk;
    }

    public void PlaceLegs(Moment<Pose> moment)
    {
        foreach (int side in Sides)
        {
            var hip = Socket(Bone.LeftThigh.On(side), Bone.Pelvis);
            var target = Above(Ankle, Find(moment, side == Left ? static pose => pose.LeftFoot : static pose => pose.RightFoot));
            var across = Vector3.UnitX.Turned(this[Bone.Pelvis].Rotation);
            // For a leg that hangs straight down the cross product points forwards, so the knee
            // bends that way, and a little to its own side.
            var pole = Vector3.Cross(Vector3.Normalize(target - hip), across) + across * side * 0.3f;
            var leg = TwoBones.Reach(hip, target, Thigh, Shin, pole, KneeRadius);
            Set(Bone.LeftThigh.On(side), hip, Upright(hip - leg.Middle, -leg.Hinge));
            Set(Bone.LeftShin.On(side), leg.Middle, Upright(leg.Middle - leg.End, -leg.Hinge));
            Set(Bone.LeftFoot.On(side), leg.End, FootTurn(leg, this[Bone.LeftShin.On(side)].Rotation));
        }
    }

    public void PlaceArms(Moment<Pose> moment)
    {
        var hands = moment.Blend(static pose => new Vector4(pose.Grip, pose.Palms, 0, 0));
        var chest = this[Bone.Chest].Rotation;
        foreach (int side in Sides)
        {
            var shoulder = Socket(Bone.LeftArm.On(side), Bone.Chest);
            var target = Above(HandRadius, Find(moment, side == Left ? static pose => pose.LeftHand : static pose => pose.RightHand));

            // The shoulder follows a hand that reaches up or forwards.
            var reach = (target - shoulder).Turned(Quaternion.Conjugate(chest));
            // Up to 5 cm each way in the chest's own axes; the elbow's direction below still goes
            // by the reach measured before this shift.
            shoulder += new Vector3(0, 0.05f * Ramp(reach.Y, -0.2f, 0.6f), 0.05f * Ramp(reach.Z, 0.1f, 0.6f)).Turned(chest);
            var pole = new Vector3(0.75f * side, -0.45f, float.Lerp(-0.7f, 0, Ramp(reach.Y, -0.3f, 0.2f))).Turned(chest);
            // The forearm is lengthened so that the palm's centre, not the wrist, meets the
            // target.
            var arm = TwoBones.Reach(shoulder, target, UpperArm, Forearm + PalmCentre, pole, ElbowRadius);
            Set(Bone.LeftArm.On(side), shoulder, Upright(shoulder - arm.Middle, arm.Hinge));
            Set(Bone.LeftForearm.On(side), arm.Middle, Upright(arm.Middle - arm.End, arm.Hinge));
            Hang(Bone.LeftHand.On(side), Bone.LeftForearm.On(side), AboutY(side * hands.Y));
            // Runs from 25 degrees bent back to 95 closed; a grip of 0.5 gives 35. The side
            // mirrors it.
            Hang(Bone.LeftFingers.On(side), Bone.LeftHand.On(side), AboutZ(-side * float.Lerp(-25, 95, hands.X)));
        }
    }

    private static Vector3 Above(float height, Vector3 point) => point with { Y = Math.Max(point.Y, height) };

    // A foot stands flat under an upright shin and points in the air; either way its toes stay out of the floor.
    private static Quaternion FootTurn(TwoBones leg, Quaternion shin)
    {
        // 1 with the ankle at standing height and the knee 0.16 or more above it; 0 with the ankle
        // 0.14 higher or the knee nearly level with it.
        float standing = Ramp(leg.End.Y, Ankle + 0.14f, Ankle) * Ramp(leg.Middle.Y - leg.End.Y, 0.03f, 0.16f);
        var turn = Quaternion.Slerp(shin * AboutX(25), AboutY(Heading(Vector3.Cross(Vector3.UnitY, leg.Hinge))), standing);
        var toe = Toe.Turned(turn);
        float lowest = ToeRadius - leg.End.Y;
        if (toe.Y >= lowest)
            return turn;
        // The toe keeps its distance from the ankle and is only raised: with the ankle at 0.1 it
        // may be no lower than -0.06 from it. Max keeps the root real when that height alone
        // exceeds the foot's length.
        var level = Around(Heading(toe), MathF.Sqrt(Math.Max(0, Toe.LengthSquared() - lowest * lowest)), lowest);
        return Arc(toe, level) * turn;
    }

    /// <summary>
    /// Each pose's spot becomes a point before the blend, so the poses of a moment may hold on to
    /// different bones.
    /// </summary>
    private Vector3 Find(Moment<Pose> moment, Func<Pose, Spot> spot) =>
        moment.Blend((Rig: this, Of: spot), static (pose, state) => state.Rig.Locate(state.Of(pose)).AsVector4()).AsVector3();

    private Vector3 Locate(Spot spot) =>
        spot.Bone is { } bone ? (spot.IsOnPartner ? Partner! : this).Point(bone, spot.Offset) : spot.Offset;

    private Vector3 Socket(Bone bone, Bone parent) => Point(parent, bone.Rest() - parent.Rest());

    private void Hang(Bone bone, Bone parent, Quaternion turn) => Set(bone, Socket(bone, parent), this[parent].Rotation * turn);

    private void Set(Bone bone, Vector3 position, Quaternion rotation) => (this[bone].Position, this[bone].Rotation) = (position, rotation);
}
