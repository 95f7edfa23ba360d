using System.Numerics;
using Brakka.Platform.Rendering;

namespace Brakka.Platform.Materials;

/// <summary>
/// How a renderer's drawing is shaded: named properties (see <see cref="MaterialProperty"/>) that the desktop turns
/// into effects. One material may be shared by many renderers; a renderer's <c>Material</c> is its own copy.
/// </summary>
public sealed class Material : MaterialValues
{
    public Material(string name = "Sprite") => Name = name;

    public Material(Material source) : this(source.Name)
    {
        Pattern = source.Pattern;
        source.CopyTo(this);
    }

    public string Name { get; set; }
    public DissolvePattern Pattern { get; set; }

    public Color Color
    {
        get => GetColor(MaterialProperty.Color);
        set => SetColor(MaterialProperty.Color, value);
    }

    public Vector2 MainTextureOffset
    {
        get => GetTextureOffset(MaterialProperty.MainTex);
        set => SetTextureOffset(MaterialProperty.MainTex, value);
    }

    /// <summary><paramref name="basis"/> (or a plain material) with the block's values over it, written into <paramref name="reused"/> when given.</summary>
    internal static Material Combine(Material? basis, MaterialPropertyBlock block, Material? reused)
    {
        var combined = reused ?? new Material();
        combined.Clear();
        combined.Name = basis?.Name ?? "Sprite";
        combined.Pattern = basis?.Pattern ?? default;
        basis?.CopyTo(combined);
        block.CopyTo(combined);
        return combined;
    }

    public override string ToString() => Name;
}
