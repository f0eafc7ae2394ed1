namespace Corvalen.Platform;

/// <summary>Tweens of a node's place, size and turn, and of what it shows.</summary>
public static class NodeTweens
{
    extension(Node node)
    {
        /// <summary>To a world position.</summary>
        public Tween TweenPosition(Vector2 to, float duration) => Tweens.Value(node, () => node.Position, v => node.Position = v, to, duration);

        public Tween TweenLocalPosition(Vector2 to, float duration) =>
            Tweens.Value(node, () => node.LocalPosition, v => node.LocalPosition = v, to, duration);

        public Tween TweenLocalX(float to, float duration) => Tweens.Value(node, () => node.LocalX, x => node.LocalX = x, to, duration);

        public Tween TweenLocalY(float to, float duration) => Tweens.Value(node, () => node.LocalY, y => node.LocalY = y, to, duration);

        /// <summary>Unlike a local position, this stays right when the window is resized on the way.</summary>
        public Tween TweenAnchoredPosition(Vector2 to, float duration) =>
            Tweens.Value(node, () => node.AnchoredPosition, v => node.AnchoredPosition = v, to, duration);

        public Tween TweenSize(Vector2 to, float duration) => Tweens.Value(node, () => node.SizeDelta, v => node.SizeDelta = v, to, duration);

        public Tween TweenScale(Vector2 to, float duration) => Tweens.Value(node, () => node.Scale, v => node.Scale = v, to, duration);

        public Tween TweenScale(float to, float duration) => node.TweenScale(new Vector2(to), duration);

        public Tween TweenScaleX(float to, float duration) =>
            Tweens.Value(node, () => node.Scale.X, x => node.Scale = node.Scale with { X = x }, to, duration);

        public Tween TweenScaleY(float to, float duration) =>
            Tweens.Value(node, () => node.Scale.Y, y => node.Scale = node.Scale with { Y = y }, to, duration);

        public Tween TweenRotation(float to, float duration) => Tweens.Value(node, () => node.Rotation, a => node.Rotation = a, to, duration);

        public Tween TweenRotationBy(float degrees, float duration) =>
            new ValueTween<float>(node, duration, () => node.Rotation, (from, t) => node.Rotation = from + degrees * t);

        public Tween TweenTilt(Vector2 to, float duration) => Tweens.Value(node, () => node.Tilt, v => node.Tilt = v, to, duration);

        /// <summary>From where it is through world points at an even pace: straight, or on a curve when smooth.</summary>
        public Tween TweenPath(IReadOnlyList<Vector2> points, float duration, bool smooth = false) => new ValueTween<Route>(node, duration,
            () => smooth ? Route.Smooth([node.Position, .. points]) : new Route([node.Position, .. points]),
            (route, t) => node.Position = route.PointAt(t));

        /// <summary>Jolts to and fro, ever less far, and ends where it began.</summary>
        /// <param name="vibrato">Jolts a second.</param>
        /// <param name="randomness">Degrees by which a jolt may stray from straight back.</param>
        public Tween TweenShake(float duration, float strength, int vibrato, float randomness) =>
            Shake(node, () => node.LocalPosition, (from, jolt) => node.LocalPosition = from + jolt, duration, strength, vibrato, randomness);

        /// <summary>Swells and shrinks by jolts as <see cref="TweenShake"/> moves, and ends at the size it began with.</summary>
        public Tween TweenShakeScale(float duration, float strength, int vibrato, float randomness) =>
            Shake(node, () => node.Scale, (from, jolt) => node.Scale = from + jolt, duration, strength, vibrato, randomness);

        /// <summary>Turns to and fro by jolts of up to <paramref name="strength"/> degrees, and ends at the angle it began with.</summary>
        /// <remarks>A turn in the plane has one degree of freedom, so it follows one component of the jolts.</remarks>
        public Tween TweenShakeRotation(float duration, float strength, int vibrato, float randomness) =>
            Shake(node, () => node.Rotation, (from, jolt) => node.Rotation = from + jolt.X, duration, strength, vibrato, randomness);
    }

    public static Tween TweenAlpha(this CanvasGroup group, float to, float duration) =>
        Tweens.Value(group, () => group.Alpha, a => group.Alpha = a, to, duration);

    public static Tween TweenAlpha(this Graphic graphic, float to, float duration) =>
        Tweens.Value(graphic, () => graphic.Alpha, a => graphic.Alpha = a, to, duration);

    public static Tween TweenColor(this Graphic graphic, Color to, float duration) =>
        Tweens.Value(graphic, () => graphic.Color, c => graphic.Color = c, to, duration);

    public static Tween TweenFill(this Image image, float to, float duration) =>
        Tweens.Value(image, () => image.FillAmount, f => image.FillAmount = f, to, duration);

    public static Tween TweenValue(this Slider slider, float to, float duration) =>
        Tweens.Value(slider, () => slider.Value, v => slider.Value = v, to, duration);

    /// <summary>Types a text letter by letter.</summary>
    public static Tween TweenTyping(this Text label, string text, float duration) =>
        Tweens.Value(label, () => 0, count => label.Value = text[..Math.Clamp(count, 0, text.Length)], text.Length, duration);

    /// <summary>Offsets that start and end at zero, each jolt pointing roughly back and a little less far than the one before.</summary>
    private static Route Jolts(float duration, float strength, int vibrato, float randomness)
    {
        var jolts = Math.Max(2, (int)(vibrato * duration));
        var offsets = new Vector2[jolts + 1];
        var angle = Chance.Range(0f, 360f);
        for (var i = 1; i < jolts; i++)
        {
            offsets[i] = Maths.Direction(angle) * strength * (1 - (i - 1f) / jolts);
            angle += 180 + Chance.Range(-randomness, randomness);
        }
        return new Route(offsets);
    }

    private static Tween Shake<T>(Node node, Func<T> read, Action<T, Vector2> show, float duration, float strength, int vibrato, float randomness)
    {
        var jolts = Jolts(duration, strength, vibrato, randomness);
        return new ValueTween<T>(node, duration, read, (from, t) => show(from, jolts.PointAt(t))).Eased(Ease.Linear);
    }
}
