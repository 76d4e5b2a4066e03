namespace Harvostel.Game.Match;

/// <summary>The referee on the mat. He stays on the far side of the wrestlers from the camera, out of their way.</summary>
internal sealed class Matrefree
{
    private const float Pace = 0.45f;

    private static readonly Looks Person =
        new(Colours.Rgb(0xf0b890), Colours.Rgb(0x8a8a94), HairStyle.Parted, BeardStyle.Moustache, 0.4f, 0.3f);
    private static readonly Vector3 Between = new(-1.2f, 0, 0), Aside = new(-2.1f, 0, 1.05f), ClearOfAllThrows = new(-1.9f, 0, 2.1f);

    private Gesture gesture;
    private Vector3 post;

    public Figure Figure { get; } = new(Person, Outfit.Referee);

    public void startgame()
    {
        Figure.Cut(Gestures.Of(Gesture.StartBout));
        (Figure.IsOn, Figure.Position, post, gesture) = (true, Between, Between, Gesture.StartBout);
    }

    /// <summary>Steps out of the way of the lock-up.</summary>
    public void move()
    {
        post = Aside;
        Play(Gesture.SideStep);
    }

    /// <summary>Gets down to see the throw.</summary>
    public void pretec()
    {
        Figure.Position = post = ClearOfAllThrows;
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
        if (gesture == Gesture.StartBout && Figure.HasPlayedThrough)
            Play(Gesture.Crouch);
        var way = post - Figure.Position;
        if (way.Length() > Pace * seconds)
            Figure.Position += Vector3.Normalize(way) * Pace * seconds;
        else if (gesture == Gesture.SideStep)
            Play(Gesture.Crouch);
        var away = Figure.Position - target;
        (Figure.Rotation, Figure.Haze) = (Space.AboutY(Space.Heading(-away)), 0.28f * Space.Ramp(away.Length(), 1.2f, 2.4f));
        Figure.Advance(seconds);
    }

    private void Play(Gesture next) => Figure.Play(Gestures.Of(gesture = next));
}
