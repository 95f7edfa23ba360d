using System.Collections.Concurrent;
using System.Numerics;
using Brakka.Content.Drawings;
using Brakka.Content.Drawings.Dialogs;
using Brakka.Content.Scenes.Shell;
using Brakka.Platform.Localization;
using Brakka.Platform.Rendering;
using Brakka.Platform.UI;

namespace Brakka.Content.Scenes.Shared;

/// <summary>Builders for the shared dialogs and menus, in canvas units of the portrait reference size.</summary>
internal static class SharedUi
{
    public const float TitleSize = 62;
    public const float BodySize = 50;
    public const float ButtonSize = 50;

    private static readonly ConcurrentDictionary<string, SpriteDrawing> buttons = new();
    private static readonly Lazy<SpriteDrawing> panel = new(DialogDrawings.Panel);
    private static readonly Lazy<SpriteDrawing> board = new(DialogDrawings.HeaderBoard);
    private static readonly Lazy<SpriteDrawing> close = new(DialogDrawings.CloseButton);

    /// <summary>A screen-filling dialog: a dark veil that takes every touch, and a parchment panel in the middle.</summary>
    public static (RectTransform Dialog, CanvasGroup Group, RectTransform Panel) Dialog(RectTransform root, string name, Vector2 panelSize, Vector2 panelPosition = default)
    {
        var dialog = ShellUi.Stretched(root, name);
        ShellUi.Image(dialog, null, Palette.Ink with { A = 0.55f });
        var area = ShellUi.Centered(dialog, "Panel", panelPosition, panelSize);
        var group = area.GameObject.AddComponent<CanvasGroup>();
        ShellUi.Image(area, panel.Value, Color.White);
        return (dialog, group, area);
    }

    /// <summary>The wooden board along the top of a panel, with its localized title.</summary>
    public static Label Header(RectTransform panelRect, TextKey key = default)
    {
        var width = Math.Min(panelRect.SizeDelta.X - 60, 820);
        var rect = ShellUi.Element(panelRect, "Header", new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, -20), new Vector2(width, 150));
        ShellUi.Image(rect, board.Value, Color.White).RaycastTarget = false;
        // One line inside the board's rim, so it ends well before the close button over the board's right end.
        var title = ShellUi.Element(rect, "Title", Vector2.Zero, Vector2.One, Vector2.Zero, new Vector2(-180, -44));
        var label = ShellUi.Localized(title, key, TitleSize, Palette.Cream).GetComponent<Label>()!;
        label.Bold = true;
        label.Wrap = false;
        label.AutoSize = true;
        label.FontSizeMin = 34;
        label.FontSizeMax = TitleSize;
        return label;
    }

    public static Label Body(RectTransform parent, string name, Vector2 position, Vector2 size, TextKey key = default, float fontSize = BodySize)
    {
        var label = ShellUi.Localized(ShellUi.Centered(parent, name, position, size), key, fontSize, Palette.Ink).GetComponent<Label>()!;
        label.AutoSize = true;
        label.FontSizeMin = 28;
        label.FontSizeMax = fontSize;
        return label;
    }

    /// <summary>The button plate of a colour, drawn once.</summary>
    public static SpriteDrawing Plate(Color color)
    {
        return buttons.GetOrAdd("DialogButton" + color.ToHex(), name => DialogDrawings.Button(name, color));
    }

    /// <summary>A plate button with a localized label; returns the label.</summary>
    public static Label Button(RectTransform parent, string name, Vector2 position, Vector2 size, TextKey key, Color color, Action onClick)
    {
        var rect = ShellUi.Centered(parent, name, position, size);
        ShellUi.Image(rect, Plate(color), Color.White);
        var button = (Button)rect.GameObject.AddComponent(new Button());
        button.OnClick.AddListener(onClick);
        var label = ShellUi.Localized(ShellUi.Element(rect, "Label", Vector2.Zero, Vector2.One, new Vector2(0, 6), new Vector2(-40, 0)), key, ButtonSize, Palette.Ink)
            .GetComponent<Label>()!;
        label.Bold = true;
        label.AutoSize = true;
        label.FontSizeMin = 28;
        label.FontSizeMax = ButtonSize;
        return label;
    }

    /// <summary>The red round cross in a panel's upper right corner.</summary>
    public static Button CloseButton(RectTransform panelRect, Action onClick)
    {
        var rect = ShellUi.Element(panelRect, "Close", Vector2.One, Vector2.One, new Vector2(-30, -30), new Vector2(120, 120));
        ShellUi.Image(rect, close.Value, Color.White);
        var button = (Button)rect.GameObject.AddComponent(new Button());
        button.OnClick.AddListener(onClick);
        return button;
    }
}
