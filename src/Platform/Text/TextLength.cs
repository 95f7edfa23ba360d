using System.Globalization;

namespace Brakka.Platform.Text;

public enum LengthUnit
{
    Pixels,
    Percent,
    Em,
}

/// <summary>A length from a rich-text tag: "70" and "5px" are pixels, "150%" a percentage, "-0.1em" ems.</summary>
public readonly record struct TextLength(float Value, LengthUnit Unit)
{
    /// <summary>Pixels for this length; percentages are of <paramref name="whole"/>, ems of <paramref name="em"/>.</summary>
    public float Resolve(float whole, float em) => Unit switch
    {
        LengthUnit.Percent => whole * Value / 100f,
        LengthUnit.Em => em * Value,
        _ => Value,
    };

    public static bool TryParse(string text, out TextLength length)
    {
        length = default;
        var unit = LengthUnit.Pixels;
        var number = text.Trim();
        if (number.EndsWith('%')) (unit, number) = (LengthUnit.Percent, number[..^1]);
        else if (number.EndsWith("em", StringComparison.OrdinalIgnoreCase)) (unit, number) = (LengthUnit.Em, number[..^2]);
        else if (number.EndsWith("px", StringComparison.OrdinalIgnoreCase)) number = number[..^2];
        if (!float.TryParse(number, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) || !float.IsFinite(value)) return false;
        length = new TextLength(value, unit);
        return true;
    }
}
