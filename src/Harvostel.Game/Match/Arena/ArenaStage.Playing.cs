/*
 * Runs one act at a time, on a clock that starts at zero with each cut. Begin and Continue both
 * end in Start, which hands the act's tracks to the two wrestlers and resets the camera and
 * effects. Each frame then moves the wrestlers first, finds the middle between them, and gives
 * that to the officials and the camera. Cues fire last, when the bones they read are in place.
 */
namespace Harvostel.Game.Match;

// Plays the present act frame by frame.
public sealed partial class ArenaStage
{
    private static readonly Bone[] Extremes = [Bone.Head, Bone.Pelvis, Bone.LeftFoot, Bone.RightFoot];

    private Act act = Acts.Salon;
    private Corner leading;
    private float time;
    private int nextCue;

    private Figure Leader => wrestlers[(int)leading];
    private Figure Follower => wrestlers[1 - (int)leading];

    protected override void OnCreate() => Begin(Acts.Salon, Corner.Player);

    // After the updates, so that a shot begun in this frame is drawn in this frame.
    protected override void OnLateUpdate()
    {
        var (seconds, quality) = (Time.Delta, ArenaQuality.Current);
        time += seconds;
        stage.Resolution = quality.Resolution;
        MoveWrestlers(seconds, quality);
        var subject = Subject();
        MoveOfficials(seconds, quality, subject);
        cameraman.Film(act.Camera.At(time), ring, subject, seconds);
        hall.Advance(seconds, camera, quality);
        effects.Advance(seconds, camera, quality);
        // One long frame can pass several cues. The index moves on before Fire, so a cue fires
        // once, and an act begun by a listener keeps its own index of 0. Cues have to be in order
        // of time, as a late one holds back those behind it.
        while (nextCue < act.Cues.Count && act.Cues[nextCue].Time <= time)
            Fire(act.Cues[nextCue++].Cue);
    }

    /// <summary>Cuts to an act in a lit hall with nobody else on the floor but the judges.</summary>
    private void Begin(Act next, Corner leader)
    {
        foreach (var figure in (Figure[])[.. coaches, matReferee.Figure, walkingReferee.Figure])
            figure.IsOn = false;
        hall.LightMate();
        judges.SetBoardsUp(false);
        Start(next, leader);
    }

    /// <summary>Goes on to another act of the same bout.</summary>
    private void Continue(Act next, Corner leader)
    {
        // The walking referee stands for all the officials: if he is hidden, the bout has to be
        // set up first. The face-off this starts is replaced at once below.
        if (!walkingReferee.Figure.IsOn)
            ShowOnMat();
        Start(next, leader);
    }

    private void Start(Act next, Corner leader)
    {
        (act, leading, time, nextCue) = (next, leader, 0, 0);
        // Mirrors the acts, which are written for a leader on the right, when the opponent leads.
        ring.Scale = new Vector3(1, 1, leader == Corner.Player ? 1 : -1);
        foreach (var (figure, track) in (ReadOnlySpan<(Figure, Track<Pose>?)>)[(Leader, act.Leader), (Follower, act.Follower)])
        {
            figure.IsOn = track is not null;
            figure.Cut(track ?? Gestures.Of(Gesture.Idle));
        }
        cameraman.Cut();
        effects.Clear();
    }

    private void CallOfficials()
    {
        matReferee.startgame();
        walkingReferee.Start();
        foreach (var coach in coaches)
        {
            coach.IsOn = true;
            coach.Cut(Gestures.Of(Gesture.Watch));
        }

        // Out of step with each other.
        coaches[1].Advance(3.5f);
    }

    private void MoveWrestlers(float seconds, ArenaQuality quality)
    {
        Leader.IsDetailed = Follower.IsDetailed = matReferee.Figure.IsDetailed = quality.DetailedWrestlers;
        // Here the referee holds the leader, so those two are moved as the pair. Begin has hidden
        // the walking referee, so MoveOfficials does not advance the mat referee again.
        if (act == Acts.Verdict)
        {
            Figure.Advance(matReferee.Figure, Leader, seconds);
            Follower.Advance(seconds);
            return;
        }
        Figure.Advance(Leader, Follower, seconds);
    }

    private void MoveOfficials(float seconds, ArenaQuality quality, Vector3 subject)
    {
        judges.Advance(seconds);
        if (!walkingReferee.Figure.IsOn)
            return;
        matReferee.Advance(seconds, subject);
        walkingReferee.Figure.IsDetailed = quality.DetailedOfficials;
        // The subject is in the ring's space, which the mat referee shares; the walking referee
        // stands outside the ring and needs it in the world's.
        walkingReferee.Advance(seconds, Vector3.Transform(subject, ring.ToWorld));
        foreach (var coach in coaches)
        {
            coach.IsDetailed = quality.DetailedOfficials;
            coach.Advance(seconds);
        }
    }

    /// <summary>The middle of the floor that the shown wrestlers cover.</summary>
    private Vector3 Subject()
    {
        // With nobody shown, the limits below would stay at the extremes of float.
        if (!Leader.IsOn)
            return Vector3.Zero;
        var (least, most) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var figure in wrestlers)
        {
            for (int i = 0; figure.IsOn && i < Extremes.Length; i++)
                (least, most) = (Vector3.Min(least, figure.Rig[Extremes[i]].Position), Vector3.Max(most, figure.Rig[Extremes[i]].Position));
        }
        // Feet and heads from x = -0.4 to 1.2 give 0.4; the height is dropped to the floor.
        return (least + most) / 2 * new Vector3(1, 0, 1);
    }

    private void Fire(Cue cue)
    {
        Action? action = cue switch
        {
            Cue.Footstep => Footstep,
            Cue.Jump => Jump,
            Cue.Sparks => () => effects.Fountains(Leader.Rig[Bone.Pelvis].WorldPosition),
            _ => Land,
        };
        // Footstep and Jump are null while nobody listens.
        action?.Invoke();
    }

    /// <summary>
    /// The leader is the thrower, so his coach wins. Impact comes last, so a listener that starts
    /// another shot does not get these reactions on top of it.
    /// </summary>
    private void Land()
    {
        cameraman.Shake();
        effects.Slam(Follower.Rig[Bone.Belly].WorldPosition);
        hall.Crowd.Happy();
        matReferee.EndGame();
        judges.SetBoardsUp(true);
        coaches[(int)leading].Play(Gestures.Of(Gesture.Win));
        coaches[1 - (int)leading].Play(Gestures.Of(Gesture.Despair));
        Impact?.Invoke();
    }
}
