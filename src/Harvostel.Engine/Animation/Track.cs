namespace Harvostel.Engine.Animation;

/// <summary>A key of a <see cref="Track{T}"/>.</summary>
/// <param name="IsHit">The motion arrives here at full speed and stops dead, instead of slowing down first.</param>
public readonly record struct TrackKey<T>(float Time, T Value, bool IsHit = false)
{
    public static implicit operator TrackKey<T>((float Time, T Value) key) => new(key.Time, key.Value);
}

/// <summary>Keys of any type, in rising order of time, through which motion flows without stopping and without overshooting.</summary>
public sealed class Track<T>(params TrackKey<T>[] keys)
{
    private readonly float? loopStart;

    /// <param name="loopsFrom">The time to which play goes back from the end, instead of holding the last key. The key there should equal
    /// the last.</param>
    public Track(float loopsFrom, params TrackKey<T>[] keys) : this(keys) => loopStart = loopsFrom;

    public float Length => keys[^1].Time;

    public Moment<T> At(float time)
    {
        if (time > Length && loopStart is { } start)
            time = start + (time - start) % (Length - start);
        int next = 0;
        while (next < keys.Length - 1 && keys[next].Time <= time)
            next++;
        return new Moment<T>(KeyAt(next - 2), KeyAt(next - 1), KeyAt(next), KeyAt(next + 1), time);
    }

    private TrackKey<T> KeyAt(int index) => keys[Math.Clamp(index, 0, keys.Length - 1)];
}

/// <summary>A point in time between two keys. Whatever numbers can be read from a key can be read from it.</summary>
public readonly struct Moment<T>(TrackKey<T> before, TrackKey<T> from, TrackKey<T> to, TrackKey<T> after, float time)
{
    /// <summary>The key passed last, for what cannot be blended.</summary>
    public T Latest => time >= to.Time ? to.Value : from.Value;

    public Vector4 Blend(Func<T, Vector4> read) => Blend(read, static (value, read) => read(value));

    public Vector4 Blend<TState>(TState state, Func<T, TState, Vector4> read)
    {
        float span = to.Time - from.Time;
        if (span <= 0)
            return read(to.Value, state);
        Vector4 start = read(from.Value, state), end = read(to.Value, state), change = end - start;
        var leaving = from.IsHit ? Vector4.Zero : Tangent(start - read(before.Value, state), from.Time - before.Time, change, span);
        var arriving = to.IsHit ? 1.8f * change : Tangent(read(after.Value, state) - end, after.Time - to.Time, change, span);
        float t = Math.Clamp((time - from.Time) / span, 0, 1);
        return start + change * t * t * (3 - 2 * t) + (leaving * (1 - t) - arriving * t) * t * (1 - t);
    }

    // The harmonic mean of the two slopes, and zero where they disagree: this is what keeps a planted foot still.
    private static Vector4 Tangent(Vector4 neighbour, float neighbourSpan, Vector4 change, float span)
    {
        if (neighbourSpan <= 0)
            return Vector4.Zero;
        neighbour *= span / neighbourSpan;
        var sum = neighbour + change;
        return 2 * Vector4.Max(neighbour * change, Vector4.Zero) * sum / (sum * sum + new Vector4(1e-12f));
    }
}
