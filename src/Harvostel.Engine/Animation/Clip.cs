namespace Harvostel.Engine.Animation;

/// <summary>One state of an <see cref="Animator"/>: tracks of keyframes, and events on the way.</summary>
public sealed class Clip
{
    private readonly List<Action<Node, float>> tracks = [];
    private readonly List<(float Time, Action Action)> events = [];

    public float Length { get; private set; }
    public bool Loops { get; init; }

    /// <summary>The state that follows when this one ends.</summary>
    public string? Next { get; init; }

    public Clip Scale(params Keyframe[] keys) => Track((node, value) => node.Scale = new Vector2(value), keys);

    public Clip X(params Keyframe[] keys) => Track((node, value) => node.Offset = node.Offset with { X = value }, keys);

    public Clip Y(params Keyframe[] keys) => Track((node, value) => node.Offset = node.Offset with { Y = value }, keys);

    public Clip Rotation(params Keyframe[] keys) => Track((node, value) => node.Rotation = value, keys);

    public Clip Alpha(params Keyframe[] keys) => Track((node, value) => node.Alpha = value, keys);

    /// <summary>A track that drives something other than the animator's own node.</summary>
    public Clip Track(Action<float> apply, params Keyframe[] keys) => Track((_, value) => apply(value), keys);

    /// <summary>A track that computes its own values from the time in seconds.</summary>
    public Clip Timeline(float length, Action<float> apply) => Add(length, (_, time) => apply(time));

    public Clip Event(float time, Action action)
    {
        events.Add((time, action));
        Length = Math.Max(Length, time);
        return this;
    }

    internal IReadOnlyList<(float Time, Action Action)> Events => events;

    internal void Sample(Node node, float time)
    {
        foreach (var track in tracks)
            track(node, time);
    }

    private Clip Track(Action<Node, float> apply, Keyframe[] keys)
    {
        var curve = new Curve(keys);
        return Add(curve.Length, (node, time) => apply(node, curve.At(time)));
    }

    private Clip Add(float length, Action<Node, float> track)
    {
        tracks.Add(track);
        Length = Math.Max(Length, length);
        return this;
    }
}
