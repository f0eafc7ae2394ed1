namespace Velmora;

/// <summary>Outlines the image on its node while enabled. The sprite needs a clear margin for the outline to lie in.</summary>
public sealed class SpriteOutline : Component
{
    public Color color = Color.White;
    public int outlineSize = 1;

    private Image spriteRenderer = null!;

    protected override void OnEnable()
    {
        spriteRenderer = Node.Need<Image>();
        Apply(outlined: true);
    }

    protected override void OnLateFrame() => Apply(outlined: true);

    protected override void OnDisable() => Apply(outlined: false);

    private void Apply(bool outlined)
    {
        var material = spriteRenderer.Material ??= new Material(Engine.Current.Assets.Builtin.Load<Shader>("Effects/SpriteOutline")!);
        material.Set("_Outline", outlined ? 1 : 0);
        material.Set("_OutlineColor", color);
        material.Set("_OutlineSize", outlineSize);
        // Every sprite has a texture to itself.
        material.Set("_Rect", new Vector4(0, 0, 1, 1));
    }
}
