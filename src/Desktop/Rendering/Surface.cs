using System.Numerics;
using Raylib_cs;

namespace Brakka.Desktop.Rendering;

/// <summary>
/// The game surface as a render texture of the size the letterbox shows it at: <see cref="Scale"/> pixels to a
/// surface unit, so presenting it copies pixel for pixel.
/// </summary>
internal sealed class Surface : IDisposable
{
    private RenderTexture2D target;

    public float Scale { get; private set; } = 1f;

    /// <summary>Counts the textures made, so that drawing can tell a new, blank one from the one it drew on.</summary>
    public int Generation { get; private set; }
    public int SurfaceWidth { get; private set; }
    public int SurfaceHeight { get; private set; }
    public RenderTexture2D Target => target;

    /// <summary>Makes the texture fit the surface size and the scale the letterbox draws it at.</summary>
    public void Fit(int surfaceWidth, int surfaceHeight, float letterboxScale)
    {
        if (target.Id != 0 && surfaceWidth == SurfaceWidth && surfaceHeight == SurfaceHeight && letterboxScale == Scale) return;
        if (target.Id != 0) Raylib.UnloadRenderTexture(target);
        SurfaceWidth = surfaceWidth;
        SurfaceHeight = surfaceHeight;
        Scale = letterboxScale;
        Generation++;
        target = Raylib.LoadRenderTexture(Math.Max(1, (int)MathF.Round(surfaceWidth * letterboxScale)), Math.Max(1, (int)MathF.Round(surfaceHeight * letterboxScale)));
        Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
    }

    public void Present(in Letterbox letterbox)
    {
        var texture = target.Texture;
        var source = new Rectangle(0, 0, texture.Width, -texture.Height);
        var destination = new Rectangle(letterbox.Offset, letterbox.DrawnSize);
        Raylib.DrawTexturePro(texture, source, destination, Vector2.Zero, 0f, Raylib_cs.Color.White);
    }

    public void Dispose()
    {
        if (target.Id != 0) Raylib.UnloadRenderTexture(target);
        target = default;
    }
}
