using System.Numerics;
using Raylib_cs;

namespace Brakka.Desktop.Rendering;

/// <summary>
/// The game surface as a render texture. It is drawn at <see cref="Supersample"/> times the surface size and
/// filtered down into the letterbox, which smooths the edges of shapes.
/// </summary>
internal sealed class Surface : IDisposable
{
    private RenderTexture2D target;

    public float Supersample { get; private set; } = 1f;
    public int SurfaceWidth { get; private set; }
    public int SurfaceHeight { get; private set; }
    public RenderTexture2D Target => target;

    /// <summary>Makes the texture fit the surface size and the scale the letterbox draws it at.</summary>
    public void Fit(int surfaceWidth, int surfaceHeight, float letterboxScale)
    {
        var supersample = Math.Clamp(MathF.Ceiling(2f * letterboxScale), 2f, 4f);
        if (target.Id != 0 && surfaceWidth == SurfaceWidth && surfaceHeight == SurfaceHeight && supersample == Supersample) return;
        if (target.Id != 0) Raylib.UnloadRenderTexture(target);
        SurfaceWidth = surfaceWidth;
        SurfaceHeight = surfaceHeight;
        Supersample = supersample;
        target = Raylib.LoadRenderTexture((int)(surfaceWidth * supersample), (int)(surfaceHeight * supersample));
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
