namespace Harvostel.Engine;

/// <summary>A small generator (SplitMix64) whose sequence depends on its seed alone, on every platform and version.</summary>
public sealed class SeededRandom(long seed)
{
    private ulong state = (ulong)seed;

    /// <summary>A generator that always gives the same numbers for the same text.</summary>
    public static SeededRandom From(string text)
    {
        ulong hash = 14695981039346656037;
        foreach (char c in text)
            hash = (hash ^ c) * 1099511628211;
        return new SeededRandom((long)hash);
    }

    /// <summary>From 0 up to, not including, 1.</summary>
    public float Value => (Next() >> 40) / (float)(1 << 24);

    /// <summary>Both bounds can come up. Bounds in the wrong order are swapped.</summary>
    public int Between(int first, int last)
    {
        long low = Math.Min(first, last), high = Math.Max(first, last);
        return (int)(low + (long)(Next() % (ulong)(high - low + 1)));
    }

    public float Between(float low, float high) => low + (high - low) * Value;

    /// <summary>An index into a list of the given length.</summary>
    public int Below(int count)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(count);
        return Between(0, count - 1);
    }

    public bool Chance(float probability) => Value < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Below(items.Count)];

    public void Shuffle<T>(IList<T> items)
    {
        for (int i = items.Count - 1; i > 0; i--)
        {
            int other = Between(0, i);
            (items[i], items[other]) = (items[other], items[i]);
        }
    }

    private ulong Next()
    {
        ulong z = state += 0x9E3779B97F4A7C15;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EB;
        return z ^ (z >> 31);
    }
}
