using Brakka.Game.Shell.View;
using Brakka.Platform.Rendering;
using Brakka.Platform.UI;

namespace Brakka.Game.Expedition;

/// <summary>The material slots and the progress bar that the zeppelin's and the colosseum's panels share.</summary>
public static class RequirementView
{
    public static readonly Color Green = new(125 / 255f, 232 / 255f, 73 / 255f);
    public static readonly Color FullGreen = new(125 / 255f, 232 / 255f, 74 / 255f);
    public static readonly Color Grey = new(161 / 255f, 161 / 255f, 161 / 255f);

    /// <summary>Shows a slot (the icon's parent) with its icon, fill and amount; the fill is green once complete.</summary>
    public static void Slot(Image? icon, Image? progress, Label? amount, SpriteDrawing? sprite, float fill, string text)
    {
        icon?.Transform.Parent?.GameObject.SetActive(true);
        if (icon is not null) icon.Sprite = sprite;
        if (progress is not null)
        {
            progress.FillAmount = fill;
            progress.Color = fill >= 1 ? Green : Grey;
        }
        if (amount is not null) amount.Text = text;
    }

    public static void HideSlots(params Image?[] icons)
    {
        foreach (var icon in icons) icon?.Transform.Parent?.GameObject.SetActive(false);
    }

    /// <summary>Fills the bar; a full bar turns green and shines.</summary>
    public static void Progress(Image? bar, BarShine? highlight, float value)
    {
        if (bar is null) return;
        bar.FillAmount = value;
        bool full = value >= 1;
        bar.Color = full ? FullGreen : Grey;
        if (highlight is not null) highlight.Enabled = full;
    }
}
