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
    [ThreadStatic] private static Search? idle;

    public static RaycastResult Raycast(Engine engine, Vector2 screenPoint)
    {
        var layers = engine.Render.screenLayers;
        for (var i = layers.Count - 1; i >= 0; i--)
        {
            // A canvas laid out below may have changed the layers.
            if (i >= layers.Count || layers[i] is not Canvas { IsRootCanvas: true } canvas) continue;
            if (!canvas.IsActiveAndEnabled || !CanvasRaycaster.Allows(canvas)) continue;
            canvas.Refresh();
            var hit = HitIn(canvas, screenPoint);
            if (hit is not null) return new RaycastResult(hit.GameObject, canvas, screenPoint, screenPoint);
        }
        return RaycastResult.None;
    }

    private static Graphic? HitIn(Canvas canvas, Vector2 screenPoint)
    {
        // A search is reused unless a raycast is asked for while one runs.
        var search = idle ?? new Search();
        idle = null;
        search.Start(canvas, screenPoint);
        UiTree.Walk(canvas.GameObject, search, static (element, context, search) => search.Visit(element, context));
        var topmost = search.Topmost;
        search.Start(null, default);
        idle = search;
        return topmost;
    }

    private static bool FiltersAllow(GameObject element, Canvas canvas, Vector2 screenPoint)
    {
        for (var current = element.Transform; current is not null; current = current.Parent)
        {
            var components = current.GameObject.Components;
            for (var i = 0; i < components.Count; i++)
                if (components[i] is IRaycastFilter filter && components[i] is not Behaviour { IsActiveAndEnabled: false } && !filter.IsRaycastLocationValid(screenPoint))
                    return false;
            if (current == canvas.Transform) break;
        }
        return true;
    }

    /// <summary>One canvas's search for the graphic drawn last under the point, handed to the walk as its state.</summary>
    private sealed class Search
    {
        private Canvas? canvas;
        private Vector2 screenPoint;

        public Graphic? Topmost { get; private set; }

        public void Start(Canvas? searched, Vector2 point)
        {
            (canvas, screenPoint, Topmost) = (searched, point, null);
        }

        public void Visit(GameObject element, UiDrawContext context)
        {
            if (!context.BlocksRaycasts || !context.Shows(screenPoint)) return;
            var components = element.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is not Graphic { IsActiveAndEnabled: true, RaycastTarget: true } graphic) continue;
                if (graphic.ContainsScreenPoint(screenPoint) && FiltersAllow(element, canvas!, screenPoint)) Topmost = graphic;
            }
        }
    }
}
