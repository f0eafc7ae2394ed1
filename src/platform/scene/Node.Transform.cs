namespace Corvalen.Platform;

public sealed partial class Node
{
    private static readonly Vector2 Middle = new(0.5f);

    private bool stale = true;
    private bool onCanvas;
    private Rect rect;
    private Vector2 anchorPoint;
    private Matrix3x2 worldMatrix;

    /// <summary>The corners, as fractions of the parent's rectangle, that this one hangs from or stretches between.</summary>
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Middle;

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Middle;

    /// <summary>The node's own origin, as a fraction of its rectangle.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = Middle;

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition { get; set => Change(ref field, value); }

    /// <summary>The size beyond what the anchors span: the size itself when they lie together.</summary>
    public Vector2 SizeDelta { get; set => Change(ref field, value); }

    public Vector2 Scale { get; set => Change(ref field, value); } = Vector2.One;

    /// <summary>Degrees counter-clockwise; not wrapped.</summary>
    public float Rotation { get; set => Change(ref field, value); }

    /// <summary>Degrees turned about the x and the y axis, which show as a squash of the height and of the width.</summary>
    public Vector2 Tilt { get; set => Change(ref field, value); }

    /// <summary>The node's rectangle around its own origin.</summary>
    public Rect Rect => Refreshed().rect;

    public Vector2 Size
    {
        get => Rect.Size;
        set => SizeDelta = value - (Parent?.Size ?? default) * (AnchorMax - AnchorMin);
    }

    /// <summary>From the parent's origin to this node's.</summary>
    public Vector2 LocalPosition
    {
        get => Refreshed().anchorPoint + AnchoredPosition;
        set => AnchoredPosition = value - Refreshed().anchorPoint;
    }

    public float LocalX { get => LocalPosition.X; set => LocalPosition = LocalPosition with { X = value }; }
    public float LocalY { get => LocalPosition.Y; set => LocalPosition = LocalPosition with { Y = value }; }

    /// <summary>In world units: 100 screen pixels, from the screen's centre.</summary>
    public Vector2 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Matrix3x2 WorldMatrix => Refreshed().worldMatrix;

    /// <summary>The upright box around the rectangle, in world units.</summary>
    public Rect WorldRect => Rect.Bounds(WorldMatrix);

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    /// <summary>The origin when the node is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 world) => TryInvert(out var inverse) ? Vector2.Transform(world, inverse) : default;

    public bool ContainsScreenPoint(Vector2 point, float margin = 0) =>
        TryInvert(out var inverse) && Rect.Grown(margin).Contains(Vector2.Transform(Screen.ToWorld(point), inverse));

    public void SetScale(float uniform) => Scale = new(uniform);

    /// <summary>Fills the parent.</summary>
    public void Stretch() => (AnchorMin, AnchorMax, SizeDelta, AnchoredPosition) = (Vector2.Zero, Vector2.One, default, default);

    /// <summary>At the parent's origin, unscaled and unturned.</summary>
    public void ResetPose() => (LocalPosition, Scale, Rotation, Tilt) = (default, Vector2.One, 0, default);

    internal void Invalidate()
    {
        if (stale) return;
        stale = true;
        foreach (var child in children) child.Invalidate();
    }

    private bool TryInvert(out Matrix3x2 inverse) => Matrix3x2.Invert(WorldMatrix, out inverse);

    private void Change<T>(ref T setting, T value) where T : IEquatable<T>
    {
        if (setting.Equals(value)) return;
        setting = value;
        Invalidate();
    }

    private Node Refreshed()
    {
        if (!stale) return this;
        stale = false;
        var parent = Parent?.Refreshed();
        var parentOnCanvas = parent?.onCanvas ?? false;
        onCanvas = parentOnCanvas || Canvas != null;
        if (Canvas != null && !parentOnCanvas) CoverScreen();
        else PlaceIn(parent?.rect ?? default, parent?.worldMatrix ?? Matrix3x2.Identity);
        return this;
    }

    /// <summary>An outermost canvas is the screen, wherever its node hangs.</summary>
    private void CoverScreen()
    {
        var screen = Engine.Viewport.Size;
        var factor = Get<CanvasScaler>()?.Factor(screen) ?? 1;
        rect = new(-screen / factor / 2, screen / factor / 2);
        anchorPoint = default;
        worldMatrix = Matrix3x2.CreateScale(factor / Screen.PixelsPerUnit);
    }

    private void PlaceIn(Rect frame, in Matrix3x2 frameMatrix)
    {
        var size = frame.Size * (AnchorMax - AnchorMin) + SizeDelta;
        rect = new(-Pivot * size, (Vector2.One - Pivot) * size);
        anchorPoint = frame.Min + frame.Size * Vector2.Lerp(AnchorMin, AnchorMax, Pivot);
        var scale = Tilt == default ? Scale : Scale * new Vector2(float.CosPi(Tilt.Y / 180), float.CosPi(Tilt.X / 180));
        var local = Matrix3x2.CreateScale(scale);
        if (Rotation != 0) local *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
        local.Translation = anchorPoint + AnchoredPosition;
        worldMatrix = local * frameMatrix;
    }

    private void PlaceAt(in Matrix3x2 world)
    {
        var inverse = Matrix3x2.Identity;
        if (Parent != null && !Parent.TryInvert(out inverse)) return;
        var local = world * inverse;
        LocalPosition = local.Translation;
        // Rounding keeps a card that is hung from pile to pile a thousand times at exactly its size.
        var width = MathF.Round(MathF.CopySign(new Vector2(local.M11, local.M12).Length(), Scale.X), 4);
        if (width == 0) return;
        Scale = new(width, MathF.Round(local.GetDeterminant() / width, 4));
        Rotation = MathF.Round(float.RadiansToDegrees(MathF.Atan2(local.M12 / width, local.M11 / width)), 3);
    }
}
