namespace Harvostel.Game.Match;

/// <summary>The referee on the mat. He stays on the far side of the wrestlers from the camera, out of their way.</summary>
internal sealed class Matrefree
{
    private const float Distance = 2.3f, Pace = 0.9f;

    private static readonly Vector3 ClearOfAllThrows = new(-1.9f, 0, 2.1f);

    private bool isStarting;

    public Figure Figure { get; } = new(new Looks(Colours.Rgb(0xf0b890), Colours.Rgb(0x8a8a94), HairStyle.Parted, BeardStyle.Moustache, 0.4f, 0.3f), Outfit.Referee);

    public void startgame()
    {
        Figure.Cut(Gestures.Of(Gesture.StartBout));
        (Figure.IsOn, Figure.Position, isStarting) = (true, new Vector3(-1.2f, 0, 0), true);
    }

    /// <summary>Keeps up with the lock-up.</summary>
    public void move() => Play(Gesture.SideStep);

    /// <summary>Gets down to see the throw.</summary>
    public void pretec()
    {
        Figure.Position = ClearOfAllThrows;
        Play(Gesture.Crouch);
    }

    public void EndGame() => Play(Gesture.AwardPoints);

    /// <summary>Hands the figure over to a track that is written in the mat's own space.</summary>
    public void Announce(Track<Pose> track)
    {
        (Figure.IsOn, Figure.Position, Figure.Rotation, Figure.Haze) = (true, Vector3.Zero, Quaternion.Identity, 0);
        Figure.Cut(track);
    }

    public void Advance(float seconds, Vector3 target)
    {
        if (isStarting && Figure.HasPlayedThrough)
            Play(Gesture.Crouch);
        var away = Figure.Position - target;
        if (!isStarting && away.Length() < Distance)
            Figure.Position += Vector3.Normalize(away) * Pace * seconds;
        (Figure.Rotation, Figure.Haze) = (Space.AboutY(Space.Heading(-away)), 0.28f * Space.Ramp(away.Length(), 1, Distance));
        Figure.Advance(seconds);
    }

    private void Play(Gesture gesture)
    {
        Figure.Play(Gestures.Of(gesture));
        isStarting = false;
    }
}
