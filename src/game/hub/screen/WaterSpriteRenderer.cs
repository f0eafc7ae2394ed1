namespace Corvalen.Game;

/// <summary>Hands its settings to the water shader of an image.</summary>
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

    private Sprite? appliedMask;

    public Material? Mat => Renderer?.Material;

    protected override void OnFirstFrame() => Apply();

    protected override void OnLateFrame()
    {
        if (!is_end) Apply();
    }

    // A material ignores numbers that it already has, but not a texture.
    private void Apply()
    {
        if (Mat is not { } water) return;
        water.Set("_WaterColor", WaterColor);
        water.Set("_WaveHeightRange", Flow ? new Vector4(WaveHeightRange, 0, 0) : default);
        water.Set("_WaveWidth", WaveWidth);
        water.Set("_WaterHeight", WaterFill);
        if (appliedMask != MaskSprite) water.Set("_MaskTexture", (appliedMask = MaskSprite)?.Texture);
    }
}
