namespace Harvostel.Game.State;

/// <summary>
/// Short notices that slide in, one after another, without stopping the game. A notice stands where it covers no title bar, no
/// control and no text of a window on screen, moves when a window comes up under it, and goes at once when it is tapped.
/// </summary>
public sealed class Banner : Singleton<Banner>
{
    private const float Seconds = 4.5f, Height = 136, Margin = 16, Step = 8, Move = 0.2f;

    /// <summary>The width of a notice on a screen that has no clear band across, such as the main menu between its columns.</summary>
    private const float Narrow = 430;

    private readonly Queue<(Picture Picture, string Title, string Text)> waiting = [];
    private readonly HashSet<Node> keptClear = [];
    private Job? showing;
    private Node? row;
    private SKRect rest;
    private bool dismissed;

    /// <summary>The notice on screen, if any.</summary>
    public Node? Shown => row;

    public void Show(Picture picture, string title, string text)
    {
        waiting.Enqueue((picture, title, text));
        if (showing is not { IsRunning: true })
            showing = Run(ShowWaiting());
    }

    public void Dismiss() => dismissed = true;

    /// <summary>Has the notices stand clear of a part of the shell that the player reads, as they do of a window's controls.</summary>
    public void KeepClear(Node part) => keptClear.Add(part);

    protected override Node Build() => new Node().Fill();

    // Windows open and close while a notice is up: it keeps out of their way.
    protected override void OnLateUpdate()
    {
        if (row is null)
            return;
        // It moves only to a place that is clear, so that on a crowded screen it does not hop as the controls there pulse.
        var obstacles = Obstacles();
        if (Overlap(rest, obstacles) == 0 || ClearPlace(obstacles) is var place && (place == rest || Overlap(place, obstacles) > 0))
            return;
        row.Offset += new Vector2(rest.MidX - place.MidX, rest.Top - place.Top);
        Put(row, place);
        row.OffsetTo(Vector2.Zero, Move, Ease.Out).InRealTime();
    }

    private IEnumerable<Wait> ShowWaiting()
    {
        while (waiting.TryDequeue(out var notice))
        {
            var content = new ListRow(notice.Picture, notice.Title, notice.Text, height: Height).Fill();
            content.Icon.Size = new Vector2(88);
            row = Node.Add(new Button(Dismiss).Named("banner").Showing(content));
            Put(row, ClearPlace(Obstacles()));
            row.SlideIn(new Vector2(0, -150));
            dismissed = false;
            for (float shown = 0; shown < Seconds && !dismissed; shown += 0.1f)
                yield return Wait.RealSeconds(0.1f);
            var leaving = row;
            row = null;
            leaving.IgnoresPointer = true;
            leaving.Animate(Move, t => leaving.Alpha = 1 - t, Ease.In, nameof(Node.Alpha)).InRealTime().Then(leaving.Destroy);
        }
    }

    private void Put(Node notice, SKRect place)
    {
        rest = place;
        notice.At(Anchors.Top, 0, place.Top).Sized(place.Width, place.Height);
    }

    /// <summary>
    /// The highest place across the screen that covers nothing the player may want, else the highest narrower one in the middle;
    /// failing both, the place across that covers least.
    /// </summary>
    private static SKRect ClearPlace(List<SKRect> obstacles)
    {
        int steps = (int)((Runtime.Canvas.Y - Height - 2 * Margin) / Step) + 1;
        var tops = Enumerable.Range(0, steps).Select(step => Margin + step * Step).ToList();
        foreach (float width in (float[])[Runtime.Canvas.X - 2 * Margin, Narrow])
        {
            foreach (float top in tops)
            {
                var place = SKRect.Create((Runtime.Canvas.X - width) / 2, top, width, Height);
                if (Overlap(place, obstacles) == 0)
                    return place;
            }
        }
        float across = Runtime.Canvas.X - 2 * Margin;
        return tops.Select(top => SKRect.Create(Margin, top, across, Height)).MinBy(place => Overlap(place, obstacles));
    }

    /// <summary>A control with what it shows, such as a tile's note that hangs below it.</summary>
    private static SKRect Extent(Node control) => control.Descendants()
        .Where(part => part.IsShown && part.Alpha > 0 && part.Bounds is { IsEmpty: false })
        .Aggregate(control.Bounds, (extent, part) => SKRect.Union(extent, part.Bounds));

    private static float Overlap(SKRect place, List<SKRect> obstacles) =>
        obstacles.Sum(obstacle => SKRect.Intersect(place, obstacle) is { IsEmpty: false } common ? common.Width * common.Height : 0);

    /// <summary>
    /// The title bars, the controls and the parts kept clear that are painted under the notices, and the texts of a window, less those
    /// behind an opaque screen or behind a window's shade, which the player can neither reach nor read.
    /// </summary>
    private List<SKRect> Obstacles()
    {
        var found = new List<SKRect>();
        var bars = new HashSet<Node>();
        var windows = new HashSet<Node>();
        var root = Layers.ins.Node;
        var (cover, notices) = (root.FindCover(), Layers.ins[Layer.Notices]);
        bool behind = cover is not null;
        float largest = Runtime.Canvas.X * Runtime.Canvas.Y / 2;
        var pending = new Stack<Node>([root]);
        while (pending.TryPop(out var node))
        {
            if (node == notices)
                continue;
            behind &= node != cover;
            if (node is Dialog window && !behind)
            {
                found.Clear();
                windows.Add(window.Frame);
            }
            if (node is Page page)
                bars.Add(page.Bar);
            else if (node is Dialog { Title: { Text.Length: > 0, Parent: { } bar } })
                bars.Add(bar);
            bool control = node is Button && node.Bounds.Width * node.Bounds.Height < largest;
            if (!behind && (bars.Contains(node) || keptClear.Contains(node)))
                found.Add(node.Bounds);
            else if (!behind && control)
                found.Add(Extent(node));
            else if (!behind && node is Label { Text.Length: > 0 } && node.Ancestors().Any(windows.Contains))
                found.Add(node.Bounds);
            foreach (var child in node.Children.Reverse().Where(child => child is { IsShown: true, Alpha: > 0 }))
                pending.Push(child);
        }
        return found;
    }
}
