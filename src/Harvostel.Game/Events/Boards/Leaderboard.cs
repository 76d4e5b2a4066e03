namespace Harvostel.Game.Events;

/// <summary>The scrolling list that every board uses. Its rows come in one by one; with none it says so.</summary>
public sealed class Leaderboard(Picture pointIcon, bool isPrizeTable = false) : Component
{
    private const float RowDelay = 0.02f;

    private readonly Column rows = new Column(6).Wide(0, 18);
    private readonly EmptyState empty = new EmptyState(Icons.Cup, "هنوز کسی در این جدول نیست. اولین نفر باش!").Hidden();

    public IEnumerable<RankPanel> Rows => rows.Children.OfType<RankPanel>().Where(row => !row.IsDestroyed);

    /// <summary>Replaces the rows.</summary>
    /// <param name="fill">Fills the row of one entry, which it gets with its index.</param>
    public void Show<T>(IReadOnlyList<T> entries, Action<RankPanel, T, int> fill)
    {
        Clear();
        empty.IsOn = entries.Count == 0;
        for (int index = 0; index < entries.Count; index++)
        {
            var row = rows.Add(new RankPanel(pointIcon, isPrizeTable));
            fill(row, entries[index], index);
            row.FadeIn().Delayed(index * RowDelay);
        }
    }

    /// <summary>Shows nothing at all, while the list is being fetched.</summary>
    public void Clear()
    {
        rows.DestroyChildren();
        empty.Hide();
        ((ScrollView)rows.Parent!).Distance = 0;
    }

    protected override Node Build() => new Node().Fill().With(new ScrollView(rows).Fill(), empty);
}
