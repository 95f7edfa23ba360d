using System.Numerics;
using Brakka.Platform.Hosting;
using Brakka.Platform.Input;
using Brakka.Platform.Objects;

namespace Brakka.Platform.UI;

/// <summary>
/// Finds the UI element under a screen point: canvases from the topmost down, and in a canvas the element drawn
/// last. Only raycast targets count, outside groups that do not block raycasts, inside every mask above them,
/// and only where their raycast filters agree.
/// </summary>
public static class UiRaycaster
{
    public static RaycastResult Raycast(Engine engine, Vector2 screenPoint)
    {
        foreach (var canvas in Canvas.TopmostFirst(engine))
        {
            if (!canvas.IsActiveAndEnabled || !CanvasRaycaster.Allows(canvas)) continue;
            canvas.Refresh();
            var hit = HitIn(canvas, screenPoint);
            if (hit is not null) return new RaycastResult(hit.GameObject, canvas, screenPoint, screenPoint);
        }
        return RaycastResult.None;
    }

    private static Graphic? HitIn(Canvas canvas, Vector2 screenPoint)
    {
        Graphic? topmost = null;
        UiTree.Walk(canvas.GameObject, (element, context) =>
        {
            if (!context.BlocksRaycasts || !context.Shows(screenPoint)) return;
            foreach (var component in element.Components)
            {
                if (component is not Graphic { IsActiveAndEnabled: true, RaycastTarget: true } graphic) continue;
                if (graphic.ContainsScreenPoint(screenPoint) && FiltersAllow(element, canvas, screenPoint)) topmost = graphic;
            }
        });
        return topmost;
    }

    private static bool FiltersAllow(GameObject element, Canvas canvas, Vector2 screenPoint)
    {
        for (var current = element.Transform; current is not null; current = current.Parent)
        {
            foreach (var component in current.GameObject.Components)
                if (component is IRaycastFilter filter && component is not Behaviour { IsActiveAndEnabled: false } && !filter.IsRaycastLocationValid(screenPoint))
                    return false;
            if (current == canvas.Transform) break;
        }
        return true;
    }
}
