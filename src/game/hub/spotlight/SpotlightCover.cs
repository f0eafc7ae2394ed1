namespace Corvalen.Game;

/// <summary>
/// Darkens the whole screen, wherever its node hangs, but for a round opening. A shader is slow without a graphics card, so only the
/// square around the opening goes through it and the rest is filled with plain colour.
/// </summary>
public sealed class SpotlightCover : Graphic
{
    /// <summary>How far beyond the radius the shader's soft rim reaches.</summary>
    private const float Rim = 40;

    private const float Bleed = 12;

    public Material material = null!;

    public SpotlightCover() => (TakesPointer, PointerMargin) = (true, float.MaxValue);

    /// <summary>In the node's own units, as is the radius.</summary>
    public Vector2 Centre { get; set; }

    public float Radius { get; set; }

    /// <summary>The screen in the node's own units.</summary>
    public Rect ScreenRect => new(Node.ToLocal(Screen.ToWorld(Vector2.Zero)), Node.ToLocal(Screen.ToWorld(Screen.Size)));

    protected override Rect Bounds => ScreenRect;

    protected override void Draw(Painter painter)
    {
        var screen = ScreenRect;
        var opening = new Rect(Centre, Centre).Grown(Radius + Rim).Intersect(screen);
        material.Set("_Center", new Vector4(Centre, 0, 0));
        material.Set("_Silder", Radius);
        material.Set("_Color", Color);
        DrawPart(opening, shaded: true);
        DrawPart(new(screen.Min, new(screen.Max.X, opening.Min.Y)));
        DrawPart(new(new(screen.Min.X, opening.Max.Y), screen.Max));
        DrawPart(new(new(screen.Min.X, opening.Min.Y), new(opening.Min.X, opening.Max.Y)));
        DrawPart(new(new(opening.Max.X, opening.Min.Y), new(screen.Max.X, opening.Max.Y)));

        // Each part is drawn too large and clipped, since clips that share an edge round it alike and leave no seam.
        void DrawPart(Rect part, bool shaded = false)
        {
            if (part is not { Width: > 0, Height: > 0 }) return;
            painter.BeginClip(part);
            if (shaded) painter.DrawMaterial(material, null, part.Grown(Bleed), Color.White);
            else painter.Fill(part.Grown(Bleed), Color);
            painter.EndClip();
        }
    }
}
