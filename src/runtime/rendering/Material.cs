using System.Collections.Concurrent;
using System.Text.RegularExpressions;

namespace Lumesk.Runtime;

/// <summary>An SkSL shader with named values. A value that the shader does not declare is kept and ignored.</summary>
/// <remarks>
/// The picture it is applied to arrives as <c>uniform shader image</c>, and <c>main</c> gets that picture's pixel coordinates, y up.
/// Every texture is sampled in its own pixels, premultiplied, and its size is offered as <c>uniform float2 {name}Size</c>.
/// A shader that declares <c>uniform half4 tint</c> applies the renderer's color itself; otherwise its result is multiplied by it.
/// </remarks>
public sealed partial class Material
{
    private static readonly ConcurrentDictionary<string, SKRuntimeEffect> Compiled = new();

    private readonly Lazy<SKRuntimeEffect> effect;
    private readonly Dictionary<string, float[]> values = [];
    private readonly Dictionary<string, Texture?> textures = [];

    public Material(string sksl)
        : this(sksl, source => SKRuntimeEffect.CreateShader(source, out var errors) ?? throw new ArgumentException(errors))
    {
    }

    private Material(string sksl, Func<string, SKRuntimeEffect> compile)
    {
        effect = new(() => Compiled.GetOrAdd(sksl, compile));

        // Skia leaves a uniform that was never set undefined, so each starts as zeros.
        foreach (Match declaration in Declarations().Matches(sksl))
        {
            var count = declaration.Groups[1].Value is [var digit] ? digit - '0' : 1;
            foreach (var name in declaration.Groups[2].Value.Split(',', StringSplitOptions.TrimEntries))
            {
                values[name] = new float[count];
            }
        }
    }

    public bool AppliesTint => Has("tint");

    /// <summary>A material whose <c>main(half4 color)</c> maps each color to another: a camera's filter.</summary>
    public static Material ForColors(string sksl) =>
        new(sksl, source => SKRuntimeEffect.CreateColorFilter(source, out var errors) ?? throw new ArgumentException(errors));

    public Material Set(string name, float value) => Store(name, [value]);

    public Material Set(string name, Vector2 value) => Store(name, [value.X, value.Y]);

    public Material Set(string name, Vector4 value) => Store(name, [value.X, value.Y, value.Z, value.W]);

    public Material Set(string name, Color value) => Store(name, [value.R, value.G, value.B, value.A]);

    /// <summary>The texture stays its owner's. With none, the shader reads transparent pixels.</summary>
    public Material Set(string name, Texture? texture)
    {
        textures[name] = texture;
        World.CurrentOrNull?.Invalidate();
        return Set(name + "Size", texture?.Size ?? Vector2.One);
    }

    /// <summary>Whether the shader declares a value of that name.</summary>
    public bool Has(string name) => effect.Value.Uniforms.Contains(name);

    public float GetFloat(string name) => values.GetValueOrDefault(name)?[0] ?? 0;

    public Color GetColor(string name) => values.GetValueOrDefault(name) is [var r, var g, var b, var a] ? new Color(r, g, b, a) : Color.Clear;

    public Texture? GetTexture(string name) => textures.GetValueOrDefault(name);

    /// <summary>The shader over a picture that is drawn at a scale, if that is known. The caller disposes it.</summary>
    public SKShader ToShader(Texture? image, Color tint, float scale = 0) => Build(image, scale, tint, effect.Value.ToShader);

    public SKColorFilter ToColorFilter() => Build(null, 0, Color.White, effect.Value.ToColorFilter);

    [GeneratedRegex(@"uniform\s+(?:half|float)([234])?\s+([\w\s,]+);")]
    private static partial Regex Declarations();

    private Material Store(string name, ReadOnlySpan<float> value)
    {
        if (!values.TryGetValue(name, out var stored) || !value.SequenceEqual(stored))
        {
            values[name] = value.ToArray();
            World.CurrentOrNull?.Invalidate();
        }

        return this;
    }

    private T Build<T>(Texture? image, float scale, Color tint, Func<SKRuntimeEffectUniforms, SKRuntimeEffectChildren, T> make)
    {
        using var uniforms = new SKRuntimeEffectUniforms(effect.Value);
        foreach (var name in effect.Value.Uniforms)
        {
            var value = name switch
            {
                "imageSize" => [image?.Width ?? 1, image?.Height ?? 1],
                "tint" => [tint.R, tint.G, tint.B, tint.A],
                _ => values.GetValueOrDefault(name),
            };
            if (value is not null)
            {
                uniforms[name] = value is [var single] ? single : (SKRuntimeEffectUniform)value;
            }
        }

        using var children = new SKRuntimeEffectChildren(effect.Value);
        var shaders = new List<SKShader>();
        foreach (var name in effect.Value.Children)
        {
            var texture = name == "image" ? image : textures.GetValueOrDefault(name);
            shaders.Add(texture is { IsDisposed: false }
                ? texture.ToShader(scale: texture == image ? scale : 0)
                : SKShader.CreateColor(SKColors.Transparent));
            children[name] = shaders[^1];
        }

        var result = make(uniforms, children);
        shaders.ForEach(static shader => shader.Dispose());
        return result;
    }
}
