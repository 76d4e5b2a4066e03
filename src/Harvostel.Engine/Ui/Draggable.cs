namespace Harvostel.Engine.Ui;

/// <summary>A place that takes dragged nodes.</summary>
public class DropZone : Node
{
    /// <summary>Returns whether it took the node; one that is not taken slides back.</summary>
    public Func<Draggable, bool>? Dropped { get; set; }

    /// <summary>Told when a dragged node comes over the zone, and when it leaves or is let go.</summary>
    public Action<bool>? Hovered { get; set; }
}

/// <summary>A node that follows the pointer, over everything else, until it is dropped. Along its own row it changes its place.</summary>
public class Draggable : Node
{
    private Node? home;
    private Node? placeholder;
    private DropZone? zoneBelow;
    private Vector2 homePosition;

    public Draggable() => TakesPointer = true;

    public bool CanDrag { get; set; } = true;
    public Action? Lifted { get; set; }

    protected override bool Ticks => home is not null;

    protected internal override bool OnDragStart(Vector2 movement)
    {
        if (!CanDrag)
            return false;
        StopTweens();
        var centre = Centre;
        (home, homePosition, Offset) = (Parent!, Position, Vector2.Zero);

        // The placeholder keeps this node's place in a row or grid while it is away.
        placeholder = home.Add(new Node { Size = Extent });
        placeholder.SetIndex(home.Children.ToList().IndexOf(this));
        Runtime.Current.Scene.Root.Add(this).Position = PositionFor(centre);
        Lifted?.Invoke();
        return true;
    }

    protected internal override void OnDrag(Vector2 point, Vector2 movement)
    {
        if (home is null)
            return;
        Position += movement;
        Enter(ZoneAt(point));
        if (home is Row row && row.Bounds.Contains(point.X, point.Y))
            placeholder!.SetIndex(row.Children.Count(other => other != placeholder && other.Centre.X < point.X == row.LeftToRight));
    }

    // While it is away it hangs on the root, and would outlast a screen that closes.
    protected internal override void Tick(GameTime time)
    {
        if (placeholder is { IsShown: false })
            ReturnHome();
    }

    protected internal override void OnDragEnd(Vector2 point)
    {
        if (home is null)
            return;
        var droppedAt = Centre;
        ReturnHome();
        if (!IsShown)
            return;

        if (ZoneAt(point)?.Dropped?.Invoke(this) == true)
            return;
        Offset = PositionFor(droppedAt) - Position;
        this.OffsetTo(Vector2.Zero, 0.2f).InRealTime();
    }

    private static DropZone? ZoneAt(Vector2 point) =>
        Runtime.Current.Scene.Root.Descendants().OfType<DropZone>().LastOrDefault(zone =>
            zone.IsShown && zone.Bounds.Contains(point.X, point.Y));

    private void Enter(DropZone? zone)
    {
        if (zone == zoneBelow)
            return;
        zoneBelow?.Hovered?.Invoke(false);
        zoneBelow = zone;
        zone?.Hovered?.Invoke(true);
    }

    private void ReturnHome()
    {
        Enter(null);
        if (placeholder!.IsDestroyed)
            Destroy();
        else
            home!.Add(this).SetIndex(home.Children.ToList().IndexOf(placeholder));
        placeholder.Destroy();
        (Position, home, placeholder) = (homePosition, null, null);
    }
}
