/*
 * Holds the colours that the drawing classes take by name, so that ink, skin, wood and leaves
 * match from one sprite to the next. Each is parsed from its hex string once, when the class is
 * initialised, and a change here recolours the shapes that name it. The drawing classes keep their
 * more particular colours in private fields of their own.
 */
using Brakka.Platform.Rendering;

namespace Brakka.Content.Drawings;

/// <summary>The warm colours shared by the drawings: sunlit sky and earth, orc green, dark ink for outlines.</summary>
public static class Palette
{
    /// <summary>
    /// Also laid as a larger shape or a wider line beneath another colour, where its uncovered edge
    /// serves as the rim.
    /// </summary>
    public static readonly Color Ink = Color.FromHex("#2B1B12");
    public static readonly Color Sky = Color.FromHex("#F4B55F");
    public static readonly Color SunGlow = Color.FromHex("#F9CF86");
    public static readonly Color Sun = Color.FromHex("#FFE9B3");
    public static readonly Color FarHill = Color.FromHex("#E0904C");
    public static readonly Color NearHill = Color.FromHex("#C9773D");
    public static readonly Color Grass = Color.FromHex("#8AAE4E");
    public static readonly Color OrcSkin = Color.FromHex("#7DB04A");
    public static readonly Color OrcShade = Color.FromHex("#5B8C33");
    public static readonly Color Hair = Color.FromHex("#4A2C1A");
    public static readonly Color Tusk = Color.FromHex("#FFF1D2");
    public static readonly Color Eye = Color.FromHex("#F8D847");
    public static readonly Color Bark = Color.FromHex("#8A5A33");
    public static readonly Color Leaves = Color.FromHex("#4F8F3F");
    public static readonly Color LeavesLight = Color.FromHex("#69A94B");
    public static readonly Color Cream = Color.FromHex("#FFF5DE");
    public static readonly Color Earth = Color.FromHex("#6B3F22");
}
