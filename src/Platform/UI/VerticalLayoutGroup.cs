using System.Numerics;

namespace Brakka.Platform.UI;

/// <summary>Stacks children from the top, each as high as it wants and, when the group controls widths, as wide as the group.</summary>
public sealed class VerticalLayoutGroup : LayoutGroup
{
    public float Spacing { get; set; }
    public bool ControlChildWidth { get; set; } = true;
    public bool ControlChildHeight { get; set; } = true;

    public override Vector2 PreferredSize
    {
        get
        {
            var width = InnerWidth;
            var children = LaidOutChildren();
            var height = children.Sum(child => HeightOf(child, width)) + Spacing * Math.Max(0, children.Count - 1);
            var widest = children.Count == 0 ? 0 : children.Max(child => ControlChildWidth ? width : child.Size.X);
            return new Vector2(widest + Padding.Horizontal, height + Padding.Vertical);
        }
    }

    public override void Arrange()
    {
        var width = InnerWidth;
        var children = LaidOutChildren();
        var sizes = children.Select(child => new Vector2(ControlChildWidth ? width : child.Size.X, HeightOf(child, width))).ToList();
        var block = sizes.Sum(size => size.Y) + Spacing * Math.Max(0, children.Count - 1);
        var fraction = ChildAlignment.Fraction();
        var y = Padding.Top + (RectTransform.Size.Y - Padding.Vertical - block) * fraction.Y;
        for (var i = 0; i < children.Count; i++)
        {
            var x = Padding.Left + (width - sizes[i].X) * fraction.X;
            Place(children[i], new Vector2(x, y), sizes[i]);
            y += sizes[i].Y + Spacing;
        }
    }

    private float InnerWidth => RectTransform.Size.X - Padding.Horizontal;

    private float HeightOf(RectTransform child, float width) => ControlChildHeight ? PreferredHeightOf(child, width) : child.Size.Y;
}
