namespace Harvostel.Engine.Ui;

/// <summary>A window on longer content, moved by dragging, by the wheel or by its bar. Sideways it starts at the right.</summary>
public class ScrollView : Node
{
    private const float WheelStep = 140;
    private const float Friction = 4.5f;

    private readonly int axis;
    private float velocity;
    private float dragged;
    private bool dragging;

    /// <param name="content">Sizes itself along the axis, as a column, row or grid does.</param>
    public ScrollView(Node content, Axes direction = Axes.Y)
    {
        axis = direction == Axes.X ? 0 : 1;
        (Clips, TakesPointer) = (true, true);
        Content = Add(content);
        content.Anchor = axis == 0 ? Anchors.Right : Anchors.Top;
        Add(new ScrollBar(this, axis));
    }

    public Node Content { get; }

    /// <summary>Empty room before and after the content.</summary>
    public float Padding { get; set; } = 12;

    /// <summary>How far the content is moved from its start.</summary>
    public float Distance { get; set; }

    public float Range => Math.Max(0, Content.Extent[axis] + 2 * Padding - Extent[axis]);

    /// <summary><see cref="Distance"/> from 0 at the start to 1 at the end.</summary>
    public float Progress
    {
        get => Range > 0 ? Distance / Range : 0;
        set
        {
            LayOutNow();
            Distance = value * Range;
        }
    }

    protected override bool Ticks => true;

    // Content that starts at the right moves right as it is scrolled; content that starts at the top moves up.
    private float Sign => axis == 0 ? 1 : -1;

    /// <summary>Brings a node of the content as near to the middle as the ends allow.</summary>
    public void ScrollTo(Node target, float seconds = 0)
    {
        LayOutNow();
        velocity = 0;
        float from = Distance, to = Math.Clamp(from + Sign * (Extent / 2 - ToLocal(target.Centre))[axis], 0, Range);
        if (seconds > 0)
            Animate(seconds, t => Distance = float.Lerp(from, to, t), Ease.InOut, nameof(Distance));
        else
            Distance = to;
    }

    protected override void OnHidden() => (velocity, dragging) = (0, false);

    protected override void ArrangeChildren()
    {
        base.ArrangeChildren();
        Distance = Math.Clamp(Distance, 0, Range);
        var slot = Content.Slot;
        slot[axis] += Sign * (Distance - Padding);
        Content.Slot = slot;
    }

    protected internal override void Tick(GameTime time)
    {
        if (time.RealDelta <= 0)
            return;
        if (dragging)
        {
            velocity = float.Lerp(velocity, dragged / time.RealDelta, 0.5f);
            dragged = 0;
            return;
        }
        Distance += velocity * time.RealDelta;
        velocity = Math.Abs(velocity) < 8 || Distance < 0 || Distance > Range ? 0 : velocity * MathF.Exp(-Friction * time.RealDelta);
    }

    protected internal override bool OnDragStart(Vector2 movement) =>
        dragging = Range > 0 && Math.Abs(movement[axis]) >= Math.Abs(movement[1 - axis]);

    protected internal override void OnDrag(Vector2 point, Vector2 movement)
    {
        Distance += Sign * movement[axis];
        dragged += Sign * movement[axis];
    }

    protected internal override void OnDragEnd(Vector2 point) => dragging = false;

    protected internal override bool OnWheel(float notches)
    {
        velocity -= notches * WheelStep * Friction;
        return Range > 0;
    }
}

/// <summary>The thumb at the edge of a scroll view. It is there only while there is something to scroll.</summary>
internal sealed class ScrollBar : Node
{
    private const float Reach = 14, Thickness = 6, Shortest = 48;

    private readonly ScrollView view;
    private readonly int axis;

    public ScrollBar(ScrollView view, int axis)
    {
        (this.view, this.axis) = (view, axis);
        TakesPointer = true;
        Anchor = axis == 0 ? Anchors.Bottom : Anchors.Left;
        Stretch = axis == 0 ? Axes.X : Axes.Y;
        Size = new Vector2(Reach);
    }

    private float ThumbLength => Math.Max(Shortest, Extent[axis] * Extent[axis] / (Extent[axis] + view.Range));
    private float Travel => Math.Max(1, Extent[axis] - ThumbLength);

    protected override bool Contains(Vector2 local) => view.Range > 0 && base.Contains(local);

    protected internal override void Paint(Painter painter)
    {
        if (view.Range <= 0)
            return;
        const float Inset = (Reach - Thickness) / 2;
        var thumb = axis == 0
            ? SKRect.Create(Travel * (1 - view.Progress), Inset, ThumbLength, Thickness)
            : SKRect.Create(Inset, Travel * view.Progress, Thickness, ThumbLength);
        painter.Fill(thumb, new SKColor(0x90, 0xa0, 0xd8, 0xa0), Thickness / 2);
    }

    protected internal override bool OnDragStart(Vector2 movement) => true;

    protected internal override void OnDrag(Vector2 point, Vector2 movement) =>
        view.Distance += (axis == 0 ? -movement.X : movement.Y) * view.Range / Travel;
}
