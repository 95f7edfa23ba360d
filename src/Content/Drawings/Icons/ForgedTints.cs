using Brakka.Platform.Rendering;

namespace Brakka.Content.Drawings.Icons;

/// <summary>
/// The tint a forged piece carries in the fights, by its rank: warm bronze at first, plain iron, bright steel, a
/// gold sheen, cold rune-blue and, finished, dragon red, so a glance at the hero or the spear lady tells how far the
/// smithy has brought them.
/// </summary>
public static class ForgedTints
{
    public static readonly Color[] ByRank =
    [
        Color.FromHex("#E3B98F"),
        Color.FromHex("#D6D9DE"),
        Color.White,
        Color.FromHex("#FFE58A"),
        Color.FromHex("#BDEBFF"),
        Color.FromHex("#FFAE9A"),
    ];
}
