namespace Harvostel.Game.Match;

/// <summary>The referee who walks to and fro around the back of the mat, facing the wrestlers.</summary>
internal sealed class refreeparent
{
    private const float Radius = 4.2f, Home = 236, FirstStep = 2, LegTime = 8, DegreesPerSecond = 3;

    private float time, angle;
    private bool isWatching;

    public Figure Figure { get; } = new(new Looks(Colours.Rgb(0xc98a5c), Colours.Rgb(0x231a1a), HairStyle.Receding, BeardStyle.None, 0.6f, 0.8f), Outfit.Referee)
    {
        Haze = 0.35f,
        Reach = 1,
    };

    public void Start()
    {
        (Figure.IsOn, time, angle, isWatching) = (true, 0, Home, true);
        Figure.Cut(Gestures.Of(Gesture.Idle));
    }

    /// <summary>He stops turning and walking.</summary>
    public void GameEnd()
    {
        isWatching = false;
        Figure.Play(Gestures.Of(Gesture.Idle));
    }

    public void Advance(float seconds, Vector3 target)
    {
        if (isWatching)
        {
            Walk(seconds);
            LookAtWrestlers(target);
        }
        Figure.Advance(seconds);
    }

    private void Walk(float seconds)
    {
        if (time < FirstStep && time + seconds >= FirstStep)
            Figure.Play(Gestures.Of(Gesture.SideStep));
        time += seconds;
        if (time >= FirstStep)
            angle += ((time - FirstStep) % (2 * LegTime) < LegTime ? -1 : 1) * DegreesPerSecond * seconds;
        Figure.Position = Space.Around(angle, Radius);
    }

    private void LookAtWrestlers(Vector3 target) => Figure.Rotation = Space.AboutY(Space.Heading(target - Figure.Position));
}
