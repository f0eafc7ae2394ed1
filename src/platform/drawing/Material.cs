using SkiaSharp;

namespace Corvalen.Platform;

/// <summary>A compiled SkSL program, the asset "name.sksl".</summary>
public sealed class Shader
{
    public Shader(string source) => Effect = SKRuntimeEffect.CreateShader(source, out var errors) ?? throw new FormatException(errors);

    internal SKRuntimeEffect Effect { get; }
}

/// <summary>
/// One graphic's values for a shader. The program's main takes a point in the node's own units, y up, and returns a
/// premultiplied colour. It may declare <c>float4 rect</c> (left, bottom, right, top), <c>float time</c> and
/// <c>shader image</c> (the graphic's sprite); that and every texture set here lie over the rectangle.
/// </summary>
public sealed class Material(Shader shader)
{
    private readonly Dictionary<string, float[]> values = [];
    private readonly Dictionary<string, Texture?> textures = [];
    private readonly bool isAnimated = shader.Effect.Uniforms.Contains("time");
    private SKShader? built;
    private (Rect, Texture?, float, GRContext?) builtFor;

    internal ShadedPicture Picture { get; } = new();

    public void Set(string name, float value) => Store(name, [value]);

    public void Set(string name, Vector4 value) => Store(name, [value.X, value.Y, value.Z, value.W]);

    public void Set(string name, Color value) => Store(name, [value.R, value.G, value.B, value.A]);

    public void Set(string name, Texture? texture)
    {
        textures[name] = texture;
        builtFor = default;
    }

    /// <summary>The numbers last set under a name; none when it was never set.</summary>
    public IReadOnlyList<float> Get(string name) => values.GetValueOrDefault(name) ?? [];

    public Material Copy()
    {
        var copy = new Material(shader);
        foreach (var (name, numbers) in values) copy.Store(name, numbers);
        foreach (var (name, texture) in textures) copy.Set(name, texture);
        return copy;
    }

    /// <param name="gpu">The context of the canvas that it is drawn on, or null for the CPU.</param>
    internal SKShader ShaderFor(Rect rect, Texture? image, long frame, GRContext? gpu)
    {
        var time = isAnimated ? Time.Elapsed : 0;
        if (built != null && builtFor == (rect, image, time, gpu)) return built;
        (values["rect"], values["time"], textures["image"]) = ([rect.Min.X, rect.Min.Y, rect.Max.X, rect.Max.Y], [time], image);

        using var uniforms = new SKRuntimeEffectUniforms(shader.Effect);
        foreach (var name in shader.Effect.Uniforms.Where(values.ContainsKey))
            uniforms[name] = values[name] is [var single] ? single : (SKRuntimeEffectUniform)values[name];
        using var children = new SKRuntimeEffectChildren(shader.Effect);
        var pictures = new List<SKShader>();
        foreach (var name in shader.Effect.Children)
        {
            pictures.Add(Over(rect, textures.GetValueOrDefault(name), frame, gpu));
            children[name] = pictures[^1];
        }

        built?.Dispose();
        builtFor = (rect, image, time, gpu);
        built = GpuObjects.Keep(shader.Effect.ToShader(uniforms, children, SKMatrix.CreateScale(1, -1)));
        // Freed here rather than by their finalisers: the built shader holds them, and they may lie over video memory.
        foreach (var picture in pictures) picture.Dispose();
        return built;
    }

    /// <summary>The shader may lie over pictures in video memory.</summary>
    ~Material() => GpuObjects.Leave(built);

    private void Store(string name, ReadOnlySpan<float> numbers)
    {
        if (values.TryGetValue(name, out var held) && numbers.SequenceEqual(held)) return;
        values[name] = numbers.ToArray();
        builtFor = default;
    }

    private static SKShader Over(Rect rect, Texture? texture, long frame, GRContext? gpu)
    {
        if (texture == null) return SKShader.CreateColor(SKColors.White);
        var image = texture.Rasters.At(1, frame, gpu);
        var placement = SKMatrix.CreateScaleTranslation(rect.Width / image.Width, -rect.Height / image.Height, rect.Min.X, rect.Max.Y);
        return image.ToShader(SKShaderTileMode.Decal, SKShaderTileMode.Decal, Painter.Smooth, placement);
    }
}
