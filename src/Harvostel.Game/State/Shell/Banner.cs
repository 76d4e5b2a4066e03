namespace Harvostel.Game.State;

/// <summary>
/// Short notices that slide in, one after another, without stopping the game. A notice stands where it covers no title bar and no
/// control of what is on screen, moves when a window comes up under it, and goes at once when it is tapped.
/// </summary>
public sealed class Banner : Singleton<Banner>
{
    private const float Seconds = 4.5f, Height = 136, Margin = 16, Step = 8, Move = 0.2f;

    private readonly Queue<(Picture Picture, string Title, string Text)> waiting = [];
    private Job? showing;
    private Node? row;
    private float restTop;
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

    protected override Node Build() => new Node().Fill();

    // Windows open and close while a notice is up: it keeps out of their way.
    protected override void OnLateUpdate()
    {
        if (row is null)
            return;
        var obstacles = Obstacles();
        if (Overlap(Place(restTop), obstacles) == 0 || ClearTop(obstacles) is var top && top == restTop)
            return;
        row.Offset += new Vector2(0, restTop - top);
        row.At(Anchors.Top, 0, restTop = top);
        row.OffsetTo(Vector2.Zero, Move, Ease.Out).InRealTime();
    }

    private IEnumerable<Wait> ShowWaiting()
    {
        while (waiting.TryDequeue(out var notice))
        {
            var content = new ListRow(notice.Picture, notice.Title, notice.Text, height: Height).Fill();
            content.Icon.Size = new Vector2(88);
            row = Node.Add(new Button(Dismiss).Named("banner").Wide(Height, Margin).Showing(content));
            row.At(Anchors.Top, 0, restTop = ClearTop(Obstacles()));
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

    private static SKRect Place(float top) => SKRect.Create(Margin, top, Runtime.Canvas.X - 2 * Margin, Height);

    /// <summary>The highest place for a notice that covers nothing the player may want; failing that, the one that covers least.</summary>
    private static float ClearTop(List<SKRect> obstacles) =>
        Enumerable.Range(0, (int)((Runtime.Canvas.Y - Height - 2 * Margin) / Step) + 1).Select(step => Margin + step * Step)
            .MinBy(top => Overlap(Place(top), obstacles));

    private static float Overlap(SKRect place, List<SKRect> obstacles) =>
        obstacles.Sum(obstacle => SKRect.Intersect(place, obstacle) is { IsEmpty: false } common ? common.Width * common.Height : 0);

    /// <summary>The title bars and the controls that are painted under the notices, less those behind an opaque screen.</summary>
    private static List<SKRect> Obstacles()
    {
        var found = new List<SKRect>();
        var bars = new HashSet<Node>();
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
            if (node is Page page)
                bars.Add(page.Bar);
            else if (node is Dialog { Title: { Text.Length: > 0, Parent: { } bar } })
                bars.Add(bar);
            if (!behind && (bars.Contains(node) || node is Button && node.Bounds.Width * node.Bounds.Height < largest))
                found.Add(node.Bounds);
            foreach (var child in node.Children.Reverse().Where(child => child is { IsShown: true, Alpha: > 0 }))
                pending.Push(child);
        }
        return found;
    }
}
