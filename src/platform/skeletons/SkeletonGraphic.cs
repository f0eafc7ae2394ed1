namespace Corvalen.Platform;

/// <summary>An animated figure that stands on its node's origin, whatever the node's size. It starts in its "idle" loop.</summary>
public sealed class SkeletonGraphic : Graphic
{
    public const string StartingClip = "idle";

    /// <summary>How far a clip may carry a part beyond the figure at rest.</summary>
    private const float Reach = 120;

    private static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);

    private ClipPlayer? player;
    private Sprite?[]? sprites;
    private BatchedSprite[] placed = [];
    private readonly SpriteBatch batch = new();
    private Rect bounds;

    public Skeleton? Skeleton
    {
        get;
        set
        {
            (field, sprites) = (value, null);
            player = value == null ? null : new ClipPlayer(value);
            bounds = value == null ? default : Around(value.Parts).Grown(Reach);
            Play(StartingClip, loop: true);
        }
    }

    /// <summary>How fast clips play; see <see cref="GroundSpeed"/> for the rate that suits a walk.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Plays on while game time is halted.</summary>
    public bool Unscaled { get; set; }

    /// <summary>Off for a figure that is not standing on anything.</summary>
    public bool CastsShadow { get; set; } = true;

    public string? CurrentClip => player?.Clip?.Name;

    protected internal override Rect Bounds => bounds;

    public bool HasClip(string clip) => Skeleton?.FindClip(clip) != null;

    /// <summary>Seconds at speed 1; 0 for a clip that the figure lacks.</summary>
    public float ClipDuration(string clip) => Skeleton?.FindClip(clip)?.Duration ?? 0;

    /// <summary>The node's own units a second that a clip covers at speed 1 without its feet sliding.</summary>
    public float GroundSpeed(string clip) => Skeleton?.FindClip(clip)?.GroundSpeed ?? 0;

    /// <summary>Fades into a clip; one that the figure lacks changes nothing.</summary>
    public void Play(string clip, bool loop)
    {
        if (Skeleton?.FindClip(clip) is { } found) player!.Play(found, loop);
    }

    protected internal override void OnFrame() => player?.Advance((Unscaled ? Time.RealDelta : Time.Delta) * Speed);

    protected internal override void Draw(Painter painter)
    {
        if (Skeleton is not { Parts: var parts } || player is not { Pose: var pose }) return;
        sprites ??= Array.ConvertAll(parts, static part => Engine.Current.Assets.Find<Sprite>(part.Sprite));

        if (placed.Length != parts.Length) placed = new BatchedSprite[parts.Length];
        for (var i = 0; i < parts.Length; i++)
        {
            var (part, opacity) = (parts[i], pose.Opacity(parts[i].Bone));
            var sprite = part.Bone != Skeleton.Ground || CastsShadow ? sprites[i] : null;
            placed[i] = new(sprite, RectOf(part), Color.WithAlpha(opacity), FlipY * pose.Placement(part.Bone) * FlipY);
        }

        // Faded one by one, the parts would show the joints that they hide.
        using var whole = painter.FadeTogether(bounds, Alpha);
        painter.DrawSprites(batch, placed);
    }

    internal override void Foresee(Painter painter)
    {
        if (Skeleton is not { Parts: var parts }) return;
        sprites ??= Array.ConvertAll(parts, static part => Engine.Current.Assets.Find<Sprite>(part.Sprite));
        for (var i = 0; i < parts.Length; i++)
        {
            if (sprites[i] is { } sprite) painter.ForeseeSprite(sprite, RectOf(parts[i]), moving: true);
        }
    }

    protected override void OnDestroy() => batch.Dispose();

    private static Rect RectOf(SkeletonPart part) => new(part.X, -part.Y - part.Height, part.Width, part.Height);

    private static Rect Around(SkeletonPart[] parts) =>
        parts.Select(RectOf).Aggregate(default(Rect), (all, one) => new(Vector2.Min(all.Min, one.Min), Vector2.Max(all.Max, one.Max)));
}
