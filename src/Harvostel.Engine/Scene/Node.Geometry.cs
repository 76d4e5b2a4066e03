namespace Harvostel.Engine.Scene;

public partial class Node
{
    /// <summary>The point of the parent that the same point of this node sits on.</summary>
    public Vector2 Anchor { get; set; } = Anchors.Centre;

    /// <summary>The distance from the anchored place; y runs down.</summary>
    public Vector2 Position { get; set; }

    /// <summary>A further shift for animations, so that they need not know where the node was put.</summary>
    public Vector2 Offset { get; set; }

    public Vector2 Size { get; set; }

    /// <summary>The axes on which the node takes its parent's size, less <see cref="Margin"/>, instead of <see cref="Size"/>.</summary>
    public Axes Stretch { get; set; }

    public Edges Margin { get; set; }
    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, clockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>The point that the node scales and turns about.</summary>
    public Vector2 Pivot { get; set; } = Anchors.Centre;

    /// <summary>The size that the last layout gave the node.</summary>
    public Vector2 Extent { get; protected set; }

    /// <summary>Where the last layout put the top left corner in the parent, before <see cref="Position"/>.</summary>
    public Vector2 Slot { get; protected internal set; }

    public SKRect LocalBounds => new(0, 0, Extent.X, Extent.Y);

    /// <summary>The middle of the node on the canvas.</summary>
    public Vector2 Centre => Vector2.Transform(Extent / 2, ToCanvas);

    /// <summary>The box around the node on the canvas.</summary>
    public SKRect Bounds => ToCanvas.ToSkia().MapRect(LocalBounds);

    public Matrix3x2 ToCanvas => Parent is null ? ToParent : ToParent * Parent.ToCanvas;

    internal Matrix3x2 ToParent
    {
        get
        {
            var shift = Matrix3x2.CreateTranslation(Slot + Position + Offset);
            if (Scale == Vector2.One && Rotation == 0)
                return shift;
            var pivot = Extent * Pivot;
            return Matrix3x2.CreateScale(Scale, pivot) * Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation), pivot) * shift;
        }
    }

    public Vector2 ToLocal(Vector2 canvasPoint) =>
        Matrix3x2.Invert(ToCanvas, out var inverse) ? Vector2.Transform(canvasPoint, inverse) : Vector2.Zero;

    /// <summary>The <see cref="Position"/> that would put the middle of this node on a point of the canvas.</summary>
    public Vector2 PositionFor(Vector2 canvasPoint)
    {
        LayOutNow();
        return Parent!.ToLocal(canvasPoint) - Slot - Extent / 2;
    }

    /// <summary>Brings the shown tree's geometry up to date without waiting for the end of the frame.</summary>
    public void LayOutNow() => scene?.Root.Arrange(Runtime.Canvas);

    protected internal void Arrange(Vector2 room)
    {
        var inner = room - Margin.Total;
        Extent = new Vector2((Stretch & Axes.X) != 0 ? inner.X : Size.X, (Stretch & Axes.Y) != 0 ? inner.Y : Size.Y);
        ArrangeChildren();
        Slot = new Vector2(Margin.Left, Margin.Top) + (inner - Extent) * Anchor;
    }

    /// <summary>Lays out the children. A container may move them afterwards and change its own <see cref="Extent"/>.</summary>
    protected virtual void ArrangeChildren()
    {
        foreach (var child in children)
        {
            if (child.IsShown)
                child.Arrange(Extent);
        }
    }
}
