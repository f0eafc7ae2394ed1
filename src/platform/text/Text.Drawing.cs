using SkiaSharp;

namespace Corvalen.Platform;

// A text is drawn once into a picture at the size that it shows at; outlined glyphs are too slow to draw in every frame.
public partial class Text
{
    private const int LargestPicture = 4096;

    private SKImage? picture;
    private Rect pictureRect;
    private float pictureScale;
    private (TextLayout?, Rect, Color) pictureOf;

    protected internal override Rect Bounds => Node.Rect.Grown(FontSize * 2);

    protected internal override void Draw(Painter painter)
    {
        if (ShowsCaret) painter.Fill(Caret(), Color);
        if (Value.Length == 0) return;
        var wanted = painter.PixelsPerUnit;
        var shown = (Layout, Node.Rect, Color.WithAlpha(1));
        var serves = painter.IsAtRest ? pictureScale == wanted : pictureScale > wanted * 0.85f;
        if (!serves || pictureOf != shown)
        {
            pictureOf = shown;
            Render(painter.IsAtRest ? wanted : painter.Coarse(wanted));
        }
        if (picture != null) painter.DrawRaster(picture, pictureRect, Color.White.WithAlpha(Alpha));
    }

    protected override void OnDestroy() => picture?.Dispose();

    private Rect Caret()
    {
        var (end, size) = (LineStart(Layout.Lines.Count - 1), Layout.FontSize);
        return new(end.X + TextLayout.Width(Layout.Lines[^1]) + size * 0.04f, end.Y - size * 0.15f, size * 0.07f, size);
    }

    private void Render(float scale)
    {
        picture?.Dispose();
        (picture, pictureScale) = (null, scale);
        var mesh = new Mesh();
        BuildMesh(mesh);
        if (mesh.Vertices.Count == 0) return;
        Modify(mesh);

        var corners = mesh.Vertices.Select(vertex => vertex.Position).ToList();
        var area = new Rect(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max)).Grown(Layout.FontSize * (0.32f + OutlineWidth));
        scale = MathF.Min(scale, LargestPicture / MathF.Max(area.Width, area.Height));
        var pixels = Vector2.Max(Vector2.Round(area.Size * scale), Vector2.One);
        pictureRect = new(area.Min, area.Min + pixels / scale);

        using var surface = SKSurface.Create(new SKImageInfo((int)pixels.X, (int)pixels.Y));
        surface.Canvas.Scale(scale, -scale);
        surface.Canvas.Translate(-pictureRect.Min.X, -pictureRect.Max.Y);
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = OutlineWidth * Fonts.Em };
        if (Outline.A > 0)
        {
            (paint.Style, paint.Color) = (SKPaintStyle.StrokeAndFill, Outline.ToSkia());
            if (Drop != 0) DrawGlyphs(surface.Canvas, mesh, paint, Drop);
            DrawGlyphs(surface.Canvas, mesh, paint, 0);
        }
        paint.Style = SKPaintStyle.Fill;
        DrawGlyphs(surface.Canvas, mesh, paint, 0);
        picture = surface.Snapshot();
    }

    /// <summary>Lays each glyph along its quad, and fills it with the quad's colours from bottom to top.</summary>
    private void DrawGlyphs(SKCanvas canvas, Mesh mesh, SKPaint paint, float drop)
    {
        const float Cap = Fonts.Em * CapHeight;
        foreach (var (i, letter) in Layout.Lines.SelectMany(line => line).Index())
        {
            if (letter.Glyph is not { Outline: { } outline, Advance: > 0 }) continue;
            var (foot, head, end) = (mesh.Vertices[i * 4], mesh.Vertices[i * 4 + 1], mesh.Vertices[i * 4 + 3]);
            var (across, down) = ((end.Position - foot.Position) / letter.Glyph.Advance, (foot.Position - head.Position) / Cap);
            var (bottom, top) = (foot.Color.WithAlpha(1).ToSkia(), head.Color.WithAlpha(1).ToSkia());
            var isFill = paint.Style == SKPaintStyle.Fill;
            using var gradient = isFill && bottom != top ? SKShader.CreateLinearGradient(default, new(0, -Cap), [bottom, top], SKShaderTileMode.Clamp) : null;
            paint.Shader = gradient;
            if (isFill) paint.Color = bottom;

            canvas.Save();
            canvas.Concat(new SKMatrix(across.X, down.X, foot.Position.X, across.Y, down.Y, foot.Position.Y - drop * Layout.FontSize, 0, 0, 1));
            canvas.DrawPath(outline, paint);
            canvas.Restore();
        }
    }
}
