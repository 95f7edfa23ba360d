using Raylib_cs;

namespace Brakka.Desktop.Rendering;

/// <summary>
/// A copy of the surface as it stood after the first items of a frame, so that a frame whose
/// leading items are unchanged starts from it instead of drawing them again.
/// </summary>
internal sealed class KeptPrefix : IDisposable
{
    private RenderTexture2D copy;
    private int generation;
    private int count;

    /// <summary>The items the copy holds, none when it was taken from another surface texture.</summary>
    public int CountFor(Surface surface) => generation == surface.Generation ? count : 0;

    /// <summary>Makes the copy's texture fit the surface; call it outside any texture mode, as making one leaves the window's framebuffer bound.</summary>
    public void Fit(Surface surface)
    {
        var texture = surface.Target.Texture;
        if (copy.Id != 0 && copy.Texture.Width == texture.Width && copy.Texture.Height == texture.Height) return;
        if (copy.Id != 0) Raylib.UnloadRenderTexture(copy);
        copy = Raylib.LoadRenderTexture(texture.Width, texture.Height);
        count = 0;
    }

    /// <summary>Copies the surface as it stands now, after its first <paramref name="items"/>; call it with the surface taken up and no scissor.</summary>
    public void Keep(Surface surface, int items)
    {
        count = items;
        generation = surface.Generation;
        if (items == 0) return;
        var texture = surface.Target.Texture;
        FramebufferCopy.Copy(surface.Target.Id, copy.Id, texture.Width, texture.Height, 0, 0, surface.Target.Id);
    }

    /// <summary>Notes that the kept pixels are those of this frame's first <paramref name="items"/>, which stand where the last frame's kept ones did.</summary>
    public void Renumber(int items) => count = items;

    /// <summary>Puts the kept pixels back on the surface; call it with the surface taken up and no scissor.</summary>
    public void Restore(Surface surface) =>
        FramebufferCopy.Copy(copy.Id, surface.Target.Id, copy.Texture.Width, copy.Texture.Height, 0, 0, surface.Target.Id);

    public void Dispose()
    {
        if (copy.Id != 0) Raylib.UnloadRenderTexture(copy);
        copy = default;
    }
}
