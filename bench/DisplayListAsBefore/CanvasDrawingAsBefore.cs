/*
 * Draws one root canvas into a list of ordered items. Emit fits and lays out the canvas, then Walk
 * goes through its elements depth first, parents before children, passing alpha and clipping down
 * in a UiDrawContext. Active graphics go to GraphicsAsBefore, which appends their items, so
 * walking order is drawing order. Layout has to finish before the walk, which reads the rects and
 * matrices it leaves behind.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.UI;

namespace Brakka.Bench.DisplayListAsBefore;

/// <summary>
/// A canvas drawn as before: laid out again first, then its elements walked with a component lookup for each
/// canvas group and each mask, and each graphic's items placed on the world matrices of that time.
/// </summary>
internal static class CanvasDrawingAsBefore
{
    public static void Emit(Canvas canvas, List<DrawItemInOrder> items, DisplayList others)
    {
        if (!canvas.IsRootCanvas) return;
        Refresh(canvas);
        Walk(canvas.GameObject, UiDrawContext.Root, (items, others), static (element, context, state) =>
        {
            // Skips only this element's graphics; Walk still goes on to the children.
            if (context.Alpha <= 0f) return;
            var components = element.Components;
            for (var i = 0; i < components.Count; i++)
                if (components[i] is Graphic { IsActiveAndEnabled: true } graphic) GraphicsAsBefore.Emit(graphic, state.items, state.others, context);
        });
    }

    private static void Refresh(Canvas canvas)
    {
        if (!canvas.IsRootCanvas) return;
        canvas.Fit();
        UiLayout.Apply(canvas.RectTransform);
    }

    private static void Walk<TState>(GameObject element, UiDrawContext context, TState state, Action<GameObject, UiDrawContext, TState> visit)
    {
        // The element's own flag is enough here, because an inactive parent ends the walk before
        // its children are reached.
        if (!element.ActiveSelf) return;
        if (element.GetComponent<CanvasGroup>() is { IsActiveAndEnabled: true } group) context = context.Under(group);
        visit(element, context, state);
        // Applied after the visit, so the mask clips the children but not the element's own
        // graphics, while the group above affects both. The context is a by-value parameter, so
        // siblings keep theirs.
        if (element.GetComponent<RectMask>() is { IsActiveAndEnabled: true } && element.Transform is RectTransform rect)
            context = context.ClippedTo(ScreenRect(rect));
        var transform = element.Transform;
        for (var i = 0; i < transform.ChildCount; i++) Walk(transform.GetChild(i).GameObject, context, state, visit);
    }

    private static Rect ScreenRect(RectTransform rect)
    {
        SyncChain(rect);
        var box = rect.Rect;
        var world = WorldMatricesAsBefore.LocalToWorld(rect);
        Span<Vector3> corners = stackalloc Vector3[4];
        corners[0] = Vector3.Transform(new Vector3(box.XMin, box.YMin, 0), world);
        corners[1] = Vector3.Transform(new Vector3(box.XMin, box.YMax, 0), world);
        corners[2] = Vector3.Transform(new Vector3(box.XMax, box.YMax, 0), world);
        corners[3] = Vector3.Transform(new Vector3(box.XMax, box.YMin, 0), world);
        Span<Vector2> flat = stackalloc Vector2[4];
        for (var i = 0; i < 4; i++) flat[i] = new Vector2(corners[i].X, corners[i].Y);
        return Rect.Around(flat);
    }

    /// <summary>
    /// Bound by name at run time: renaming the method on RectTransform still compiles here but
    /// throws MissingMethodException on the first call.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "SyncChain")]
    private static extern void SyncChain(RectTransform rect);
}
