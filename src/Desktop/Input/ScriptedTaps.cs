using System.Globalization;
using System.Numerics;
using Brakka.Platform.Input;

namespace Brakka.Desktop.Input;

/// <summary>Taps given on the command line, for demos and screenshots: the finger goes down at a surface point on a frame and up on the next.</summary>
public sealed class ScriptedTaps(IReadOnlyList<(int Frame, Vector2 Point)> taps)
{
    /// <summary>Reads "X,Y@FRAME" in surface pixels; null when the text is not of that form.</summary>
    public static (int Frame, Vector2 Point)? Parse(string text)
    {
        var parts = text.Split('@');
        if (parts.Length != 2) return null;
        var xy = parts[0].Split(',');
        if (xy.Length != 2
            || !float.TryParse(xy[0], NumberStyles.Float, CultureInfo.InvariantCulture, out var x)
            || !float.TryParse(xy[1], NumberStyles.Float, CultureInfo.InvariantCulture, out var y)
            || !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var frame))
            return null;
        return (frame, new Vector2(x, y));
    }

    public void Feed(int frame, InputSystem input)
    {
        foreach (var (at, point) in taps)
        {
            if (frame == at)
            {
                input.MovePointer(point);
                input.PressPointer();
            }
            else if (frame == at + 1) input.ReleasePointer();
        }
    }
}
