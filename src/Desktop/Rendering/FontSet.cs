using Brakka.Platform.Diagnostics;
using Raylib_cs;

namespace Brakka.Desktop.Rendering;

/// <summary>The game font rasterised at a few sizes; text picks the nearest size at or above what it needs.</summary>
internal sealed class FontSet : IDisposable
{
    public const string FontFile = "Fonts/DejaVuSans.ttf";
    private static readonly int[] sizes = [36, 72, 144];

    private readonly Font[] fonts;
    private readonly bool loadedFromFile;

    private FontSet(Font[] fonts, bool loadedFromFile)
    {
        this.fonts = fonts;
        this.loadedFromFile = loadedFromFile;
    }

    public static FontSet Load()
    {
        var path = Path.Combine(AppContext.BaseDirectory, FontFile);
        if (!File.Exists(path))
        {
            Log.Error($"The font {path} is missing; text falls back to Raylib's built-in font.");
            return new FontSet([Raylib.GetFontDefault()], loadedFromFile: false);
        }
        var codepoints = Codepoints();
        var fonts = new Font[sizes.Length];
        for (var i = 0; i < sizes.Length; i++)
        {
            fonts[i] = Raylib.LoadFontEx(path, sizes[i], codepoints, codepoints.Length);
            Raylib.SetTextureFilter(fonts[i].Texture, TextureFilter.Bilinear);
        }
        return new FontSet(fonts, loadedFromFile: true);
    }

    public Font For(float pixelSize)
    {
        foreach (var font in fonts)
            if (font.BaseSize >= pixelSize * 0.8f) return font;
        return fonts[^1];
    }

    /// <summary>ASCII, Latin-1 and Latin Extended-A (German, French, Polish, Czech, Turkish...) and common typography.</summary>
    private static int[] Codepoints()
    {
        var codepoints = new List<int>();
        for (var c = 0x20; c <= 0x7E; c++) codepoints.Add(c);
        for (var c = 0xA0; c <= 0x17F; c++) codepoints.Add(c);
        codepoints.AddRange([0x2013, 0x2014, 0x2018, 0x2019, 0x201A, 0x201C, 0x201D, 0x201E, 0x2022, 0x2026, 0x20AC, 0x2122, 0x2190, 0x2192, 0x2605, 0xFFFD]);
        return codepoints.ToArray();
    }

    public void Dispose()
    {
        if (!loadedFromFile) return;
        foreach (var font in fonts) Raylib.UnloadFont(font);
    }
}
