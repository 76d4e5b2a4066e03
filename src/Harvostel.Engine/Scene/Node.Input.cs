namespace Harvostel.Engine.Scene;

public partial class Node
{
    /// <summary>Whether the pointer stops at this node. Others let it through to what lies behind.</summary>
    public bool TakesPointer { get; set; }

    /// <summary>Lets the pointer through this node and all below it.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>The topmost shown node that takes the pointer at a point given in the parent's space.</summary>
    public Node? HitTest(Vector2 point)
    {
        if (!IsShown || IgnoresPointer || !Matrix3x2.Invert(ToParent, out var inverse))
            return null;
        var local = Vector2.Transform(point, inverse);
        bool inside = Contains(local);
        if (Clips && !inside)
            return null;
        for (int i = children.Count - 1; i >= 0; i--)
        {
            if (children[i].HitTest(local) is { } hit)
                return hit;
        }
        return inside && TakesPointer ? this : null;
    }

    protected virtual bool Contains(Vector2 local) => LocalBounds.Contains(local.X, local.Y);

    protected internal virtual void OnHover(bool hovered) { }

    protected internal virtual void OnPress(Vector2 point) { }

    /// <summary>The press is over: the pointer was lifted, or a drag took it.</summary>
    protected internal virtual void OnRelease() { }

    protected internal virtual void OnTap(Vector2 point) { }

    /// <summary>Asked of the pressed node and then of its ancestors; the first to agree gets the drag.</summary>
    protected internal virtual bool OnDragStart(Vector2 movement) => false;

    protected internal virtual void OnDrag(Vector2 point, Vector2 movement) { }

    protected internal virtual void OnDragEnd(Vector2 point) { }

    /// <summary>Asked of the node under the pointer and then of its ancestors, until one uses it.</summary>
    protected internal virtual bool OnWheel(float notches) => false;
}
