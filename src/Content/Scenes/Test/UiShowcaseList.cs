/*
 * Builds a masked list whose content is taller than its view, using the element helpers of
 * UiShowcaseScene. The view holds the mask and the scrolling, while a child content object stacks
 * the rows.
 */
using System.Numerics;
using Brakka.Content.Drawings;
using Brakka.Content.Drawings.Figures;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.UI;

namespace Brakka.Content.Scenes.Test;

/// <summary>The scroll list of the UI test scene: rows stacked by a vertical layout behind a rect mask, scrolled part way.</summary>
public static class UiShowcaseList
{
    public static void Build(RectTransform root, Vector2 position, Vector2 size)
    {
        var view = UiShowcaseScene.Image(root, "List", position, size, null, Color.FromHex("#6B3F22"));
        view.GameObject.AddComponent(new RectMask());

        var content = new RectTransform();
        _ = new GameObject("Content", content, view.Transform) { Layer = view.GameObject.Layer };
        // Anchored across the view's top edge with no extra size, the content is exactly as wide
        // as the view; its height is left to the layout components.
        content.SetAnchors(new Vector2(0, 1), new Vector2(1, 1));
        content.Pivot = new Vector2(0.5f, 1);
        content.SizeDelta = Vector2.Zero;
        content.GameObject.AddComponent(new VerticalLayoutGroup { Spacing = 12, Padding = new Padding(16, 16, 16, 16) });
        content.GameObject.AddComponent(new ContentSizeFitter());

        // The content comes to 14 * 96 + 13 * 12 + 32 = 1532 units against a view of 560, which
        // leaves 972 to scroll.
        for (var i = 1; i <= 14; i++)
        {
            // The width of 0 is only a start, since the vertical layout arranges the rows.
            var row = UiShowcaseScene.Image(content, $"Row{i}", Vector2.Zero, new Vector2(0, 96), null, i % 2 == 0 ? Color.FromHex("#F9CF86") : Palette.Cream);
            row.GameObject.AddComponent(new LayoutElement { PreferredHeight = 96 });
            row.GameObject.AddComponent(new Button());
            UiShowcaseScene.Text(row, "Label", new Vector2(0, 0), new Vector2(820, 80),
                $"Orc #{i}  <sprite name={OrcHeadDrawing.Name}>  <color=#3D8B2F>level {i * 3}</color>", 48, vertical: Platform.Text.VerticalAlignment.Middle).Color = Palette.Ink;
        }

        // Set last, because the position is a fraction of the overflow that the rows create.
        var scroll = (ScrollRect)view.GameObject.AddComponent(new ScrollRect { Content = content });
        scroll.VerticalNormalizedPosition = 0.8f;
    }
}
