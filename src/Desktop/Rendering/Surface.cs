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

    /// <summary>
    /// Copies the surface into the window at the letterbox's place, pixel for pixel, as a framebuffer copy rather
    /// than a drawn quad: a software renderer copies rows instead of shading and filtering each pixel.
    /// </summary>
    public void Present(in Letterbox letterbox, int windowHeight)
    {
        var texture = target.Texture;
        var x = (int)MathF.Round(letterbox.Offset.X);
        var top = (int)MathF.Round(letterbox.Offset.Y);
        // The surface's rows run as the window's do.
        FramebufferCopy.Copy(target.Id, 0, texture.Width, texture.Height, x, windowHeight - top - texture.Height, 0);
    }

    public void Dispose()
    {
        if (target.Id != 0) Raylib.UnloadRenderTexture(target);
        target = default;
    }
}
