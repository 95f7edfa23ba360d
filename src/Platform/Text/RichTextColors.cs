/*
 * Resolves the colour value of a rich-text tag: text starting with '#' is read as hex, anything
 * else is looked up in a fixed table of names.
 */
using Brakka.Platform.Rendering;

namespace Brakka.Platform.Text;

/// <summary>The colour names a "&lt;color=…&gt;" tag accepts besides "#RRGGBB" and "#RRGGBBAA".</summary>
public static class RichTextColors
{
    /// <summary>
    /// The comparer ignores case, so "Red" and "RED" find the same entry.
    /// </summary>
    private static readonly Dictionary<string, Color> named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["black"] = Color.FromHex("#000000"),
        ["white"] = Color.FromHex("#FFFFFF"),
        ["red"] = Color.FromHex("#FF0000"),
        ["green"] = Color.FromHex("#00FF00"),
        ["blue"] = Color.FromHex("#0000FF"),
        ["yellow"] = Color.FromHex("#FFFF00"),
        ["orange"] = Color.FromHex("#FF8000"),
        ["purple"] = Color.FromHex("#A020F0"),
        ["grey"] = Color.FromHex("#808080"),
        ["gray"] = Color.FromHex("#808080"),
    };

    public static bool TryParse(string text, out Color color)
    {
        // A failed hex parse is final; the names are not tried.
        if (text.StartsWith('#')) return Color.TryParseHex(text, out color);
        return named.TryGetValue(text, out color);
    }
}
