using System.Runtime.InteropServices;
using Raylib_cs;

namespace Brakka.Desktop.Rendering;

/// <summary>
/// Copies pixels between framebuffers with glBlitFramebuffer: a software renderer copies rows instead of shading
/// and filtering each pixel. Rows count from the bottom in both; the scissor test must be off.
/// </summary>
internal static partial class FramebufferCopy
{
    private const uint Framebuffer = 0x8D40;
    private const uint ReadFramebuffer = 0x8CA8;
    private const uint DrawFramebuffer = 0x8CA9;
    private const int ColorBufferBit = 0x4000;

    /// <summary>Copies a <paramref name="width"/> by <paramref name="height"/> block, then leaves <paramref name="bound"/> bound for drawing.</summary>
    public static void Copy(uint source, uint destination, int width, int height, int destinationX, int destinationY, uint bound)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.BindFramebuffer(ReadFramebuffer, source);
        Rlgl.BindFramebuffer(DrawFramebuffer, destination);
        BlitFramebuffer(0, 0, width, height, destinationX, destinationY, destinationX + width, destinationY + height, ColorBufferBit);
        Rlgl.BindFramebuffer(Framebuffer, bound);
    }

    // Raylib-cs binds this without its arguments; glBlitFramebuffer's: source and destination corners, then the buffers.
    [LibraryImport("raylib", EntryPoint = "rlBlitFramebuffer")]
    private static partial void BlitFramebuffer(int sourceX0, int sourceY0, int sourceX1, int sourceY1, int destinationX0, int destinationY0,
        int destinationX1, int destinationY1, int buffers);
}
