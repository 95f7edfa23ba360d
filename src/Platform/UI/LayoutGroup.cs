using System.Numerics;
using Brakka.Platform.Objects;

namespace Brakka.Platform.UI;

/// <summary>Places the active children of its element; the canvas runs it in its layout pass each frame.</summary>
public abstract class LayoutGroup : Behaviour
{
    private Padding padding;
    private ChildAlignment childAlignment;

    public Padding Padding { get => padding; set => LayoutChanges.Set(this, ref padding, value); }
    public ChildAlignment ChildAlignment { get => childAlignment; set => LayoutChanges.Set(this, ref childAlignment, value); }

    public RectTransform RectTransform => (RectTransform)Transform;

    /// <summary>The size the group needs for its children, padding included.</summary>
    public abstract Vector2 PreferredSize { get; }

    /// <summary>Places the children now, without waiting for the canvas.</summary>
    public abstract void Arrange();

    // Kept between layouts, as a group lays out every frame; a nested use while one is out makes its own.
    private List<RectTransform>? spareChildren;

    /// <summary>The active children the group places; hand the list back with <see cref="Release"/> when done.</summary>
    protected List<RectTransform> LaidOutChildren()
    {
        var children = spareChildren ?? new List<RectTransform>();
        spareChildren = null;
        var transform = Transform;
        for (var i = 0; i < transform.ChildCount; i++)
        {
            if (transform.GetChild(i) is not RectTransform child || !child.GameObject.ActiveSelf) continue;
            if (child.GameObject.GetComponent<LayoutElement>() is { Enabled: true, IgnoreLayout: true }) continue;
            children.Add(child);
        }
        return children;
    }

    protected void Release(List<RectTransform> children)
    {
        children.Clear();
        spareChildren = children;
    }

    /// <summary>Puts a child's top left corner at a distance from this element's top left corner.</summary>
    protected void Place(RectTransform child, Vector2 fromTopLeft, Vector2 size)
    {
        child.SetAnchors(new Vector2(0, 1), new Vector2(0, 1));
        child.SizeDelta = size;
        var pivot = child.Pivot;
        child.AnchoredPosition = new Vector2(fromTopLeft.X + pivot.X * size.X, -fromTopLeft.Y - (1 - pivot.Y) * size.Y);
    }

    /// <summary>The height a child wants at a width: its layout element, its own group, its text, or its current height.</summary>
    protected static float PreferredHeightOf(RectTransform child, float width)
    {
        var element = child.GameObject;
        if (element.GetComponent<LayoutElement>() is { Enabled: true, PreferredHeight: >= 0 } preferred) return preferred.PreferredHeight;
        if (element.GetComponent<LayoutGroup>() is { Enabled: true } group) return group.PreferredSize.Y;
        if (element.GetComponent<Label>() is { Enabled: true } label) return label.GetPreferredHeight(width);
        return child.Size.Y;
    }
}
