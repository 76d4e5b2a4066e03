namespace Harvostel.Game.Match;

/// <summary>The referee who walks to and fro around the back of the mat, facing the wrestlers.</summary>
internal sealed class refreeparent
{
    private const float Radius = 4.2f, Home = 236, FirstStep = 2, LegTime = 8, DegreesPerSecond = 3;

    private static readonly Looks Person =
        new(Colours.Rgb(0xc98a5c), Colours.Rgb(0x231a1a), HairStyle.Receding, BeardStyle.None, 0.6f, 0.8f);

    private float untilTurn, angle;
    private int way;
    private Action? turn;
    private bool isWatching;

    public Figure Figure { get; } = new(Person, Outfit.Referee) { Haze = 0.35f, Reach = 1 };

    public void Start()
    {
        (Figure.IsOn, angle, isWatching) = (true, Home, true);
        (way, untilTurn, turn) = (0, FirstStep, MoveLeft);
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

    private void MoveLeft() => Move(-1, then: MoveRight);

    private void MoveRight() => Move(1, then: MoveLeft);

    private void Move(int direction, Action then)
    {
        (way, untilTurn, turn) = (direction, LegTime, then);
        Figure.Play(Gestures.Of(Gesture.SideStep));
    }

    private void Walk(float seconds)
    {
        untilTurn -= seconds;
        if (untilTurn <= 0)
            turn?.Invoke();
        angle += way * DegreesPerSecond * seconds;
        Figure.Position = Space.Around(angle, Radius);
    }

    private void LookAtWrestlers(Vector3 target) => Figure.Rotation = Space.AboutY(Space.Heading(target - Figure.Position));
}
