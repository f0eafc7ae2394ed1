namespace Corvalen.Platform;

/// <summary>How an image lies in its rectangle.</summary>
public enum ImageFit
{
    /// <summary>Stretched over it; in nine slices when the sprite has borders.</summary>
    Stretch,

    /// <summary>Whole and undistorted inside it.</summary>
    Contain,

    /// <summary>Undistorted over all of it, the rest cut off.</summary>
    Cover,
}

/// <summary>Which way an image grows with its fill amount.</summary>
public enum ImageFill { None, FromLeft, FromRight, FromBottom, FromTop, Clockwise, CounterClockwise }

/// <summary>A sprite, or with none a rectangle of plain colour.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set { field = value; Rebuild(); } }
    public ImageFit Fit { get; set; }
    public float BorderScale { get; set; } = 1;
    public ImageFill Fill { get; set; }
    public float FillAmount { get; set { field = Maths.Clamp01(value); Rebuild(); } } = 1;

    /// <summary>Draws through a shader instead. A template names the shader.</summary>
    public Material? Material { get; set; }

    internal override bool IsOpaque =>
        Alpha >= 1 && !Additive && Material == null && Fill == ImageFill.None && Fit != ImageFit.Contain && (Sprite?.Texture.IsOpaque ?? true);

    private bool IsRadial => Fill is ImageFill.Clockwise or ImageFill.CounterClockwise;

    private Rect Placed
    {
        get
        {
            var rect = Node.Rect;
            if (Fit == ImageFit.Stretch || Sprite == null) return rect;
            var ratio = rect.Size / Sprite.Size;
            var half = Sprite.Size / 2 * (Fit == ImageFit.Contain ? MathF.Min(ratio.X, ratio.Y) : MathF.Max(ratio.X, ratio.Y));
            return new(rect.Center - half, rect.Center + half);
        }
    }

    public void SetNativeSize()
    {
        if (Sprite != null) Node.Size = Sprite.Size;
    }

    protected internal override void Draw(Painter painter)
    {
        var clipped = Fit == ImageFit.Cover || (Fill != ImageFill.None && !IsRadial);
        if (clipped) painter.BeginClip(FilledPart());
        if (Material != null) painter.DrawMaterial(Material, Sprite, Placed, Color);
        else if ((IsRadial && FillAmount < 1) || HasModifiers) painter.DrawMesh(CurrentMesh(), Sprite);
        else if (Sprite == null) painter.Fill(Placed, Color);
        else if (Sprite.Border != default && Fit == ImageFit.Stretch) painter.DrawSliced(Sprite, Placed, Color, BorderScale);
        else painter.DrawSprite(Sprite, Placed, Color);
        if (clipped) painter.EndClip();
    }

    internal override void Foresee(Painter painter)
    {
        if (Sprite == null || Material != null) return;
        if ((IsRadial && FillAmount < 1) || HasModifiers) painter.Foresee(Sprite, painter.PixelsPerUnit);
        else if (Sprite.Border != default && Fit == ImageFit.Stretch) painter.Foresee(Sprite, painter.PixelsPerUnit * BorderScale);
        else painter.ForeseeSprite(Sprite, Placed);
    }

    protected override void BuildMesh(Mesh mesh)
    {
        var rect = Placed;
        if (!IsRadial)
        {
            mesh.AddQuad(rect, Color);
            return;
        }

        // A fan from the top, with a spoke every eighth of a turn so that it reaches into the corners.
        Vertex At(Vector2 offset) => new(rect.Center + offset * rect.Size / 2, Color, (offset + Vector2.One) / 2);
        mesh.Vertices.Add(At(default));
        for (var spoke = 0; spoke <= MathF.Ceiling(FillAmount * 8); spoke++)
        {
            var turn = MathF.Min(spoke * 45, FillAmount * 360);
            var way = Maths.Direction(Fill == ImageFill.Clockwise ? 90 - turn : 90 + turn);
            mesh.Vertices.Add(At(way / MathF.Max(MathF.Abs(way.X), MathF.Abs(way.Y))));
            if (spoke > 0) mesh.AddTriangle(0, spoke, spoke + 1);
        }
    }

    private Rect FilledPart()
    {
        var rect = Node.Rect;
        var empty = rect.Size * (1 - FillAmount);
        Edges cut = Fill switch
        {
            ImageFill.FromLeft => new(0, 0, empty.X, 0),
            ImageFill.FromRight => new(empty.X, 0, 0, 0),
            ImageFill.FromBottom => new(0, empty.Y, 0, 0),
            ImageFill.FromTop => new(0, 0, 0, empty.Y),
            _ => default,
        };
        return cut.Inset(rect);
    }
}
