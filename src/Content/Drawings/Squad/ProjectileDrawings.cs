/*
 * Yields three drawings under constant names that other code can use for lookup. The arrow and
 * bullet are laid out around the origin along the x axis, so turning them about it aligns them
 * with their flight, while the spear icon is already set diagonally.
 */
using System.Numerics;
using Brakka.Platform.Rendering;
using static Brakka.Content.Drawings.Buildings.BuildingKit;

namespace Brakka.Content.Drawings.Squad;

/// <summary>The projectiles, pointing right along their flight: the archer's arrow and the engineer's bullet; and the charge button's spear.</summary>
public static class ProjectileDrawings
{
    public const string Arrow = "SquadArrow";
    public const string Bullet = "SquadBullet";
    public const string SpearIcon = "SquadSpearIcon";

    private static readonly Color Shaft = Color.FromHex("#A66A3C");
    private static readonly Color Tip = Color.FromHex("#C9CED6");

    public static IEnumerable<SpriteDrawing> Create()
    {
        yield return Drawing(Arrow, ArrowShapes(Palette.Cream));
        yield return Drawing(Bullet, [O(Shape.Ellipse(Vector2.Zero, new Vector2(0.32f, 0.18f), Gold))]);
        // The shaft runs along y = x, and the head's corners (0.4, 0.6) and (0.6, 0.4) sit evenly
        // on either side of its end at (0.5, 0.5).
        yield return Drawing(SpearIcon,
            [Stroke(Shaft, 0.12f, new Vector2(-0.8f, -0.8f), new Vector2(0.5f, 0.5f)), Poly(Tip, new(0.4f, 0.6f), new(0.85f, 0.85f), new(0.6f, 0.4f))]);
    }

    private static IEnumerable<Shape> ArrowShapes(Color feathers)
    {
        yield return Stroke(Shaft, 0.06f, new Vector2(-0.55f, 0), new Vector2(0.45f, 0));
        yield return Poly(Tip, new(0.4f, 0.1f), new(0.65f, 0), new(0.4f, -0.1f));
        yield return Poly(feathers, new(-0.6f, 0.12f), new(-0.35f, 0), new(-0.6f, -0.12f));
    }
}
