namespace Harvostel.Engine.Drawing;

/// <summary>
/// Things that are dear to make and to keep. Over budget, those that have gone unused longest are disposed; what the
/// present frame has used always stays.
/// </summary>
public sealed class BudgetCache<TKey, TValue>(long budget, Func<TValue, long> costOf) : IDisposable
    where TKey : notnull
    where TValue : IDisposable
{
    private readonly Dictionary<TKey, Entry> entries = [];
    private long cost;
    private long frame;

    /// <summary>How many values this frame has made so far.</summary>
    public int MadeThisFrame { get; private set; }

    /// <param name="state">Handed to <paramref name="create"/>, so that a lookup needs no closure.</param>
    public TValue Get<TState>(TKey key, TState state, Func<TKey, TState, TValue> create)
    {
        if (!entries.TryGetValue(key, out var entry))
        {
            entries[key] = entry = new Entry(create(key, state));
            cost += costOf(entry.Value);
            MadeThisFrame++;
        }
        entry.LastUsed = frame;
        return entry.Value;
    }

    /// <summary>Whether a value is kept for the key. One that is counts as used in this frame.</summary>
    public bool Has(TKey key)
    {
        if (!entries.TryGetValue(key, out var entry))
            return false;
        entry.LastUsed = frame;
        return true;
    }

    public void EndFrame()
    {
        // Trimming goes well below the budget, so that it is not needed again in the next frame.
        if (cost > budget)
            Trim(budget * 3 / 4, usedBefore: frame);
        frame++;
        MadeThisFrame = 0;
    }

    public void Dispose() => Trim(-1, long.MaxValue);

    private void Trim(long target, long usedBefore)
    {
        foreach (var (key, entry) in entries.Where(pair => pair.Value.LastUsed < usedBefore).OrderBy(pair => pair.Value.LastUsed).ToList())
        {
            if (cost <= target)
                return;
            cost -= costOf(entry.Value);
            entries.Remove(key);
            entry.Value.Dispose();
        }
    }

    private sealed class Entry(TValue value)
    {
        public TValue Value => value;
        public long LastUsed { get; set; }
    }
}
