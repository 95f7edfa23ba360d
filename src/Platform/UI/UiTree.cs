using Brakka.Platform.Objects;

namespace Brakka.Platform.UI;

/// <summary>Walks a canvas's active elements in drawing order (parents before children), with the context each inherits.</summary>
internal static class UiTree
{
    public static void Walk(GameObject root, Action<GameObject, UiDrawContext> visit) => Walk(root, UiDrawContext.Root, visit);

    private static void Walk(GameObject element, UiDrawContext context, Action<GameObject, UiDrawContext> visit)
    {
        if (!element.ActiveSelf) return;
        if (element.GetComponent<CanvasGroup>() is { IsActiveAndEnabled: true } group) context = context.Under(group);
        visit(element, context);
        if (element.GetComponent<RectMask>() is { IsActiveAndEnabled: true } && element.Transform is RectTransform rect)
            context = context.ClippedTo(rect.ScreenRect);
        var transform = element.Transform;
        for (var i = 0; i < transform.ChildCount; i++) Walk(transform.GetChild(i).GameObject, context, visit);
    }
}
