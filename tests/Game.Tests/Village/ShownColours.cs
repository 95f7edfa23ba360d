using Brakka.Platform.Rendering;

namespace Brakka.Game.Tests.Village;

/// <summary>The colours the village's bars and counters show, from their 8-bit channels.</summary>
internal static class ShownColours
{
    public static readonly Color PanelAffordable = Rgb(125, 232, 74);
    public static readonly Color ButtonAffordable = Rgb(125, 233, 74);
    public static readonly Color Short = Rgb(161, 161, 161);
    public static readonly Color ButtonCompleted = Rgb(210, 210, 210);
    public static readonly Color CounterResting = Rgb(116, 110, 96);

    private static Color Rgb(int red, int green, int blue) => new(red / 255f, green / 255f, blue / 255f);
}
