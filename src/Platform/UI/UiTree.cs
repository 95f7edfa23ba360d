using Brakka.Platform.Objects;

namespace Brakka.Platform.UI;

/// <summary>Walks a canvas's active elements in drawing order (parents before children), with the context each inherits.</summary>
internal static class UiTree
{
    /// <summary>The walk over every active element, faded or not, with a state handed to each visit.</summary>
    public static void Walk<TState>(GameObject root, TState state, Action<GameObject, UiDrawContext, TState> visit) =>
        Walk(root, UiDrawContext.Root, state, visit, skipFaded: false);

    /// <summary>
    /// The walk over what can show, with a state handed to each visit so that a visit needs no closure: a subtree
    /// faded out by its groups is left out whole, unless a group that ignores the groups above it is live.
    /// </summary>
    public static void WalkShown<TState>(GameObject root, TState state, Action<GameObject, UiDrawContext, TState> visit) =>
        Walk(root, UiDrawContext.Root, state, visit, skipFaded: root.Engine.Render.GroupsIgnoringParents == 0);

    private static void Walk<TState>(GameObject element, UiDrawContext context, TState state, Action<GameObject, UiDrawContext, TState> visit, bool skipFaded)
    {
        if (!element.ActiveSelf) return;
        var (group, mask) = GroupAndMask(element);
        if (group is { IsActiveAndEnabled: true }) context = context.Under(group);
        if (skipFaded && context.Alpha <= 0f) return;
        visit(element, context, state);
        if (mask is { IsActiveAndEnabled: true } && element.Transform is RectTransform rect)
            context = context.ClippedTo(rect.ScreenRect);
        var transform = element.Transform;
        for (var i = 0; i < transform.ChildCount; i++) Walk(transform.GetChild(i).GameObject, context, state, visit, skipFaded);
    }

    /// <summary>The element's first canvas group and rect mask: kept for a UI element, found in one pass over the components otherwise.</summary>
    private static (CanvasGroup? Group, RectMask? Mask) GroupAndMask(GameObject element)
    {
        if (element.Transform is RectTransform rect)
        {
            var parts = rect.LayoutParts.Of(element);
            return (parts.CanvasGroup, parts.Mask);
        }
        CanvasGroup? group = null;
        RectMask? mask = null;
        var components = element.components;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component.IsDestroyed) continue;
            if (group is null && component is CanvasGroup foundGroup) group = foundGroup;
            else if (mask is null && component is RectMask foundMask) mask = foundMask;
        }
        return (group, mask);
    }
}
