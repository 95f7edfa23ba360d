/*
 * Builds screen elements in layers: Canvas makes the root, Element places a bare rectangle under a
 * parent, and Image and Text put a graphic on such a rectangle. Each call returns the new part, so
 * callers can nest further elements in it.
 */
using System.Numerics;
using Brakka.Game.Shell.View;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.Text;
using Brakka.Platform.UI;

namespace Brakka.Content.Scenes.Village;

/// <summary>Small builders for the village's screen elements, placed by anchor in reference pixels.</summary>
internal static class UiParts
{
    public static readonly Vector2 TopCentre = new(0.5f, 1);
    public static readonly Vector2 Centre = new(0.5f);

    public static RectTransform Canvas(string name, int sortOrder)
    {
        var canvas = new GameObject(name, new RectTransform(), null) { Layer = Layers.NameToLayer("UI") };
        canvas.AddComponent(new CanvasScaler { ReferenceResolution = CanvasScaler.Portrait });
        canvas.AddComponent(new Canvas { SortOrder = sortOrder });
        // The cast holds because the object was constructed with a RectTransform.
        return (RectTransform)canvas.Transform;
    }

    public static RectTransform Element(Transform parent, string name, Vector2 anchor, Vector2 position, Vector2 size, Vector2? pivot = null)
    {
        var rect = new RectTransform();
        // The constructor ties the rectangle to the new object and its parent, so the object
        // itself need not be kept. The layer comes from the parent, which carries the canvas's UI
        // layer down the tree.
        _ = new GameObject(name, rect, parent) { Layer = parent.GameObject.Layer };
        // Both anchors are the same point, so SizeDelta below is the element's real size and does
        // not stretch with the parent.
        rect.SetAnchors(anchor, anchor);
        rect.Pivot = pivot ?? new Vector2(0.5f);
        rect.SizeDelta = size;
        rect.AnchoredPosition = position;
        return rect;
    }

    /// <summary>
    /// Takes no raycasts, so an image laid over a button does not swallow its taps; a null sprite
    /// is allowed.
    /// </summary>
    public static Image Image(Transform parent, string name, Vector2 anchor, Vector2 position, Vector2 size, string? sprite, Color color)
    {
        var rect = Element(parent, name, anchor, position, size);
        return (Image)rect.GameObject.AddComponent(new Image { Sprite = sprite is null ? null : Sprites.Get(sprite), Color = color, RaycastTarget = false });
    }

    /// <summary>
    /// Anchored to the parent's centre and kept on one line, so text wider than its size is not
    /// broken.
    /// </summary>
    public static Label Text(Transform parent, string name, Vector2 position, Vector2 size, float fontSize, Color color)
    {
        var rect = Element(parent, name, Centre, position, size);
        return (Label)rect.GameObject.AddComponent(new Label
        {
            FontSize = fontSize,
            Alignment = TextAlignment.Center,
            VerticalAlignment = VerticalAlignment.Middle,
            Bold = true,
            Wrap = false,
            Color = color,
            RaycastTarget = false,
        });
    }

    /// <summary>A localized text on the label, filled in by whoever owns it.</summary>
    public static LocalizedString Localized(Label label) =>
        (LocalizedString)label.GameObject.AddComponent(new LocalizedString { textfield = label });
}
