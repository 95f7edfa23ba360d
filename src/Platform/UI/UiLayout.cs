namespace Brakka.Platform.UI;

/// <summary>
/// The layout pass of a canvas, parents first, over the active elements (also while a scene is still being built): an element's size fitter sets its size (a shrink fit its scale), its position follows its
/// anchors, then its layout group places its children.
/// </summary>
internal static class UiLayout
{
    public static void Apply(RectTransform element)
    {
        if (!element.GameObject.ActiveSelf) return;
        if (element.GameObject.GetComponent<ContentSizeFitter>() is { Enabled: true } fitter) fitter.Fit();
        if (element.GameObject.GetComponent<FollowWorldObject>() is { Enabled: true } follower) follower.Follow();
        if (element.GameObject.GetComponent<ShrinkToFit>() is { Enabled: true } shrink) shrink.Fit();
        element.Sync();
        if (element.GameObject.GetComponent<LayoutGroup>() is { Enabled: true } group) group.Arrange();
        for (var i = 0; i < element.ChildCount; i++)
            if (element.GetChild(i) is RectTransform child) Apply(child);
    }
}
