using Brakka.Platform.Diagnostics;

namespace Brakka.Platform.Text;

/// <summary>
/// The game's one font family, read from the "Fonts" folder beside the program. Text layout and the desktop
/// renderer both take their advance widths from here, so they agree on where every glyph stands.
/// </summary>
public static class Fonts
{
    public const string RegularFile = "DejaVuSans.ttf";
    public const string BoldFile = "DejaVuSans-Bold.ttf";

    private static readonly Lazy<FontMetrics> regular = new(() => Load(RegularFile));
    private static readonly Lazy<FontMetrics> bold = new(() => Load(BoldFile));

    public static string Directory => Path.Combine(AppContext.BaseDirectory, "Fonts");

    public static FontMetrics Regular => regular.Value;
    public static FontMetrics Bold => bold.Value;

    public static FontMetrics Face(bool isBold) => isBold ? Bold : Regular;

    public static string PathOf(bool isBold) => Path.Combine(Directory, isBold ? BoldFile : RegularFile);

    private static FontMetrics Load(string file)
    {
        var path = Path.Combine(Directory, file);
        try
        {
            return TrueTypeReader.Read(file, File.ReadAllBytes(path));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or InvalidDataException or ArgumentOutOfRangeException)
        {
            Log.Warning($"Font '{path}' could not be read ({exception.Message}); text is measured with stand-in widths.");
            return FontMetrics.Fallback(file);
        }
    }
}
