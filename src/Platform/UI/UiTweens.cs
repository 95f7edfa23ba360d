/*
 * Builds tweens by handing Tweens.To the target, a getter, a setter, the end value, the duration
 * and the lerp for the value's type. The lambdas are static and get the target as an argument, so
 * no call allocates a closure. Where only part of a value is tweened, the setter reads the current
 * whole and replaces that part.
 */
using System.Numerics;
using Brakka.Platform.Rendering;
using Brakka.Platform.Tweening;

namespace Brakka.Platform.UI;

/// <summary>Tweens of UI elements: anchored position (whole or one axis), graphic colour and alpha, image fill, group alpha.</summary>
public static class UiTweens
{
    public static Tween AnchorPosTo(this RectTransform rect, Vector2 end, float duration) =>
        Tweens.To(rect, static r => r.AnchoredPosition, static (r, value) => r.AnchoredPosition = value, end, duration, Lerps.Vector2);

    /// <summary>
    /// Y is read afresh at each write, so a tween of the other axis can run at the same time
    /// without being overwritten.
    /// </summary>
    public static Tween AnchorPosXTo(this RectTransform rect, float x, float duration) =>
        Tweens.To(rect, static r => r.AnchoredPosition.X, static (r, value) => r.AnchoredPosition = r.AnchoredPosition with { X = value }, x, duration, Lerps.Float);

    public static Tween AnchorPosYTo(this RectTransform rect, float y, float duration) =>
        Tweens.To(rect, static r => r.AnchoredPosition.Y, static (r, value) => r.AnchoredPosition = r.AnchoredPosition with { Y = value }, y, duration, Lerps.Float);

    public static Tween ColorTo(this Graphic graphic, Color end, float duration) =>
        Tweens.To(graphic, static g => g.Color, static (g, value) => g.Color = value, end, duration, Lerps.Color);

    /// <summary>
    /// Only alpha is replaced, on the colour the graphic has at that moment, so colour changes made
    /// meanwhile are kept.
    /// </summary>
    public static Tween FadeTo(this Graphic graphic, float alpha, float duration) =>
        Tweens.To(graphic, static g => g.Color.A, static (g, value) => g.Color = g.Color.WithAlpha(value), alpha, duration, Lerps.Float);

    public static Tween FillTo(this Image image, float amount, float duration) =>
        Tweens.To(image, static i => i.FillAmount, static (i, value) => i.FillAmount = value, amount, duration, Lerps.Float);

    public static Tween FadeTo(this CanvasGroup group, float alpha, float duration) =>
        Tweens.To(group, static g => g.Alpha, static (g, value) => g.Alpha = value, alpha, duration, Lerps.Float);
}
