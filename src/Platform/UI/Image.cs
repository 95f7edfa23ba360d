/*
 * Adds at most one draw item per image: a rectangle in rect units without a sprite, or the sprite
 * mapped onto the rect. FillOf supplies the partial fill for both, with its area in the units of
 * the item being drawn.
 */
using System.Numerics;
using Brakka.Platform.Rendering;

namespace Brakka.Platform.UI;

/// <summary>A sprite drawing stretched over the element's rect, or a plain rectangle of its colour when it has no sprite.</summary>
public sealed class Image : Graphic
{
    /// <summary>Rect units per sprite unit for <see cref="SetNativeSize"/>.</summary>
    public const float PixelsPerUnit = 100f;

    private float fillAmount = 1f;

    public SpriteDrawing? Sprite { get; set; }
    public ImageType Type { get; set; }
    public FillMethod FillMethod { get; set; } = FillMethod.Horizontal;
    public int FillOrigin { get; set; }
    public bool FillClockwise { get; set; } = true;
    public bool PreserveAspect { get; set; }

    public float FillAmount
    {
        get => fillAmount;
        // NaN is turned into 0 first because Math.Clamp would let it through.
        set => fillAmount = Math.Clamp(float.IsNaN(value) ? 0f : value, 0f, 1f);
    }

    public void SetNativeSize()
    {
        if (Sprite is null) return;
        var rect = RectTransform;
        rect.SetSizeWithCurrentAnchors(Axis.Horizontal, Sprite.Size.X * PixelsPerUnit);
        rect.SetSizeWithCurrentAnchors(Axis.Vertical, Sprite.Size.Y * PixelsPerUnit);
    }

    protected internal override void Emit(DisplayList list, in UiDrawContext context)
    {
        var tint = ShownColor(context);
        if (tint.A <= 0f || (Type == ImageType.Filled && fillAmount <= 0f)) return;
        var rect = RectTransform.Rect;
        if (Sprite is null)
        {
            ref var item = ref AddItem(list, DrawKind.Rect, tint, context, LocalToScreen);
            item.Rect = rect;
            item.Fill = FillOf(rect);
            return;
        }
        var size = Sprite.Size;
        // SpriteToBox and Fit divide by this size, so an empty sprite must stop here.
        if (size.X <= 0 || size.Y <= 0) return;
        // The order matters: sprite units go to the box in local units first, then to screen
        // pixels.
        ref var sprite = ref AddItem(list, DrawKind.Sprite, tint, context, SpriteToBox(Sprite, PreserveAspect ? Fit(rect, size) : rect) * LocalToScreen);
        sprite.Sprite = Sprite;
        // The item's transform starts from sprite units, so the fill area is the sprite's bounds
        // and not the rect.
        sprite.Fill = FillOf(Rect.FromMinMax(Sprite.Bounds.Min, Sprite.Bounds.Max));
    }

    private ImageFill FillOf(Rect area) =>
        Type == ImageType.Filled ? new ImageFill(FillMethod, fillAmount, FillOrigin, FillClockwise, area) : default;

    private static Rect Fit(Rect rect, Vector2 size)
    {
        // The smaller ratio keeps the whole sprite inside: a 50 by 50 sprite in a 200 by 100 rect
        // scales by 2 to 100 by 100, leaving 50 units on the left and right.
        var scale = Math.Min(rect.Width / size.X, rect.Height / size.Y);
        var fitted = size * scale;
        return new Rect(rect.Center.X - fitted.X / 2, rect.Center.Y - fitted.Y / 2, fitted.X, fitted.Y);
    }
}
