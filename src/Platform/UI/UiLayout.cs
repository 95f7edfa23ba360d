namespace Brakka.Platform.UI;

/// <summary>
/// The layout pass of a canvas, parents first, over the active elements (also while a scene is still being built): an element's size fitter sets its size (a shrink fit its scale), its position follows its
/// anchors, then its layout group places its children. A subtree faded out by its groups is left as it is, as it
/// does not show (unless a group that ignores the groups above it is live); fading it in counts as a change.
/// </summary>
internal static class UiLayout
{
    public static void Apply(RectTransform element) =>
        Apply(element, 1f, element.GameObject.Engine.Render.GroupsIgnoringParents == 0);

    private static void Apply(RectTransform element, float alpha, bool skipFaded)
    {
        var gameObject = element.GameObject;
        if (!gameObject.ActiveSelf) return;
        var parts = element.LayoutParts.Of(gameObject);
        if (parts.CanvasGroup is { IsActiveAndEnabled: true } canvasGroup)
            alpha = canvasGroup.IgnoreParentGroups ? canvasGroup.Alpha : alpha * canvasGroup.Alpha;
        if (skipFaded && alpha <= 0f) return;
        if (parts.Fitter is { Enabled: true } fitter) fitter.Fit();
        if (parts.Follower is { Enabled: true } follower) follower.Follow();
        if (parts.Shrink is { Enabled: true } shrink) shrink.Fit();
        element.Sync();
        if (parts.Group is { Enabled: true } group) group.Arrange();
        for (var i = 0; i < element.ChildCount; i++)
            if (element.GetChild(i) is RectTransform child) Apply(child, alpha, skipFaded);
    }
}
