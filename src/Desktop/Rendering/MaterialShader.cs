/*
 * Compiles one shader, looks up its uniforms once, and sets them all again on each Begin, so no
 * value is carried over from the material before. Callers ask IsNeededFor first, then put their
 * draw calls between Begin and End. Creating and disposing it need a live graphics context.
 */
using System.Numerics;
using Brakka.Platform.Materials;
using Raylib_cs;
using Material = Brakka.Platform.Materials.Material;

namespace Brakka.Desktop.Rendering;

/// <summary>
/// The fragment shader behind materials: a dissolve cut over noise, an iris or bars, a blend towards white (flash)
/// and one towards grey, over alpha premultiplied colours. Tint, colour and alpha need no shader: they go into the item's tint.
/// </summary>
internal sealed class MaterialShader : IDisposable
{
    /// <summary>
    /// Each pixel gets a level and is cut when that reaches dissolve + 1: at 0 the noise, capped at
    /// 0.999, loses nothing, at -0.5 levels from 0.5 up go, at -1 everything goes. The iris level
    /// falls from 1 at the centre to 0 at the corners, so a hole opens outwards; pattern 2 opens
    /// from the middle row to top and bottom. Flash blends towards the pixel's own alpha, which is
    /// white once premultiplied, so clear pixels stay clear. It comes after grey, so a full flash
    /// hides the grey.
    /// </summary>
    private const string Source = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform float dissolve;
        uniform int pattern;
        uniform vec4 bounds;
        uniform float cell;
        uniform float flash;
        uniform float grey;
        out vec4 finalColor;

        float hash(vec2 p) { return fract(sin(dot(p, vec2(127.1, 311.7))) * 43758.5453); }
        float noise(vec2 p)
        {
            vec2 i = floor(p);
            vec2 f = fract(p);
            f = f * f * (3.0 - 2.0 * f);
            return mix(mix(hash(i), hash(i + vec2(1, 0)), f.x), mix(hash(i + vec2(0, 1)), hash(i + vec2(1, 1)), f.x), f.y);
        }

        void main()
        {
            vec4 color = texture(texture0, fragTexCoord) * colDiffuse * fragColor;
            vec2 uv = (gl_FragCoord.xy - bounds.xy) / max(bounds.zw, vec2(1.0));
            float level;
            if (pattern == 1) level = 1.0 - length((uv - 0.5) * 2.0) / 1.41421;
            else if (pattern == 2) level = 1.0 - abs(uv.y - 0.5) * 2.0;
            else level = clamp((0.7 * noise(gl_FragCoord.xy / cell) + 0.3 * noise(gl_FragCoord.xy / (cell * 0.37)) - 0.5) * 2.2 + 0.5, 0.0, 0.999);
            if (level >= dissolve + 1.0) discard;
            float luminance = dot(color.rgb, vec3(0.299, 0.587, 0.114));
            vec3 rgb = mix(color.rgb, vec3(luminance), grey);
            rgb = mix(rgb, vec3(color.a), flash);
            finalColor = vec4(rgb, color.a);
        }
        """;

    private readonly Shader shader;
    private readonly int dissolve, pattern, bounds, cell, flash, grey;

    public MaterialShader()
    {
        // The null vertex shader selects Raylib's default one, which supplies fragTexCoord and
        // fragColor.
        shader = Raylib.LoadShaderFromMemory(null, Source);
        dissolve = Raylib.GetShaderLocation(shader, "dissolve");
        pattern = Raylib.GetShaderLocation(shader, "pattern");
        bounds = Raylib.GetShaderLocation(shader, "bounds");
        cell = Raylib.GetShaderLocation(shader, "cell");
        flash = Raylib.GetShaderLocation(shader, "flash");
        grey = Raylib.GetShaderLocation(shader, "grey");
    }

    /// <summary>True when the material needs the shader rather than a plain tinted draw.</summary>
    public static bool IsNeededFor(Material material) =>
        material.HasProperty(MaterialProperty.Dissolve) || material.GetFloat(MaterialProperty.FlashAmount) > 0 || material.GetFloat(MaterialProperty.Greyscale) > 0;

    /// <summary>Starts drawing with the material; <paramref name="area"/> is the drawing's box in target pixels (GL's y up).</summary>
    public void Begin(Material material, Vector4 area, float pixelsPerCell)
    {
        Raylib.BeginShaderMode(shader);
        // Not clamped, as the cut bears any value: below -1 it still removes everything, above 0
        // nothing.
        Raylib.SetShaderValue(shader, dissolve, material.GetFloat(MaterialProperty.Dissolve), ShaderUniformDataType.Float);
        Raylib.SetShaderValue(shader, pattern, (int)material.Pattern, ShaderUniformDataType.Int);
        Raylib.SetShaderValue(shader, bounds, area, ShaderUniformDataType.Vec4);
        // At least one pixel, as the shader divides by the cell size.
        Raylib.SetShaderValue(shader, cell, Math.Max(1f, pixelsPerCell), ShaderUniformDataType.Float);
        Raylib.SetShaderValue(shader, flash, Math.Clamp(material.GetFloat(MaterialProperty.FlashAmount), 0f, 1f), ShaderUniformDataType.Float);
        Raylib.SetShaderValue(shader, grey, Math.Clamp(material.GetFloat(MaterialProperty.Greyscale), 0f, 1f), ShaderUniformDataType.Float);
    }

    /// <summary>
    /// Leaving shader mode flushes the batched quads, so they are drawn with this material's
    /// uniforms before another Begin changes them.
    /// </summary>
    public void End() => Raylib.EndShaderMode();

    public void Dispose() => Raylib.UnloadShader(shader);
}
