namespace Harvostel.Engine.Ui;

/// <summary>
/// Puts its shown children one after another. A side of its box that is left at 0 fits the children; in a larger box they
/// gather at <see cref="Gravity"/>. Across the flow each child keeps its own anchor.
/// </summary>
public abstract class Flow(int axis, float gap) : Node
{
    /// <summary>Where the children gather along the flow: 0 at its start, 0.5 in the middle, 1 at its end.</summary>
    public float Gravity { get; set; } = 0.5f;

    protected virtual bool Reversed => false;

    protected override void ArrangeChildren()
    {
        base.ArrangeChildren();
        int across = 1 - axis;
        var needed = Vector2.Zero;
        needed[axis] = -gap;
        for (int i = 0; i < Children.Count; i++)
        {
            if (Children[i] is not { IsShown: true } child)
                continue;
            needed[axis] += child.Extent[axis] + gap;
            needed[across] = Math.Max(needed[across], child.Extent[across]);
        }
        Extent = new Vector2(Extent.X > 0 ? Extent.X : Math.Max(needed.X, 0), Extent.Y > 0 ? Extent.Y : Math.Max(needed.Y, 0));

        float cursor = (Extent[axis] - needed[axis]) * Gravity;
        for (int i = 0; i < Children.Count; i++)
        {
            if (Children[i] is not { IsShown: true } child)
                continue;
            var slot = new Vector2(child.Margin.Left, child.Margin.Top) + (Extent - child.Margin.Total - child.Extent) * child.Anchor;
            slot[axis] = Reversed ? Extent[axis] - cursor - child.Extent[axis] : cursor;
            child.Slot = slot;
            cursor += child.Extent[axis] + gap;
        }
    }
}

/// <summary>Side by side, the first child at the right unless <see cref="LeftToRight"/>.</summary>
public class Row(float gap = 0) : Flow(0, gap)
{
    public bool LeftToRight { get; set; }

    protected override bool Reversed => !LeftToRight;
}

/// <summary>One below the other.</summary>
public class Column(float gap = 0) : Flow(1, gap);
