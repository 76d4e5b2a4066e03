namespace Harvostel.Game.Cards;

/// <summary>A scrolling grid of cards, split into as many as three pages with a bar of page buttons under it.</summary>
public sealed class CardGrid : Node
{
    private const int MostPages = 3;
    private const float Gap = 12, BarHeight = 72;

    private readonly Grid[] pages;
    private readonly ScrollView[] scrolls;
    private readonly Tabs PagePanel;
    private readonly List<WrestlerCard> cards = [];
    private int pagecunt = 1;
    private int CardPerpageCount = int.MaxValue;

    public CardGrid(int columns = 3, float cardWidth = 216)
    {
        CardWidth = cardWidth;
        pages = [.. Enumerable.Range(0, MostPages).Select(_ =>
            new Grid(columns, cardWidth, cardWidth * CardArt.Height / CardArt.Width, Gap))];
        scrolls = [.. pages.Select(page => new ScrollView(page).Fill())];
        PagePanel = new Tabs(["1", "2", "3"], index => ChangePage(index + 1), 360, Theme.Gold);
        this.With(scrolls).With(PagePanel);
        Clear();
    }

    public float CardWidth { get; }

    /// <summary>Room to keep free under the page buttons.</summary>
    public float BarLift { get; init; }

    /// <summary>In the order in which they were put, whatever their page.</summary>
    public IReadOnlyList<WrestlerCard> Cards => cards;

    /// <summary>The scroll view of the page that is shown.</summary>
    public ScrollView Scroll => scrolls[PagePanel.Selected];

    /// <summary>Destroys the cards and shows the first page.</summary>
    /// <param name="count">How many cards will be put: over 40 make two pages, over 100 three. The last page takes the remainder.</param>
    public void Clear(int count = 0)
    {
        cards.Clear();
        pagecunt = count > 100 ? 3 : count > 40 ? 2 : 1;
        CardPerpageCount = pagecunt > 1 ? count / pagecunt : int.MaxValue;
        PagePanel.At(Anchors.Bottom, 0, -4 - BarLift).IsOn = pagecunt > 1;
        for (int page = 0; page < MostPages; page++)
        {
            pages[page].DestroyChildren();
            scrolls[page].Fill(0, 0, 0, PagePanel.IsOn ? BarHeight + 10 + BarLift : 0).Distance = 0;
            PagePanel.Buttons[page].IsOn = page < pagecunt;
        }
        ChangePage(1);
    }

    /// <summary>Adds the view of a card after the others.</summary>
    /// <param name="role">Sets the view's role before it is filled.</param>
    public WrestlerCard Put(Wrestler w, Action<WrestlerCard>? role = null)
    {
        var card = pages[Math.Min(cards.Count / CardPerpageCount, pagecunt - 1)].Mount(new WrestlerCard(CardWidth));
        role?.Invoke(card);
        cards.Add(card);
        return card.SetData(w);
    }

    public void Remove(int genId)
    {
        cards.Find(card => card.mydata.GenId == genId)?.Node.Destroy();
        cards.RemoveAll(card => card.Node.IsDestroyed);
    }

    /// <param name="page">From 1.</param>
    public void ChangePage(int page)
    {
        PagePanel.Selected = page - 1;
        foreach (var scroll in scrolls)
            scroll.IsOn = scroll == Scroll;
    }
}
