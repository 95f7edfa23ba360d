/*
 * Measures and places a column of children. PreferredSize and Arrange both take the inner width,
 * get each child's height from HeightOf and add the spacing between children, so the size asked
 * for matches the block laid out. Both hand the child list back through Release once they are done
 * with it.
 */
using System.Numerics;

namespace Brakka.Platform.UI;

/// <summary>Stacks children from the top, each as high as it wants and, when the group controls widths, as wide as the group.</summary>
public sealed class VerticalLayoutGroup : LayoutGroup
{
    private float spacing;
    private bool controlChildWidth = true;
    private bool controlChildHeight = true;

    /// <summary>
    /// Arrange's size list, kept empty between calls to save an allocation.
    /// </summary>
    private List<Vector2>? spareSizes;

    public float Spacing { get => spacing; set => LayoutChanges.Set(this, ref spacing, value); }
    public bool ControlChildWidth { get => controlChildWidth; set => LayoutChanges.Set(this, ref controlChildWidth, value); }
    public bool ControlChildHeight { get => controlChildHeight; set => LayoutChanges.Set(this, ref controlChildHeight, value); }

    public override Vector2 PreferredSize
    {
        get
        {
            var width = InnerWidth;
            var children = LaidOutChildren();
            // Summed in double, as Enumerable.Sum does, so sizes stay the same to the last bit.
            double heights = 0;
            // Starts below any real width so the first child always sets it; without children the
            // width is 0 plus padding.
            var widest = children.Count == 0 ? 0 : float.MinValue;
            foreach (var child in children)
            {
                heights += HeightOf(child, width);
                widest = Math.Max(widest, ControlChildWidth ? width : child.Size.X);
            }
            // Spacing falls only between children: three with a spacing of 10 add 20, and none or
            // one add nothing.
            var height = (float)heights + Spacing * Math.Max(0, children.Count - 1);
            Release(children);
            return new Vector2(widest + Padding.Horizontal, height + Padding.Vertical);
        }
    }

    public override void Arrange()
    {
        var width = InnerWidth;
        var children = LaidOutChildren();
        var sizes = spareSizes ?? new List<Vector2>(children.Count);
        // Taken out of the field while in use, so an Arrange entered during this one gets its own
        // list.
        spareSizes = null;
        double heights = 0;
        foreach (var child in children)
        {
            sizes.Add(new Vector2(ControlChildWidth ? width : child.Size.X, HeightOf(child, width)));
            heights += sizes[^1].Y;
        }
        var block = (float)heights + Spacing * Math.Max(0, children.Count - 1);
        var fraction = ChildAlignment.Fraction();
        // The alignment fraction shares out the height left over: in a height of 200 with padding
        // of 10 at top and bottom, a block of 120 leaves 60, and a fraction of 0.5 starts it at
        // 40. A block too tall makes the leftover negative, so any fraction above 0 moves the
        // start up.
        var y = Padding.Top + (RectTransform.Size.Y - Padding.Vertical - block) * fraction.Y;
        for (var i = 0; i < children.Count; i++)
        {
            var x = Padding.Left + (width - sizes[i].X) * fraction.X;
            Place(children[i], new Vector2(x, y), sizes[i]);
            y += sizes[i].Y + Spacing;
        }
        Release(children);
        sizes.Clear();
        spareSizes = sizes;
    }

    private float InnerWidth => RectTransform.Size.X - Padding.Horizontal;

    private float HeightOf(RectTransform child, float width) => ControlChildHeight ? PreferredHeightOf(child, width) : child.Size.Y;
}
