namespace Corvalen.Platform;

public sealed partial class Painter
{
    /// <summary>
    /// Draws moving parts of the graphic, back to front, as <see cref="DrawSprite(Sprite, Rect, Color, in Matrix3x2)"/>
    /// draws each; on the GPU from one picture, which joins the run of pictures drawn from its page.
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

        for (var i = 0; i < parts.Length; i++)
        {
            if (parts[i] is { Sprite: not null, Tint.A: > 0 } part)
                Gather(batch.Page!.Image, batch.Place(i), ToSkia(part.Rect), FlipY * part.Placement * FlipY * toWindow, part.Tint);
        }
    }
}
