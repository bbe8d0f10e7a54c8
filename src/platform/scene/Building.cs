namespace Silverdust.Platform;

/// <summary>The words that builders place objects with. Each returns the object, so they chain.</summary>
public static class Building
{
    extension(SceneObject self)
    {
        public SceneObject Named(string name)
        {
            self.Name = name;
            return self;
        }

        /// <summary>Adds children; missing ones are skipped.</summary>
        public SceneObject With(params IEnumerable<SceneObject?> children)
        {
            foreach (var child in children)
                if (child is not null)
                    self.AddChild(child);
            return self;
        }

        public SceneObject With(Component component) => self.Add(component).Object;

        public SceneObject With<T>(T component, out T added)
            where T : Component => (added = self.Add(component)).Object;

        /// <summary>Hands the object out from the middle of an expression.</summary>
        public SceneObject As(out SceneObject same) => same = self;

        public SceneObject At(float x, float y)
        {
            self.LocalPosition = new(x, y);
            return self;
        }

        public SceneObject At(Vector2 position) => self.At(position.X, position.Y);

        /// <summary>Pins one of the object's points to the same point of its parent, plus an offset (y up).</summary>
        public SceneObject Pinned(Vector2 anchor, float x = 0, float y = 0)
        {
            self.AnchorMin = self.AnchorMax = self.Pivot = anchor;
            return self.At(x, y);
        }

        /// <summary>Puts the object's centre at a point of its parent, so that it scales about its middle.</summary>
        public SceneObject CenteredAt(Vector2 anchor, float x = 0, float y = 0)
        {
            self.Pinned(anchor, x, y).Pivot = Anchor.Center;
            return self;
        }

        public SceneObject Sized(float width, float height)
        {
            self.SizeDelta = new(width, height);
            return self;
        }

        /// <summary>Fills the parent, less a margin.</summary>
        public SceneObject Stretched(float margin = 0) => self.Stretched(margin, margin, margin, margin);

        public SceneObject Stretched(float left, float top, float right, float bottom)
        {
            (self.AnchorMin, self.AnchorMax, self.Pivot) = (Anchor.BottomLeft, Anchor.TopRight, Anchor.Center);
            return self.Sized(-left - right, -top - bottom).At((left - right) / 2, (bottom - top) / 2);
        }

        /// <summary>Spans one whole edge of the parent: Anchor.Top, Bottom, Left or Right.</summary>
        public SceneObject Along(Vector2 edge, float thickness)
        {
            var isLevel = edge.X == Anchor.Center.X;
            self.Pinned(edge);
            self.AnchorMin = isLevel ? edge with { X = 0 } : edge with { Y = 0 };
            self.AnchorMax = isLevel ? edge with { X = 1 } : edge with { Y = 1 };
            return isLevel ? self.Sized(0, thickness) : self.Sized(thickness, 0);
        }

        public SceneObject Scaled(float scale)
        {
            self.LocalScale = new(scale);
            return self;
        }

        public SceneObject Turned(float degrees)
        {
            self.LocalRotation = degrees;
            return self;
        }

        public SceneObject Ordered(int sortingOrder)
        {
            self.SortingOrder = sortingOrder;
            return self;
        }

        public SceneObject Hidden()
        {
            self.Active = false;
            return self;
        }
    }
}
