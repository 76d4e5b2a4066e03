namespace Harvostel.Game.Art;

/// <summary>A jointed 3D person with his shadow, who plays one track of poses at a time.</summary>
public sealed class Figure : StageNode
{
    private const float InkWidth = 0.0125f, FadeTime = 0.3f, BreathsPerSecond = 0.3f, BlinkEvery = 3.7f, BlinkTime = 0.14f;

    private readonly Model body, head;
    private readonly FigureShadow shadow;
    private readonly (Vector3 Position, Quaternion Rotation)[] fadingFrom = new (Vector3, Quaternion)[Skeleton.Bones.Length];
    private Track<Pose> track = Gestures.Of(Gesture.Idle);
    private float time, age, fade;
    private (Looks, Outfit, bool, Expression) dressedAs;

    public Figure(Looks looks, Outfit outfit)
    {
        (Looks, Outfit) = (looks, outfit);
        Rig = new Rig(this);
        body = Add(new Model(BodyMesh.For(looks, outfit, IsDetailed)) { Outline = InkWidth, Joints = Rig.Skin });
        head = Rig[Bone.Head].Add(
            new Model(HeadMesh.For(looks, IsDetailed)) { Outline = InkWidth, Position = Skeleton.Skull, Scale = new Vector3(1.08f) });
        shadow = Add(new FigureShadow(Rig));
        Advance(0);
    }

    public Looks Looks { get; set; }
    public Outfit Outfit { get; set; }

    /// <summary>False gives a coarser mesh, for the background and for slow machines.</summary>
    public bool IsDetailed { get; set; } = true;

    /// <summary>False leaves out the ink line, which halves the cost of a figure in the distance.</summary>
    public bool IsInked
    {
        init => body.Outline = head.Outline = value ? InkWidth : 0;
    }

    public Rig Rig { get; }

    /// <summary>Whether the track has been played to its end, after which it holds or loops.</summary>
    public bool HasPlayedThrough => time >= track.Length;

    private Moment<Pose> Now => track.At(time);

    /// <summary>Moves two figures that hold each other. The second may be carried by the first, and the first may hold the second's
    /// arms.</summary>
    public static void Advance(Figure leader, Figure follower, float seconds)
    {
        (leader.Rig.Partner, follower.Rig.Partner) = (follower.Rig, leader.Rig);
        leader.MoveTrunkAndLegs(seconds);
        follower.MoveTrunkAndLegs(seconds);
        follower.Rig.PlaceArms(follower.Now);
        leader.Rig.PlaceArms(leader.Now);
        leader.Finish();
        follower.Finish();
    }

    public void Advance(float seconds)
    {
        MoveTrunkAndLegs(seconds);
        Rig.PlaceArms(Now);
        Finish();
    }

    /// <summary>Eases from the present attitude into a track.</summary>
    public void Play(Track<Pose> next)
    {
        foreach (var bone in Skeleton.Bones)
            fadingFrom[(int)bone] = (Rig[bone].Position, Rig[bone].Rotation);
        (track, time, fade) = (next, 0, FadeTime);
    }

    /// <summary>Jumps to the start of a track, as at a cut of the camera.</summary>
    public void Cut(Track<Pose> next) => (track, time, fade) = (next, 0, 0);

    private void MoveTrunkAndLegs(float seconds)
    {
        (time, age, fade) = (time + seconds, age + seconds, fade - seconds);
        Rig.PlaceTrunk(Now, float.SinPi(2 * BreathsPerSecond * age));
        Rig.PlaceLegs(Now);
    }

    private void Finish()
    {
        float old = Space.Ramp(fade, 0, FadeTime);
        for (int i = 0; old > 0 && i < fadingFrom.Length; i++)
        {
            var joint = Rig[(Bone)i];
            joint.Position = Vector3.Lerp(joint.Position, fadingFrom[i].Position, old);
            joint.Rotation = Quaternion.Slerp(joint.Rotation, fadingFrom[i].Rotation, old);
        }
        shadow.Follow();
        (body.TextureScale, head.TextureScale) = IsDetailed ? (0.75f, 0.6f) : (0.4f, 0.3f);

        var face = Now.Latest.Face;
        bool blinks = face == Expression.Calm && IsDetailed && (age + Looks.Brow) % BlinkEvery > BlinkEvery - BlinkTime;
        Dress(blinks ? Expression.Blink : face);
    }

    private void Dress(Expression face)
    {
        if (dressedAs == (Looks, Outfit, IsDetailed, face))
            return;
        dressedAs = (Looks, Outfit, IsDetailed, face);
        (body.Mesh, body.Texture) = (BodyMesh.For(Looks, Outfit, IsDetailed), new BodyPaint(Looks.Skin, Outfit));
        (head.Mesh, head.Texture) = (HeadMesh.For(Looks, IsDetailed), new FacePaint(Looks, face));
    }
}
