namespace Tesserine.Engine.Scenes;

/// <summary>Chainable steps for composing scenes. Each returns what it was called on, node or component.</summary>
public static class NodeBuilding
{
    extension<T>(T self) where T : IHasNode
    {
        /// <summary>Appends children, which keep their local poses. Nulls are skipped.</summary>
        public T Add(params IEnumerable<IHasNode?> children)
        {
            foreach (var child in children) child?.Node.SetParent(self.Node, keepWorldPose: false);
            return self;
        }

        public T With(params IEnumerable<Component> components)
        {
            foreach (var component in components) self.Node.Attach(component);
            return self;
        }

        public T Named(string name) => Change(self, node => node.Name = name);

        public T Tagged(string tag) => Change(self, node => node.Tag = tag);

        public T Hidden() => Change(self, node => node.SetActive(false));

        /// <summary>Sets the offset from the anchors, which start at the parent's centre.</summary>
        public T At(float x, float y, float z = 0) => self.At(new Vector3(x, y, z));

        public T At(Vector3 position) => Change(self, node => node.AnchoredPosition3D = position);

        public T Turned(float x, float y, float z) => Change(self, node => node.LocalEulerAngles = new(x, y, z));

        public T Scaled(float factor) => Change(self, node => node.LocalScale = new Vector3(factor));

        public T Sized(float width, float height) => Change(self, node => node.SizeDelta = new(width, height));

        public T Sized(float side) => self.Sized(side, side);

        public T Pivoted(Vector2 pivot) => Change(self, node => node.Pivot = pivot);

        /// <summary>
        /// Puts this node's own <see cref="Anchor"/> point on the same point of its parent, plus an offset.
        /// </summary>
        public T Pin(Vector2 anchor, float x = 0, float y = 0) =>
            Change(self, node => node.AnchorMin = node.AnchorMax = node.Pivot = anchor).At(x, y);

        /// <summary>Fills the parent, less a margin.</summary>
        public T Stretch(float margin = 0) => self.Stretch(margin, margin, margin, margin);

        public T Stretch(float left, float top, float right, float bottom) => Change(self, node =>
        {
            (node.AnchorMin, node.AnchorMax) = (Vector2.Zero, Vector2.One);
            node.SetOffsets(new Vector2(left, bottom), new Vector2(-right, -top));
        });

        /// <summary>Spans the parent's width, less side margins, at its top, centre or bottom.</summary>
        public T Across(Vector2 anchor, float height, float y = 0, float margin = 0) => Change(self, node =>
        {
            (node.AnchorMin, node.AnchorMax) = (anchor with { X = 0 }, anchor with { X = 1 });
            node.Pivot = anchor with { X = 0.5f };
        }).Sized(-2 * margin, height).At(0, y);
    }

    static T Change<T>(T self, Action<Node> change) where T : IHasNode
    {
        change(self.Node);
        return self;
    }
}
