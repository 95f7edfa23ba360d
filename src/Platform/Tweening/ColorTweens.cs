/*
 * Each method passes Tweens.To a getter, a setter, the end value and the lerp for its type, and
 * returns the resulting tween. The lambdas are static and receive the target as an argument, so
 * they capture nothing and need no closure per call.
 */
using Brakka.Platform.Rendering;

namespace Brakka.Platform.Tweening;

/// <summary>Tweens of the colour and alpha of sprites and world texts and of a camera's background. A fade
/// changes the alpha alone.</summary>
public static class ColorTweens
{
    public static Tween ColorTo(this SpriteRenderer renderer, Color end, float duration) =>
        Tweens.To(renderer, static r => r.Color, static (r, value) => r.Color = value, end, duration, Lerps.Color);

    /// <summary>
    /// Only the alpha is interpolated; the setter reads the current colour on each write, so a red,
    /// green or blue changed during the fade is kept.
    /// </summary>
    public static Tween FadeTo(this SpriteRenderer renderer, float alpha, float duration) =>
        Tweens.To(renderer, static r => r.Color.A, static (r, value) => r.Color = r.Color.WithAlpha(value), alpha, duration, Lerps.Float);

    public static Tween ColorTo(this TextRenderer text, Color end, float duration) =>
        Tweens.To(text, static r => r.Color, static (r, value) => r.Color = value, end, duration, Lerps.Color);

    public static Tween FadeTo(this TextRenderer text, float alpha, float duration) =>
        Tweens.To(text, static r => r.Color.A, static (r, value) => r.Color = r.Color.WithAlpha(value), alpha, duration, Lerps.Float);

    public static Tween BackgroundColorTo(this Camera camera, Color end, float duration) =>
        Tweens.To(camera, static c => c.BackgroundColor, static (c, value) => c.BackgroundColor = value, end, duration, Lerps.Color);
}
