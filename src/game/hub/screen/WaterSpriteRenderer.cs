namespace Corvalen.Game;

/// <summary>Hands its settings to the water shader of an image.</summary>
/// <remarks>
/// Settings are gathered and reach the shader together, whenever the waves or the level change. The width, the colour and
/// the mask change only with the art, which always moves the level too, so they wait for it rather than costing a frame each.
/// </remarks>
public sealed class WaterSpriteRenderer : Component
{
    /// <summary>Whether there are waves.</summary>
    public bool Flow = true;

    // In world units: the trough and the crest of a wave, its width, and the water's level.
    public Vector2 WaveHeightRange;
    public float WaveWidth;
    public float WaterFill;

    public Color WaterColor = Color.White;

    /// <summary>The shape of the vessel.</summary>
    public Sprite? MaskSprite;
    public Image? Renderer;

    /// <summary>Leaves the shader with the settings that it has.</summary>
    public bool is_end;

    private (bool Flow, Vector2 Range, float Width, Color Color, Sprite? Mask, float Fill) applied;

    /// <summary>Settings made since the shader was last sent them.</summary>
    private Setting pending;

    [Flags]
    private enum Setting { Waves = 1, Width = 2, Color = 4, Mask = 8, Level = 16 }

    public Material? Mat => Renderer?.Material;

    protected override void OnFirstFrame()
    {
        applied = (Flow, WaveHeightRange, WaveWidth, WaterColor, MaskSprite, WaterFill);
        if (Mat is not { } water) return;
        Send(water, Setting.Color | Setting.Waves | Setting.Width | Setting.Mask);
        Send(water, Setting.Level);
    }

    protected override void OnLateFrame()
    {
        if (is_end || Mat is not { } water) return;
        if (Flow != applied.Flow || Vector2.DistanceSquared(WaveHeightRange, applied.Range) >= 1e-10f)
        {
            (applied.Flow, applied.Range) = (Flow, WaveHeightRange);
            Send(water, Setting.Waves);
        }
        if (WaveWidth != applied.Width) (applied.Width, pending) = (WaveWidth, pending | Setting.Width);
        if (WaterColor != applied.Color) (applied.Color, pending) = (WaterColor, pending | Setting.Color);
        if (MaskSprite != applied.Mask) (applied.Mask, pending) = (MaskSprite, pending | Setting.Mask);
        if (WaterFill != applied.Fill)
        {
            applied.Fill = WaterFill;
            Send(water, Setting.Level);
        }
    }

    private void Send(Material water, Setting settings)
    {
        var sent = pending | settings;
        pending = 0;
        if (sent.HasFlag(Setting.Waves)) water.Set("_WaveHeightRange", applied.Flow ? new Vector4(applied.Range, 0, 0) : default);
        if (sent.HasFlag(Setting.Width)) water.Set("_WaveWidth", applied.Width);
        if (sent.HasFlag(Setting.Color)) water.Set("_WaterColor", applied.Color);
        if (sent.HasFlag(Setting.Mask)) water.Set("_MaskTexture", applied.Mask?.Texture);
        if (sent.HasFlag(Setting.Level)) water.Set("_WaterHeight", applied.Fill);
    }
}
