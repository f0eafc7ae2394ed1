/*
 * Draws the sprite crowd with plain Skia calls, as the scene that the benchmark divides the other
 * medians by. The constructor scales each picture once to its size on screen, so a frame only has
 * to place, turn and draw. Places and turns come from SpriteCrowd and depend only on the index and
 * the frame number.
 */
using SkiaSharp;

namespace Corvalen.Playtest;

/// <summary>The floor: the crowd drawn straight through Skia, from pictures that already have the size they show at.</summary>
internal sealed class BareSprites : IBenchScene
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly Vector2 window;
    private readonly float scale;
    private readonly SKImage background, part, card, pip;
    private long frame;

    /// <summary>
    /// Reads the scale from the current engine, so one must exist by now. The benchmark builds its
    /// engine scene first and passes in that scene's art.
    /// </summary>
    public BareSprites(SpriteCrowd art, RunOptions options)
    {
        (window, scale) = (new(options.Width, options.Height), Engine.Current.Viewport.Scale);
        background = Shrunk(art.Background, window);
        part = Shrunk(art.Part, SpriteCrowd.PartSize * scale);
        card = Shrunk(art.Card, SpriteCrowd.CardSize * scale);
        pip = Shrunk(art.Pip, SpriteCrowd.PipSize * scale);
    }

    public string Name => "205 sprites, bare Skia";

    public void Frame(SKCanvas canvas)
    {
        frame++;
        canvas.DrawImage(background, 0, 0, SKSamplingOptions.Default);
        for (var i = 0; i < SpriteCrowd.Parts + SpriteCrowd.Cards; i++)
        {
            // Places are offsets from the middle of the window with y pointing up. Skia's y points
            // down, hence the negative scale here and the negated angle below.
            var place = window / 2 + SpriteCrowd.Place(i, frame) * new Vector2(scale, -scale);
            canvas.Save();
            canvas.Translate(place.X, place.Y);
            // The lower indexes are turning parts; the rest are upright cards, each with a pip
            // drawn over it.
            if (i < SpriteCrowd.Parts)
            {
                canvas.RotateDegrees(-SpriteCrowd.Turn(i, frame));
                DrawCentred(canvas, part);
            }
            else
            {
                DrawCentred(canvas, card);
                DrawCentred(canvas, pip);
            }
            canvas.Restore();
        }
    }

    public void Dispose()
    {
        foreach (var image in (SKImage[])[background, part, card, pip]) image.Dispose();
    }

    private static void DrawCentred(SKCanvas canvas, SKImage image) => canvas.DrawImage(image, -image.Width / 2f, -image.Height / 2f, Smooth);

    private static SKImage Shrunk(Sprite sprite, Vector2 pixels)
    {
        // Goes through PNG to get the pixels out of the engine's texture. This is slow, but
        // happens only at construction.
        using var whole = SKBitmap.Decode(sprite.Texture.EncodePng());
        using var small = whole.Resize(new SKSizeI((int)MathF.Round(pixels.X), (int)MathF.Round(pixels.Y)), Smooth);
        return SKImage.FromBitmap(small);
    }
}
