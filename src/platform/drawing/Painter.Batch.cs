using SkiaSharp;

namespace Corvalen.Platform;

public sealed partial class Painter
{
    /// <summary>
    /// Draws moving parts of the graphic, back to front, as <see cref="DrawSprite(Sprite, Rect, Color, in Matrix3x2)"/>
    /// draws each; on the GPU in a single draw.
    /// </summary>
    internal void DrawSprites(SpriteBatch batch, ReadOnlySpan<BatchedSprite> parts)
    {
        if (gpu != null)
        {
            batch.Resize(parts.Length);
            for (var i = 0; i < parts.Length; i++)
            {
                if (parts[i] is { Sprite: { } sprite } part)
                    batch.Scales[i] = Coarse(ScaleOf(FlipY * part.Placement * FlipY * toWindow) * Stretch(sprite, part.Rect)) / sprite.Density;
            }
        }
        if (gpu == null || !batch.Holds(gpu, parts, frame))
        {
            foreach (ref readonly var part in parts)
            {
                if (part is { Sprite: { } sprite, Tint.A: > 0 }) DrawSprite(sprite, part.Rect, part.Tint, part.Placement);
            }
            return;
        }

        if (!grey && !additive)
        {
            for (var i = 0; i < parts.Length; i++)
            {
                if (parts[i] is { Sprite: not null, Tint.A: > 0 } part)
                    Gather(batch.Page!, batch.Place(i), ToSkia(part.Rect), FlipY * part.Placement * FlipY * toWindow, part.Tint);
            }
            return;
        }

        for (var i = 0; i < parts.Length; i++) Lay(batch, i, parts[i]);
        Brush(Color.White).Shader = batch.Shader;
        Canvas.DrawVertices(SKVertexMode.Triangles, batch.Positions, batch.Corners, batch.Colors, SKBlendMode.Modulate, batch.Indices, paint);
        paint.Shader = null;
    }

    /// <summary>A part's quad, or none for a part that is not drawn or is wholly clear. Its colour does what the brush's tint does alone.</summary>
    private void Lay(SpriteBatch batch, int index, in BatchedSprite part)
    {
        var corners = batch.Positions.AsSpan(index * 4, 4);
        if (part is not { Sprite: not null, Tint.A: > 0 })
        {
            corners.Clear();
            return;
        }
        var (rect, place, placement) = (ToSkia(part.Rect), batch.Place(index), FlipY * part.Placement * FlipY);
        (corners[0], corners[1], corners[2], corners[3]) = (At(rect.Left, rect.Top), At(rect.Right, rect.Top), At(rect.Right, rect.Bottom), At(rect.Left, rect.Bottom));
        (batch.Corners[index * 4], batch.Corners[index * 4 + 1], batch.Corners[index * 4 + 2], batch.Corners[index * 4 + 3]) =
            (new(place.Left, place.Top), new(place.Right, place.Top), new(place.Right, place.Bottom), new(place.Left, place.Bottom));
        var colour = (grey ? Color.White.WithAlpha(part.Tint.A) : part.Tint).ToSkia();
        batch.Colors.AsSpan(index * 4, 4).Fill(colour);

        SKPoint At(float x, float y)
        {
            var point = Vector2.Transform(new(x, y), placement);
            return new(point.X, point.Y);
        }
    }
}
