/*
 * Resizes an element along each axis set to PreferredSize, asking its LayoutGroup first and its
 * Label only when there is no group. With neither, the wanted size is null and the axis keeps its
 * size.
 */
namespace Brakka.Platform.UI;

public enum FitMode
{
    Unconstrained,
    PreferredSize,
}

/// <summary>Sizes its element to what its layout group or its text wants, such as a scroll list's content.</summary>
public sealed class ContentSizeFitter : Objects.Behaviour
{
    private FitMode horizontalFit;
    private FitMode verticalFit = FitMode.PreferredSize;

    public FitMode HorizontalFit { get => horizontalFit; set => LayoutChanges.Set(this, ref horizontalFit, value); }
    public FitMode VerticalFit { get => verticalFit; set => LayoutChanges.Set(this, ref verticalFit, value); }

    public void Fit()
    {
        var rect = (RectTransform)Transform;
        var group = GetComponent<LayoutGroup>();
        var label = GetComponent<Label>();
        if (HorizontalFit == FitMode.PreferredSize)
        {
            var width = group?.PreferredSize.X ?? label?.PreferredSize.X;
            if (width is { } w) rect.SetSizeWithCurrentAnchors(Axis.Horizontal, w);
        }
        // Height comes after width because a label's height is measured at rect.Size.X, which must
        // already be the fitted width.
        if (VerticalFit == FitMode.PreferredSize)
        {
            var height = group?.PreferredSize.Y ?? label?.GetPreferredHeight(rect.Size.X);
            if (height is { } h) rect.SetSizeWithCurrentAnchors(Axis.Vertical, h);
        }
    }
}
