using SkiaSharp;

namespace Corvalen.Platform;

// A text is drawn once into a picture at the size that it shows at; outlined glyphs are too slow to draw in every frame.
// A new text of the same size is drawn into the same picture, so that a clock makes no garbage as it ticks.
public partial class Text
{
    private const int LargestPicture = 4096;

    private static readonly PerEngine<SKPaint> Pen = new(() => new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round });

    private readonly Mesh glyphQuads = new();
    private readonly GpuCopy pictureOnGpu = new();
    private SKSurface? picture;
    private SKSizeI picturePixels, pictureRoom;
    private Rect pictureRect;
    private float pictureScale;
    private (int, Rect, Color) pictureOf = (-1, default, default);
    private (SKColor Bottom, SKColor Top, SKShader? Shader) gradient;

    protected internal override Rect Bounds => Node.Rect.Grown(FontSize * 2);

    protected internal override void Draw(Painter painter)
    {
        if (ShowsCaret) painter.Fill(Caret(), Color);
        if (Content.Length == 0) return;
        var wanted = painter.PixelsPerUnit;
        var shown = (Layout.Version, Node.Rect, Color.WithAlpha(1));
        var serves = painter.IsAtRest ? pictureScale == wanted : pictureScale > wanted * 0.85f;
        if (!serves || pictureOf != shown)
        {
            pictureOf = shown;
            Render(painter.IsAtRest ? wanted : painter.Coarse(wanted));
        }
        if (picture != null) painter.DrawRaster(picture, picturePixels, pictureOnGpu, pictureRect, Color.White.WithAlpha(Alpha));
    }

    protected override void OnDestroy()
    {
        picture?.Dispose();
        pictureOnGpu.Forget();
        gradient.Shader?.Dispose();
    }

    private Rect Caret()
    {
        var (end, size) = (LineStart(Layout.LineCount - 1), Layout.FontSize);
        return new(end.X + TextLayout.Width(Layout.Line(Layout.LineCount - 1)) + size * 0.04f, end.Y - size * 0.15f, size * 0.07f, size);
    }

    private void Render(float scale)
    {
        pictureScale = scale;
        pictureOnGpu.Changed();
        var mesh = glyphQuads;
        mesh.Clear();
        BuildMesh(mesh);
        if (mesh.Vertices.Count == 0)
        {
            picture?.Dispose();
            picture = null;
            return;
        }
        Modify(mesh);

        var (least, most) = (mesh.Vertices[0].Position, mesh.Vertices[0].Position);
        foreach (var vertex in mesh.Vertices) (least, most) = (Vector2.Min(least, vertex.Position), Vector2.Max(most, vertex.Position));
        var area = new Rect(least, most).Grown(Layout.FontSize * (0.32f + OutlineWidth));
        scale = MathF.Min(scale, LargestPicture / MathF.Max(area.Width, area.Height));
        var pixels = Vector2.Max(Vector2.Round(area.Size * scale), Vector2.One);
        pictureRect = new(area.Min, area.Min + pixels / scale);

        var canvas = Canvas(new SKSizeI((int)pixels.X, (int)pixels.Y));
        canvas.Scale(scale, -scale);
        canvas.Translate(-pictureRect.Min.X, -pictureRect.Max.Y);
        var paint = Pen.Value;
        paint.StrokeWidth = OutlineWidth * Fonts.Em;
        if (Outline.A > 0)
        {
            (paint.Style, paint.Color) = (SKPaintStyle.StrokeAndFill, Outline.ToSkia());
            if (Drop != 0) DrawGlyphs(canvas, mesh, paint, Drop);
            DrawGlyphs(canvas, mesh, paint, 0);
        }
        paint.Style = SKPaintStyle.Fill;
        DrawGlyphs(canvas, mesh, paint, 0);
        paint.Shader = null;
        canvas.Restore();
    }

    /// <summary>An empty canvas of this size, on the picture of the last text when that has room for it.</summary>
    /// <remarks>Until <see cref="SKCanvas.Restore"/>, it draws only in the size asked for.</remarks>
    private SKCanvas Canvas(SKSizeI pixels)
    {
        if (picture == null || pixels.Height != pictureRoom.Height || pixels.Width > pictureRoom.Width || pixels.Width < pictureRoom.Width * 3 / 4)
        {
            picture?.Dispose();
            // Room to spare across, so that a text that grows by a few pixels, as a clock's does, keeps its picture.
            pictureRoom = new(pixels.Width + pixels.Width / 8 + 2, pixels.Height);
            picture = SKSurface.Create(new SKImageInfo(pictureRoom.Width, pictureRoom.Height));
        }
        picturePixels = pixels;
        var canvas = picture.Canvas;
        canvas.Clear(SKColors.Transparent);
        canvas.Save();
        canvas.ClipRect(new SKRect(0, 0, pixels.Width, pixels.Height));
        return canvas;
    }

    /// <summary>Lays each glyph along its quad, and fills it with the quad's colours from bottom to top.</summary>
    private void DrawGlyphs(SKCanvas canvas, Mesh mesh, SKPaint paint, float drop)
    {
        const float Cap = Fonts.Em * CapHeight;
        var i = 0;
        for (var line = 0; line < Layout.LineCount; line++)
        {
            foreach (var letter in Layout.Line(line))
            {
                var index = i++;
                if (letter.Glyph is not { Outline: { } outline, Advance: > 0 }) continue;
                var (foot, head, end) = (mesh.Vertices[index * 4], mesh.Vertices[index * 4 + 1], mesh.Vertices[index * 4 + 3]);
                var (across, down) = ((end.Position - foot.Position) / letter.Glyph.Advance, (foot.Position - head.Position) / Cap);
                var (bottom, top) = (foot.Color.WithAlpha(1).ToSkia(), head.Color.WithAlpha(1).ToSkia());
                var isFill = paint.Style == SKPaintStyle.Fill;
                paint.Shader = isFill && bottom != top ? Gradient(bottom, top) : null;
                if (isFill) paint.Color = bottom;

                canvas.Save();
                canvas.Concat(new SKMatrix(across.X, down.X, foot.Position.X, across.Y, down.Y, foot.Position.Y - drop * Layout.FontSize, 0, 0, 1));
                canvas.DrawPath(outline, paint);
                canvas.Restore();
            }
        }
    }

    /// <summary>A glyph's fill from its baseline up to the height of a capital; kept, as most labels use one or two.</summary>
    private SKShader Gradient(SKColor bottom, SKColor top)
    {
        if (gradient.Shader != null && gradient.Bottom == bottom && gradient.Top == top) return gradient.Shader;
        gradient.Shader?.Dispose();
        var shader = SKShader.CreateLinearGradient(default, new(0, -Fonts.Em * CapHeight), [bottom, top], SKShaderTileMode.Clamp);
        gradient = (bottom, top, shader);
        return shader;
    }
}
