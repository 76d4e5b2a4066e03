namespace Harvostel.Engine.Scene;

public partial class Node
{
    /// <summary>Opacity of this node and all below it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Multiplies the colours of this node and all below it.</summary>
    public SKColor Tint { get; set; } = SKColors.White;

    /// <summary>Drains the colour from this node and all below it.</summary>
    public bool IsGrey { get; set; }

    /// <summary>Mixes white into the pictures of this node and all below it, from 0 to 1.</summary>
    public float Glow { get; set; }

    /// <summary>Cuts the children off at the node's edges, for painting and for the pointer.</summary>
    public bool Clips { get; set; }

    /// <summary>Promises that the node fills its whole box, so that nothing behind it is painted while it covers the canvas.</summary>
    public bool IsOpaque { get; set; }

    /// <summary>Paints the node itself, behind its children, with the origin at its top left corner.</summary>
    protected internal virtual void Paint(Painter painter) { }

    /// <summary>The topmost node that hides everything painted before it.</summary>
    public Node? FindCover()
    {
        if (!IsShown || Alpha < 1)
            return null;
        for (int i = children.Count - 1; i >= 0; i--)
        {
            if (children[i].FindCover() is { } cover)
                return cover;
        }
        return IsOpaque && Bounds.Contains(new SKRect(0.5f, 0.5f, Runtime.Canvas.X - 0.5f, Runtime.Canvas.Y - 0.5f)) ? this : null;
    }
}
