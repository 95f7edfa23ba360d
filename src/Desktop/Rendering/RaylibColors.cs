namespace Brakka.Desktop.Rendering;

internal static class RaylibColors
{
    public static Raylib_cs.Color ToRaylib(this Platform.Rendering.Color color) =>
        new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    /// <summary>The colour with its red, green and blue multiplied by its alpha, as the surface blends.</summary>
    public static Raylib_cs.Color ToPremultiplied(this Platform.Rendering.Color color)
    {
        var alpha = Math.Clamp(color.A, 0f, 1f);
        return new(ToByte(color.R * alpha), ToByte(color.G * alpha), ToByte(color.B * alpha), ToByte(alpha));
    }

    private static byte ToByte(float component) => (byte)MathF.Round(Math.Clamp(component, 0f, 1f) * 255f);
}
