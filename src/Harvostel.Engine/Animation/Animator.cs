namespace Harvostel.Engine.Animation;

/// <summary>Plays named states on its node: <c>new Animator { ["Add"] = new Clip().Scale((0, 1), (0.1f, 1.3f), (0.2f, 1)) }</c>.</summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, Clip> states = [];
    private Clip? clip;
    private float time;
    private float eventsFiredUpTo;
    private int plays;

    /// <summary>The state that starts whenever the node becomes shown.</summary>
    public string? Default { get; init; }

    public bool InRealTime { get; init; }
    public float Speed { get; set; } = 1;

    /// <summary>The state played last; it stays after its end.</summary>
    public string? State { get; private set; }

    public bool IsPlaying => clip is not null;

    public Clip this[string state]
    {
        get => states.GetValueOrDefault(state) ?? throw new ArgumentException($"The animator has no state \"{state}\".", nameof(state));
        set => states[state] = value;
    }

    /// <summary>Plays a state from its start.</summary>
    public void Play(string state)
    {
        clip = this[state];
        State = state;
        plays++;
        time = 0;
        eventsFiredUpTo = -1;
        clip.Sample(Node, 0);
    }

    /// <summary>Leaves the node as it is now.</summary>
    public void Stop()
    {
        clip = null;
        plays++;
    }

    protected internal override void OnEnable()
    {
        if (Default is not null)
            Play(Default);
    }

    // A state cut short by hiding must not leave the node half way when it is next shown.
    protected internal override void OnDisable()
    {
        clip?.Sample(Node, clip.Length);
        Stop();
    }

    protected internal override void OnUpdate()
    {
        if (clip is not { } playing)
            return;
        time += Speed * (InRealTime ? Time.RealDelta : Time.Delta);
        playing.Sample(Node, Math.Min(time, playing.Length));
        if (!FireEvents(playing) || time < playing.Length)
            return;

        if (playing.Loops)
            (time, eventsFiredUpTo) = (time % playing.Length, -1);
        else if (playing.Next is { } next)
            Play(next);
        else
            Stop();
    }

    /// <summary>False when an event started another state or stopped this one.</summary>
    private bool FireEvents(Clip playing)
    {
        int play = plays;
        float from = eventsFiredUpTo;
        eventsFiredUpTo = time;
        for (int i = 0; i < playing.Events.Count && play == plays; i++)
        {
            var (at, action) = playing.Events[i];
            if (at > from && at <= time)
                action();
        }
        return play == plays;
    }
}
