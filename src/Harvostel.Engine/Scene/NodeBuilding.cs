/*
 * Chains node setup as extension methods that change the node in place and return it under its own
 * type, so subclass members stay reachable along the chain. Nothing is laid out here: the values
 * only take effect when Node.Arrange next runs. Later calls overwrite earlier ones that set the
 * same property.
 */
namespace Harvostel.Engine.Scene;

/// <summary>Lets a screen be written as one nested expression.</summary>
public static class NodeBuilding
{
    extension<T>(T node) where T : Node
    {
        // Children are added in order, so later ones are drawn in front and hit first by the
        // pointer.
        public T With(params ReadOnlySpan<Node> children)
        {
            foreach (var child in children)
                node.Add(child);
            return node;
        }

        public T With(IEnumerable<Node> children) => node.With([.. children]);

        public T Having(Component component) => node.Also(_ => node.Attach(component));

        // The anchor applies to both boxes: a 100 by 100 node at BottomRight, -20, -20 in a 720 by
        // 1280 parent has its corner at (600, 1160).
        public T At(Vector2 anchor, float x = 0, float y = 0)
        {
            node.Anchor = anchor;
            node.Position = new Vector2(x, y);
            return node;
        }

        /// <summary>Places the node relative to the middle of its parent.</summary>
        public T At(float x, float y) => node.At(Anchors.Centre, x, y);

        public T Sized(float width, float height) => node.Also(_ => node.Size = new Vector2(width, height));

        public T Sized(float side) => node.Sized(side, side);

        public T Fill(float margin = 0) => node.Fill(margin, margin, margin, margin);

        public T Fill(float left, float top, float right, float bottom)
        {
            node.Stretch = Axes.Both;
            node.Margin = new Edges(left, top, right, bottom);
            return node;
        }

        /// <summary>Takes the parent's width, less a margin on both sides, at a fixed height.</summary>
        public T Wide(float height, float margin = 0)
        {
            node.Stretch = Axes.X;
            node.Margin = new Edges(margin, 0, margin, 0);
            // The zero width is never used, because Stretch on X takes it from the parent: 720
            // with a margin of 20 gives 680.
            return node.Sized(0, height);
        }

        public T Scaled(float scale) => node.Also(_ => node.Scale = new Vector2(scale));

        public T Turned(float degrees) => node.Also(_ => node.Rotation = degrees);

        public T Faded(float alpha) => node.Also(_ => node.Alpha = alpha);

        public T Tinted(SKColor tint) => node.Also(_ => node.Tint = tint);

        public T Named(string name) => node.Also(_ => node.Name = name);

        public T Hidden() => node.Also(_ => node.Hide());

        public T Also(Action<T> change)
        {
            change(node);
            return node;
        }
    }
}
