using Brakka.Platform.Objects;

namespace Brakka.Platform.UI;

/// <summary>Walks a canvas's active elements in drawing order (parents before children), with the context each inherits.</summary>
internal static class UiTree
{
    public static void Walk(GameObject root, Action<GameObject, UiDrawContext> visit) =>
        Walk(root, UiDrawContext.Root, visit, static (element, context, visit) => visit(element, context));

    /// <summary>The same walk with a state handed to each visit, so that a visit needs no closure.</summary>
    public static void Walk<TState>(GameObject root, TState state, Action<GameObject, UiDrawContext, TState> visit) =>
        Walk(root, UiDrawContext.Root, state, visit);

    private static void Walk<TState>(GameObject element, UiDrawContext context, TState state, Action<GameObject, UiDrawContext, TState> visit)
    {
        if (!element.ActiveSelf) return;
        if (element.GetComponent<CanvasGroup>() is { IsActiveAndEnabled: true } group) context = context.Under(group);
        visit(element, context, state);
        if (element.GetComponent<RectMask>() is { IsActiveAndEnabled: true } && element.Transform is RectTransform rect)
            context = context.ClippedTo(rect.ScreenRect);
        var transform = element.Transform;
        for (var i = 0; i < transform.ChildCount; i++) Walk(transform.GetChild(i).GameObject, context, state, visit);
    }
}
