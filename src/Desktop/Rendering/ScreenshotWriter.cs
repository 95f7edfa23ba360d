/*
 * Reads the surface's texture back from the GPU, turns it into an upright RGB image measured in
 * surface units and passes the encoded PNG to an atomic file write. The encoder's buffer and the
 * image are unmanaged memory, so nested finally blocks free them even when a later step throws.
 */
using Brakka.Platform.Persistence;
using Raylib_cs;

namespace Brakka.Desktop.Rendering;

/// <summary>Saves the game surface as an opaque PNG of the surface's own size.</summary>
internal static unsafe class ScreenshotWriter
{
    public static void Save(Surface surface, string path)
    {
        if (surface.Target.Id == 0) throw new InvalidOperationException("No frame was drawn, so there is no screenshot to save.");
        var image = Raylib.LoadImageFromTexture(surface.Target.Texture);
        try
        {
            Raylib.ImageFlipVertical(ref image);
            // The texture measures surface units times Scale: 800 by 600 at a scale of 1.5 comes
            // back as 1200 by 900 and is shrunk to 800 by 600.
            if (image.Width != surface.SurfaceWidth || image.Height != surface.SurfaceHeight)
                Raylib.ImageResize(ref image, surface.SurfaceWidth, surface.SurfaceHeight);
            Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8);
            var size = 0;
            byte* png;
            fixed (byte* fileType = ".png"u8) png = Raylib.ExportImageToMemory(image, (sbyte*)fileType, &size);
            if (png is null || size <= 0) throw new IOException("The screenshot could not be encoded as PNG.");
            try
            {
                var directory = Path.GetDirectoryName(path);
                if (!string.IsNullOrEmpty(directory)) Directory.CreateDirectory(directory);
                DataFiles.WriteAtomically(path, new ReadOnlySpan<byte>(png, size));
            }
            finally
            {
                Raylib.MemFree(png);
            }
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
