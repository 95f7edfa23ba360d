/*
 * Each method passes Tweens.To the component as target, a getter, a setter, the end value and the
 * duration, and returns the tweener so options can be chained before it starts.
 */
using Brakka.Platform.Rendering;

namespace Brakka.Platform.Tweening;

/// <summary>Tweens of the colour and alpha of sprites and world texts and of a camera's background. A fade
/// changes the alpha alone.</summary>
public static class ColorTweens
{
    public static Tweener<Color> ColorTo(this SpriteRenderer renderer, Color end, float duration) =>
        Tweens.To(renderer, () => renderer.Color, value => renderer.Color = value, end, duration);

    /// <summary>
    /// The setter reads the colour again on each call and replaces its alpha, so red, green and
    /// blue set by other code during the fade are kept. A colour captured once here would overwrite
    /// them.
    /// </summary>
    public static Tweener<float> FadeTo(this SpriteRenderer renderer, float alpha, float duration) =>
        Tweens.To(renderer, () => renderer.Color.A, value => renderer.Color = renderer.Color.WithAlpha(value), alpha, duration);

    public static Tweener<Color> ColorTo(this TextRenderer text, Color end, float duration) =>
        Tweens.To(text, () => text.Color, value => text.Color = value, end, duration);

    public static Tweener<float> FadeTo(this TextRenderer text, float alpha, float duration) =>
        Tweens.To(text, () => text.Color.A, value => text.Color = text.Color.WithAlpha(value), alpha, duration);

    public static Tweener<Color> BackgroundColorTo(this Camera camera, Color end, float duration) =>
        Tweens.To(camera, () => camera.BackgroundColor, value => camera.BackgroundColor = value, end, duration);
}
