namespace Harvostel.Game.Match;

/// <summary>One way of behaving, which many seats share. Each seat has a sitting and a cheering picture, one of them shrunk away.</summary>
internal abstract class Spectator
{
    private static readonly Dictionary<string, Move> Moves = new()
    {
        ["0"] = new(Sway: 0.02f, Hop: 0.012f, Rate: 0.3f),
        ["1"] = new(Sway: 0.05f, Hop: 0, Rate: 0.22f),
        ["2"] = new(Sway: 0, Hop: 0.04f, Rate: 0.5f),
        ["3"] = new(Sway: 0.03f, Hop: 0.03f, Rate: 0.4f),
        ["4"] = new(Sway: 0.07f, Hop: 0.02f, Rate: 0.3f),
        ["5"] = new(Sway: 0.06f, Hop: 0.03f, Rate: 0.35f, Cheers: true),
        ["6"] = new(Sway: 0, Hop: 0.1f, Rate: 0.5f, Cheers: true),
        ["Jump"] = new(Sway: 0.02f, Hop: 0.24f, Rate: 0.65f, Cheers: true),
        ["Bounce"] = new(Sway: 0.04f, Hop: 0.14f, Rate: 0.9f, Cheers: true),
        ["Wave"] = new(Sway: 0.12f, Hop: 0.08f, Rate: 0.55f, Cheers: true),
    };

    private Move move;
    private float phase;

    public StageNode Sitting { get; } = new();
    public StageNode Cheering { get; } = new() { Scale = Vector3.Zero };

    protected static SeededRandom Random => Runtime.Current.Random;

    public virtual void Advance(float seconds)
    {
        phase += seconds * move.Rate;
        var shift = new Vector3(
            move.Sway * float.SinPi(2 * phase), move.Hop * Math.Abs(float.SinPi(2 * phase)), move.Sway * float.SinPi(2 * phase));
        (Sitting.Position, Cheering.Position) = (shift, shift);
        (Sitting.Scale, Cheering.Scale) = move.Cheers ? (Vector3.Zero, Vector3.One) : (Vector3.One, Vector3.Zero);
    }

    protected void Play(string state) => move = Moves[state];

    private readonly record struct Move(float Sway, float Hop, float Rate, bool Cheers = false);
}

/// <summary>A spectator of the front rows, who follows the bout.</summary>
internal sealed class Fan : Spectator
{
    private const int idleCount = 3, idleMoveCount = 5;
    private const float IdleTime = 5;

    private static readonly string[] cheerAnimations = ["Jump", "Bounce", "Wave"];

    private float untilNextMove;
    private bool isActive = true;

    public void PlayCheer() => Play(Random.Pick(cheerAnimations), float.PositiveInfinity);

    public void ResetToIdle() => Play($"{Random.Below(idleCount)}", IdleTime * Random.Value);

    public void SetFanActive(bool active) => isActive = active;

    public override void Advance(float seconds)
    {
        seconds = isActive ? seconds : 0;
        untilNextMove -= seconds;
        if (untilNextMove < 0)
            PlayRandomIdle();
        base.Advance(seconds);
    }

    private void PlayRandomIdle() => Play($"{Random.Below(idleMoveCount)}", IdleTime);

    private void Play(string state, float time)
    {
        Play(state);
        untilNextMove = time;
    }
}

/// <summary>A spectator of the upper tiers, who does his one move every few seconds whatever happens.</summary>
/// <param name="Must">He never sits still.</param>
internal sealed class SP(bool Must) : Spectator
{
    private const int Still = 7;
    private const float MoveTime = 2;

    private (int i, float Speed, float Period)? habit;
    private float time = -1;

    public override void Advance(float seconds)
    {
        var (i, speed, period) = habit ??= (Random.Between(0, Must ? Still - 1 : Still), Random.Between(1, 1.5f), Random.Between(2f, 3f));
        time += seconds;
        if (i == Still || time < 0)
            return;
        Play(time % period * speed < MoveTime ? $"{i}" : "0");
        base.Advance(seconds * speed);
    }
}
