/*
 * Builds UI objects in code, so that the shell's views need only positions, sizes and colours. A
 * tree starts with Canvas, grows through Element or its two shorthands, Centered and Stretched,
 * and gets its visible parts from Image, Text and Localized, which add a component to a rect that
 * already exists. The UI layer is set once on the canvas, and each Element copies its parent's
 * layer, so a parent needs its layer before children are added.
 */
using System.Numerics;
using Brakka.Game.Shell.View;
using Brakka.Platform.Localization;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.Text;
using Brakka.Platform.UI;

namespace Brakka.Content.Scenes.Shell;

/// <summary>Small builders for the shell's UI trees, in canvas units of the portrait reference size.</summary>
internal static class ShellUi
{
    public static RectTransform Canvas(string name, int sortOrder, Transform? parent = null)
    {
        var rect = new RectTransform();
        var canvas = new GameObject(name, rect, parent) { Layer = Layers.NameToLayer("UI") };
        canvas.AddComponent(new CanvasScaler { ReferenceResolution = CanvasScaler.Portrait });
        canvas.AddComponent(new Canvas { SortOrder = sortOrder });
        return rect;
    }

    /// <summary>An element between two anchors of its parent, with a size beyond them and an offset from their centre.</summary>
    public static RectTransform Element(Transform parent, string name, Vector2 anchorMin, Vector2 anchorMax, Vector2 position, Vector2 size)
    {
        // The rect is made first and handed to the constructor, so that it serves as the object's
        // transform.
        var rect = new RectTransform();
        _ = new GameObject(name, rect, parent) { Layer = parent.GameObject.Layer };
        rect.SetAnchors(anchorMin, anchorMax);
        // With both anchors at one point this is the full size, as in Centered; with anchors at
        // the parent's corners it is added to the parent's size, so the zero in Stretched means an
        // exact fit.
        rect.SizeDelta = size;
        rect.AnchoredPosition = position;
        return rect;
    }

    public static RectTransform Centered(Transform parent, string name, Vector2 position, Vector2 size) =>
        Element(parent, name, new Vector2(0.5f), new Vector2(0.5f), position, size);

    public static RectTransform Stretched(Transform parent, string name) => Element(parent, name, Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);

    /// <summary>
    /// Callers pass a null sprite for a plain area of colour, and white to show a sprite in its own
    /// colours.
    /// </summary>
    public static Image Image(RectTransform rect, SpriteDrawing? sprite, Color color) =>
        (Image)rect.GameObject.AddComponent(new Image { Sprite = sprite, Color = color });

    /// <summary>
    /// Labels take no raycasts, so a tap on a button's caption reaches the button beneath it.
    /// </summary>
    public static Label Text(RectTransform rect, string text, float fontSize, Color color, TextAlignment alignment = TextAlignment.Center) =>
        (Label)rect.GameObject.AddComponent(new Label
        {
            Text = text,
            FontSize = fontSize,
            Alignment = alignment,
            VerticalAlignment = VerticalAlignment.Middle,
            Color = color,
            RaycastTarget = false,
        });

    /// <summary>A label that shows a key of the text tables and follows the language.</summary>
    public static LocalizedString Localized(RectTransform rect, TextKey key, float fontSize, Color color, TextAlignment alignment = TextAlignment.Center)
    {
        // The label comes first and shows the key's name as its starting text. The LocalizedString
        // sits on the same object, so callers can reach the label with GetComponent to set its
        // style.
        Text(rect, key.Name, fontSize, color, alignment);
        var localized = rect.GameObject.AddComponent<LocalizedString>();
        localized.snippet = key;
        return localized;
    }
}
