using System.Runtime.InteropServices;
using Brakka.Platform.Objects;

namespace Brakka.Platform.UI;

/// <summary>
/// The components of an element that the layout pass and the drawing use, found in one pass over its components
/// and looked up again only after a component was added, removed or destroyed.
/// </summary>
internal sealed class LayoutParts
{
    private readonly List<Graphic> graphics = new();
    private int componentsVersion = -1;

    public ContentSizeFitter? Fitter { get; private set; }
    public FollowWorldObject? Follower { get; private set; }
    public ShrinkToFit? Shrink { get; private set; }
    public LayoutGroup? Group { get; private set; }
    public CanvasGroup? CanvasGroup { get; private set; }
    public RectMask? Mask { get; private set; }

    /// <summary>The element's graphics in the order of its components.</summary>
    public ReadOnlySpan<Graphic> Graphics => CollectionsMarshal.AsSpan(graphics);

    public LayoutParts Of(GameObject element)
    {
        if (componentsVersion == element.ComponentsVersion) return this;
        (Fitter, Follower, Shrink, Group, CanvasGroup, Mask) = (null, null, null, null, null, null);
        graphics.Clear();
        var components = element.components;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case { IsDestroyed: true }: break;
                case ContentSizeFitter fitter: Fitter ??= fitter; break;
                case FollowWorldObject follower: Follower ??= follower; break;
                case ShrinkToFit shrink: Shrink ??= shrink; break;
                case LayoutGroup group: Group ??= group; break;
                case CanvasGroup canvasGroup: CanvasGroup ??= canvasGroup; break;
                case RectMask mask: Mask ??= mask; break;
                case Graphic graphic: graphics.Add(graphic); break;
            }
        }
        componentsVersion = element.ComponentsVersion;
        return this;
    }
}
