namespace Engine.UI;

/// <summary>Chainable placement of interface nodes: <c>panel.Box("Title").AnchoredTop(y: -120).Sized(800, 140)</c>.</summary>
public static class Boxes
{
    extension(IOwner parent)
    {
        /// <summary>Makes a child that fills this node, until it is anchored or sized.</summary>
        public Node Box(string name) => UI.Box.Of(parent.Node.Child(name)).Node;

        /// <summary>Makes a child that is a canvas of its own.</summary>
        public Node Canvas(string name, int order = 0) => parent.Node.Child(name).Add(new Canvas { Order = order }).Node;
    }

    extension<T>(T item) where T : IOwner
    {
        /// <summary>Its pivot, the middle unless <c>Pivoted</c>, is this far from its anchor.</summary>
        public T At(float x, float y) => item.At(x, y, 0);

        public T Sized(float width, float height) => item.Wide(width).Tall(height);

        public T Sized(float side) => item.Sized(side, side);

        public T Sized(Vector2 size) => item.Sized(size.X, size.Y);

        /// <summary>A fixed width; up and down it stays as it was.</summary>
        public T Wide(float width) => item.Fixed(Vector2.UnitX, width);

        /// <summary>A fixed height; across it stays as it was.</summary>
        public T Tall(float height) => item.Fixed(Vector2.UnitY, height);

        public T Pivoted(float x, float y)
        {
            UI.Box.Of(item).Pivot = new Vector2(x, y);
            return item;
        }

        /// <summary>Turned anticlockwise on the screen, in degrees.</summary>
        public T Tilted(float degrees) => item.Turned(0, 0, degrees);

        /// <summary>Hung from one point of its parent, from (0, 0) at the bottom left to (1, 1).</summary>
        public T Anchored(float anchorX, float anchorY, float x = 0, float y = 0) =>
            item.Spanning(anchorX, anchorY, anchorX, anchorY).At(x, y);

        public T AnchoredTop(float x = 0, float y = 0) => item.Anchored(0.5f, 1, x, y);

        public T AnchoredBottom(float x = 0, float y = 0) => item.Anchored(0.5f, 0, x, y);

        public T AnchoredLeft(float x = 0, float y = 0) => item.Anchored(0, 0.5f, x, y);

        public T AnchoredRight(float x = 0, float y = 0) => item.Anchored(1, 0.5f, x, y);

        public T AnchoredTopLeft(float x = 0, float y = 0) => item.Anchored(0, 1, x, y);

        public T AnchoredTopRight(float x = 0, float y = 0) => item.Anchored(1, 1, x, y);

        public T AnchoredBottomLeft(float x = 0, float y = 0) => item.Anchored(0, 0, x, y);

        public T AnchoredBottomRight(float x = 0, float y = 0) => item.Anchored(1, 0, x, y);

        /// <summary>Stretched over a part of its parent, given in fractions of it.</summary>
        public T Spanning(float minX, float minY, float maxX, float maxY)
        {
            var box = UI.Box.Of(item);
            (box.AnchorMin, box.AnchorMax) = (new Vector2(minX, minY), new Vector2(maxX, maxY));
            return item;
        }

        /// <summary>A strip of full width that hangs from the top edge.</summary>
        public T AlongTop(float height) => item.Spanning(0, 1, 1, 1).Pivoted(0.5f, 1).Tall(height);

        /// <summary>A strip of full width that stands on the bottom edge.</summary>
        public T AlongBottom(float height) => item.Spanning(0, 0, 1, 0).Pivoted(0.5f, 0).Tall(height);

        public T Inset(float margin) => item.Inset(new Margins(margin));

        public T Inset(float left = 0, float right = 0, float top = 0, float bottom = 0) =>
            item.Inset(new Margins(left, right, top, bottom));

        /// <summary>Its edges moved inwards from where they are.</summary>
        public T Inset(Margins margins)
        {
            var box = UI.Box.Of(item);
            box.SizeOffset -= margins.Total;
            box.Offset += margins.BottomLeft - margins.Total * box.Pivot;
            return item;
        }

        private T Fixed(Vector2 axis, float length)
        {
            var box = UI.Box.Of(item);
            var halfSpan = (box.AnchorMax - box.AnchorMin) * axis / 2;
            (box.AnchorMin, box.AnchorMax) = (box.AnchorMin + halfSpan, box.AnchorMax - halfSpan);
            box.SizeOffset = box.SizeOffset * (Vector2.One - axis) + axis * length;
            return item;
        }
    }
}
