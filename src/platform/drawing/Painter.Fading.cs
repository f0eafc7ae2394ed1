namespace Corvalen.Platform;

public sealed partial class Painter
{
    /// <summary>Until the result is disposed, what is drawn fades as one picture instead of piece by piece.</summary>
    public Fade FadeTogether(Rect bounds, float opacity)
    {
        if (opacity * alpha >= 1) return default;
        var fade = new Fade(this, alpha);
        Canvas.SaveLayer(ToSkia(bounds), Brush(Color.White.WithAlpha(opacity)));
        alpha = 1;
        return fade;
    }

    public readonly struct Fade(Painter? painter, float alphaBefore) : IDisposable
    {
        public void Dispose()
        {
            if (painter == null) return;
            painter.Canvas.Restore();
            painter.alpha = alphaBefore;
        }
    }
}
