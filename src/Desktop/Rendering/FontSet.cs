using Brakka.Platform.Diagnostics;
using Brakka.Platform.Text;
using Raylib_cs;

namespace Brakka.Desktop.Rendering;

/// <summary>
/// The game font, regular and bold, rasterised at a few sizes when first needed; text takes the nearest size at
/// or above what it needs, so it is scaled down rather than blurred up.
/// </summary>
internal sealed class FontSet : IDisposable
{
    private static readonly int[] sizes = [36, 72, 144];
    private static readonly int[] codepoints = Codepoints();

    private readonly Font?[,] fonts = new Font?[2, sizes.Length];
    private readonly bool[] missing = new bool[2];

    /// <summary>A font whose line (ascender to descender) is about <paramref name="pixelSize"/> high.</summary>
    public Font For(float pixelSize, bool bold)
    {
        var face = bold ? 1 : 0;
        if (missing[face]) return Raylib.GetFontDefault();
        var index = 0;
        while (index < sizes.Length - 1 && sizes[index] < pixelSize * 0.8f) index++;
        if (fonts[face, index] is { } loaded) return loaded;

        var path = Fonts.PathOf(bold);
        if (!File.Exists(path))
        {
            Log.Error($"The font {path} is missing; text falls back to Raylib's built-in font.");
            missing[face] = true;
            return Raylib.GetFontDefault();
        }
        var font = Raylib.LoadFontEx(path, sizes[index], codepoints, codepoints.Length);
        font.Texture = Premultiplied(font.Texture);
        fonts[face, index] = font;
        return font;
    }

    /// <summary>The atlas again with its colours premultiplied by alpha, as the surface blends, and mipmapped for small text.</summary>
    private static Texture2D Premultiplied(Texture2D atlas)
    {
        var image = Raylib.LoadImageFromTexture(atlas);
        Raylib.ImageAlphaPremultiply(ref image);
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.UnloadTexture(atlas);
        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        return texture;
    }

    /// <summary>ASCII, Latin-1 and Latin Extended-A (German, French, Polish, Czech, Turkish...) and common typography.</summary>
    private static int[] Codepoints()
    {
        var list = new List<int>();
        for (var c = 0x20; c <= 0x7E; c++) list.Add(c);
        for (var c = 0xA0; c <= 0x17F; c++) list.Add(c);
        list.AddRange([0x2013, 0x2014, 0x2018, 0x2019, 0x201A, 0x201C, 0x201D, 0x201E, 0x2022, 0x2026, 0x20AC, 0x2122, 0x2190, 0x2192, 0x25B2, 0x25B6, 0x25C0, 0x2605, 0x2661, 0x2665, 0xFFFD]);
        return list.ToArray();
    }

    public void Dispose()
    {
        foreach (var font in fonts)
            if (font is { } loaded) Raylib.UnloadFont(loaded);
    }
}
