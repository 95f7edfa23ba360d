using System.Numerics;
using Brakka.Platform.Rendering;
using Brakka.Platform.Tweening;

namespace Brakka.Platform.UI;

/// <summary>Tweens of UI elements: anchored position (whole or one axis), graphic colour and alpha, image fill, group alpha.</summary>
public static class UiTweens
{
    public static Tweener<Vector2> AnchorPosTo(this RectTransform rect, Vector2 end, float duration) =>
        Tweens.To(rect, () => rect.AnchoredPosition, value => rect.AnchoredPosition = value, end, duration);

    public static Tweener<float> AnchorPosXTo(this RectTransform rect, float x, float duration) =>
        Tweens.To(rect, () => rect.AnchoredPosition.X, value => rect.AnchoredPosition = rect.AnchoredPosition with { X = value }, x, duration);

    public static Tweener<float> AnchorPosYTo(this RectTransform rect, float y, float duration) =>
        Tweens.To(rect, () => rect.AnchoredPosition.Y, value => rect.AnchoredPosition = rect.AnchoredPosition with { Y = value }, y, duration);

    public static Tweener<Color> ColorTo(this Graphic graphic, Color end, float duration) =>
        Tweens.To(graphic, () => graphic.Color, value => graphic.Color = value, end, duration);

    public static Tweener<float> FadeTo(this Graphic graphic, float alpha, float duration) =>
        Tweens.To(graphic, () => graphic.Color.A, value => graphic.Color = graphic.Color.WithAlpha(value), alpha, duration);

    public static Tweener<float> FillTo(this Image image, float amount, float duration) =>
        Tweens.To(image, () => image.FillAmount, value => image.FillAmount = value, amount, duration);

    public static Tweener<float> FadeTo(this CanvasGroup group, float alpha, float duration) =>
        Tweens.To(group, () => group.Alpha, value => group.Alpha = value, alpha, duration);
}
