/*
 * Builds sequences and property tweens for nodes and their components. A property tween gets a
 * begin function, which reads the start value when the tween first applies, after any delay, and
 * returns the function that writes a share of the way. Target and property name form a key: when a
 * tween begins, running ones with an equal key are overtaken and write no more. New tweens are
 * already registered with the app's runner, so no separate start call is needed.
 */
namespace Tesserine.Engine.Tweening;

/// <summary>One-line tweens for nodes and components. Durations are seconds.</summary>
public static class Tweens
{
    /// <summary>
    /// The moves to a whole position, JumpTo included, share one name, as do both rotations, so
    /// that a later one takes over from a running one whichever space it works in.
    /// </summary>
    const string Position = "position", Rotation = "rotation";

    extension(IHasNode self)
    {
        // Steps must be put in before the frame loop first advances it: while empty it has a
        // Duration of 0, so it would complete at once and leave later steps unmoved.
        public Sequence Sequence() => new(self.Node);

        public PropertyTween MoveTo(Vector3 world, float duration) =>
            self.Node.Vector(Position, node => node.Position, (node, it) => node.Position = it, world, duration);

        public PropertyTween MoveLocalTo(Vector3 local, float duration) => self.Node.Vector(
            Position, node => node.LocalPosition, (node, it) => node.LocalPosition = it, local, duration);

        /// <param name="snapping">Whether the way there goes in whole units.</param>
        public PropertyTween MoveAnchoredTo(Vector2 position, float duration, bool snapping = false) => self.Node.Vector(
            Position, node => node.AnchoredPosition3D,
            (node, it) => node.AnchoredPosition = snapping ? Vector2.Round(it.AsVector2()) : it.AsVector2(),
            new Vector3(position, 0), duration);

        // Keyed apart from y, so that both axes can move together; each write reads the position
        // anew and replaces X alone.
        public PropertyTween MoveLocalXTo(float x, float duration) => self.Node.Tween(
            "x", () => self.Node.LocalPosition.X,
            it => self.Node.LocalPosition = self.Node.LocalPosition with { X = it }, x, duration);

        public PropertyTween MoveLocalYTo(float y, float duration) => self.Node.Tween(
            "y", () => self.Node.LocalPosition.Y,
            it => self.Node.LocalPosition = self.Node.LocalPosition with { Y = it }, y, duration);

        /// <summary>Moves to a world position in one arc, <paramref name="height"/> high along world up.</summary>
        public PropertyTween JumpTo(Vector3 world, float height, float duration) =>
            new(self.Node, self.Node, Position, duration, () =>
            {
                var from = self.Node.Position;
                // The factor 4 makes up for t * (1 - t) peaking at 0.25: with height 3, t = 0.5
                // adds 12 * 0.25 = 3, and both ends add 0.
                var rise = Vector3.UnitY * 4 * height;
                return t => self.Node.Position = Vector3.Lerp(from, world, t) + rise * t * (1 - t);
            });

        public PropertyTween ScaleTo(float factor, float duration) => self.ScaleTo(new Vector3(factor), duration);

        public PropertyTween ScaleTo(Vector3 scale, float duration) =>
            self.Node.Vector("scale", node => node.LocalScale, (node, it) => node.LocalScale = it, scale, duration);

        /// <summary>Turns the shortest way to a world rotation.</summary>
        public PropertyTween RotateTo(Quaternion world, float duration) =>
            new(self.Node, self.Node, Rotation, duration, () =>
            {
                var from = self.Node.Rotation;
                return t => self.Node.Rotation = Quaternion.Slerp(from, world, t);
            });

        /// <summary>Turns about its own axes by so many degrees, whole turns included.</summary>
        public PropertyTween RotateBy(Vector3 degrees, float duration) =>
            new(self.Node, self.Node, Rotation, duration, () =>
            {
                var from = self.Node.LocalRotation;
                // Scales the angles rather than blending two quaternions, which would lose whole
                // turns: for 720 degrees, t = 0.25 gives 180.
                return t => self.Node.LocalRotation = from * Rotations.Euler(degrees * t);
            });

        /// <summary>
        /// Tweens any number; <paramref name="property"/> names it, so that a later tween can take over.
        /// </summary>
        public PropertyTween Tween(string property, Func<float> get, Action<float> set, float to, float duration) =>
            new(self.Node, self, property, duration, () =>
            {
                float from = get();
                return t => set(float.Lerp(from, to, t));
            });

        // The key holds no value type, so a number tween and a colour tween with the same target
        // and name overtake each other.
        public PropertyTween Tween(string property, Func<Color> get, Action<Color> set, Color to, float duration) =>
            new(self.Node, self, property, duration, () =>
            {
                var from = get();
                return t => set(Color.Lerp(from, to, t));
            });

        /// <summary>Kills the tweens and sequences of this node and, if asked, of all below it.</summary>
        public void KillTweens(bool includeChildren = false) => self.Node.App.Tweens.Kill(
            tween => includeChildren ? tween.Node.IsWithin(self.Node) : tween.Node == self.Node);
    }

    public static PropertyTween FadeTo(this FadeGroup group, float alpha, float duration) =>
        group.Tween("alpha", () => group.Alpha, it => group.Alpha = it, alpha, duration);

    /// <summary>
    /// Takes the current colour at each write, so that a change made to its other channels
    /// meanwhile is kept.
    /// </summary>
    public static PropertyTween FadeTo(this Graphic graphic, float alpha, float duration) => graphic.Tween(
        "alpha", () => graphic.Color.A, it => graphic.Color = graphic.Color.WithAlpha(it), alpha, duration);

    public static PropertyTween ColorTo(this Graphic graphic, Color color, float duration) =>
        graphic.Tween("color", () => graphic.Color, it => graphic.Color = it, color, duration);

    public static PropertyTween ValueTo(this Slider slider, float value, float duration) =>
        slider.Tween("value", () => slider.Value, it => slider.Value = it, value, duration);

    static PropertyTween Vector(
        this Node node, string property, Func<Node, Vector3> get, Action<Node, Vector3> set,
        Vector3 to, float duration) =>
        new(node, node, property, duration, () =>
        {
            // Read when the tween begins, so one that waits in a sequence starts from where the
            // node stands by then.
            var from = get(node);
            return t => set(node, Vector3.Lerp(from, to, t));
        });
}
