/*
 * Walks the shown elements of a canvas through UiTree and has each active, enabled Graphic add its
 * own items to the display list, so the order of the walk becomes the order of the items.
 */
using Brakka.Platform.Rendering;

namespace Brakka.Platform.UI;

/// <summary>Emits a canvas's graphics in hierarchy order, faded by their groups and clipped by their masks.</summary>
internal static class CanvasDrawing
{
    public static void Emit(Canvas canvas, DisplayList list) =>
        UiTree.WalkShown(canvas.GameObject, list, static (element, context, list) =>
        {
            if (context.Alpha <= 0f) return;
            if (element.Transform is RectTransform rect)
            {
                var graphics = rect.LayoutParts.Of(element).Graphics;
                for (var i = 0; i < graphics.Length; i++)
                    if (graphics[i] is { IsActiveAndEnabled: true } graphic) graphic.Emit(list, context);
                return;
            }
            // An element without a RectTransform has no LayoutParts to ask, so its component list
            // is searched directly.
            var components = element.components;
            for (var i = 0; i < components.Count; i++)
                if (components[i] is Graphic { IsActiveAndEnabled: true } graphic) graphic.Emit(list, context);
        });
}
