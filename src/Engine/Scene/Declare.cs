namespace Spider.Engine;

/// <summary>The words that trees are declared with. Each answers the node it was called on.</summary>
public static class Declare
{
    extension<T>(T node) where T : Node
    {
        /// <summary>Adds children and components.</summary>
        public T With(params IEnumerable<Actor> parts)
        {
            foreach (var part in parts)
                node.Add(part);
            return node;
        }

        public T Named(string name)
        {
            node.Name = name;
            return node;
        }

        public T Sized(float width, float height)
        {
            node.Size = new Vector2(width, height);
            return node;
        }

        /// <summary>Offsets the node from its anchor, which is the parent's centre unless it is docked.</summary>
        public T At(float x, float y)
        {
            node.AnchoredPosition = new Vector2(x, y);
            return node;
        }

        /// <summary>Puts this point of the node on the same point of its parent, plus an offset.</summary>
        public T Dock(Vector2 anchor, float x = 0, float y = 0)
        {
            node.AnchorMin = node.AnchorMax = node.Pivot = anchor;
            return node.At(x, y);
        }

        /// <summary>Covers the parent, less a margin all round.</summary>
        public T Fill(float margin = 0) => node.Fill(new Insets(margin));

        public T Fill(Insets margins)
        {
            (node.AnchorMin, node.AnchorMax, node.Pivot) = (Vector2.Zero, Vector2.One, Anchors.Center);
            node.SizeDelta = -margins.Total;
            return node.At((margins.Left - margins.Right) / 2, (margins.Bottom - margins.Top) / 2);
        }

        /// <summary>Spans the parent's width at its top (edge 1), middle (0.5) or bottom (0).</summary>
        public T Strip(float edge, float height, float y = 0, float margin = 0)
        {
            (node.AnchorMin, node.AnchorMax, node.Pivot) = (new(0, edge), new(1, edge), new(0.5f, edge));
            node.SizeDelta = new Vector2(-2 * margin, height);
            return node.At(0, y);
        }

        /// <summary>Takes a share of the free room in a stack.</summary>
        public T Flexible(float share = 1)
        {
            node.Flex = share;
            return node;
        }

        /// <summary>Stays out of the parent's stack or grid.</summary>
        public T Floating()
        {
            node.IgnoreLayout = true;
            return node;
        }

        /// <summary>Starts transparent and without input.</summary>
        public T Hidden()
        {
            node.SetShown(false);
            return node;
        }

        public T Inactive()
        {
            node.Active = false;
            return node;
        }
    }
}
