using System.Numerics;
using Brakka.Content.Drawings;
using Brakka.Content.Drawings.Panels;
using Brakka.Content.Scenes.Village;
using Brakka.Game.Shell.View;
using Brakka.Game.Village.Enhancements;
using Brakka.Platform.Localization;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.UI;

namespace Brakka.Content.Scenes.Buildings;

/// <summary>The pieces of the building panels: localized lines, the bar with its shine, buttons, all in canvas units.</summary>
internal static class PanelUi
{
    public static readonly Color InkText = Palette.Ink;

    /// <summary>A line of text that shows a localisation key; the panel sets its key and values.</summary>
    public static LocalizedString Line(Transform parent, string name, Vector2 position, Vector2 size, float fontSize,
        TextAlignment alignment = TextAlignment.Center, bool bold = false)
    {
        var label = UiParts.Text(parent, name, position, size, fontSize, InkText);
        label.Alignment = alignment;
        label.Bold = bold;
        label.Wrap = true;
        label.AutoSize = true;
        label.FontSizeMax = fontSize;
        label.FontSizeMin = fontSize * 0.5f;
        return label.GameObject.Add(new LocalizedString { textfield = label });
    }

    /// <summary>A line that always shows one key.</summary>
    public static LocalizedString Fixed(Transform parent, string name, Vector2 position, Vector2 size, float fontSize, TextKey key, Color color)
    {
        var line = Line(parent, name, position, size, fontSize, bold: true);
        line.textfield!.Color = color;
        line.snippet = key;
        return line;
    }

    /// <summary>The affordability bar: a dark track with a filled bar that carries a sweeping glint.</summary>
    public static Image Bar(Transform parent, Vector2 position, Vector2 size)
    {
        var track = UiParts.Image(parent, "BarTrack", UiParts.Centre, position, size, PanelDrawings.BarTrack, Color.White);
        var fill = UiParts.Image(track.Transform, "Bar", UiParts.Centre, Vector2.Zero, size - new Vector2(20, 16), PanelDrawings.BarFill, EnhancementDisplay.ShortBar);
        fill.Type = ImageType.Filled;
        fill.FillAmount = 0;
        var glint = UiParts.Image(fill.Transform, "Glint", UiParts.Centre, Vector2.Zero, new Vector2(70, size.Y - 16), PanelDrawings.Glint, Color.White);
        fill.GameObject.Add(new BarShine { glint = glint.RectTransform, Enabled = false });
        glint.GameObject.SetActive(false);
        return fill;
    }

    /// <summary>A wooden button with a label; the label's line is returned for the panel to set.</summary>
    public static (Button Button, LocalizedString Label) BuyButton(Transform parent, Vector2 position, Vector2 size, Action onClick)
    {
        var plate = UiParts.Image(parent, "UpgradeButton", UiParts.Centre, position, size, PanelDrawings.BuyButton, Color.White);
        plate.RaycastTarget = true;
        var button = plate.GameObject.Add(new Button());
        button.OnClick.AddListener(onClick);
        var label = Line(plate.Transform, "Label", new Vector2(0, 6), size - new Vector2(40, 30), 54, bold: true);
        label.textfield!.Color = Palette.Cream;
        return (button, label);
    }

    public static Button CloseButton(Transform parent, Vector2 position, Action onClick)
    {
        var plate = UiParts.Image(parent, "Close", UiParts.Centre, position, new Vector2(120, 120), PanelDrawings.Close, Color.White);
        plate.RaycastTarget = true;
        var button = plate.GameObject.Add(new Button());
        button.OnClick.AddListener(onClick);
        return button;
    }
}
