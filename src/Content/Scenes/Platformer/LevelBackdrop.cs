/*
 * Places scenery by the plan's size and its castle flag. None of it has a collider, so it cannot
 * affect play.
 */
using System.Numerics;
using Brakka.Content.Drawings;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;

namespace Brakka.Content.Scenes.Platformer;

/// <summary>What stands far behind a level: hills and the sun over the meadows, the moon and towers over the castle.</summary>
internal static class LevelBackdrop
{
    public static void Build(LevelPlan plan)
    {
        Far(plan.Castle ? PlatformerWorldDrawings.Moon : SceneryDrawings.Sun, new Vector2(plan.Width * 0.7f, plan.Height + 1.5f), 1.3f, -30);
        // Runs 10 units past the right edge so that the scenery does not stop short of it.
        for (var x = 4f; x < plan.Width + 10; x += 11f)
        {
            // The remainder varies the towers' size: x = 4, 15, 26 leave 1, 0, 2, giving scales
            // 1.6, 1.4, 1.8.
            if (plan.Castle) Far(PlatformerWorldDrawings.Tower, new Vector2(x, -1), 1.4f + (x % 3) * 0.2f, -20);
            else Far(SceneryDrawings.Hills, new Vector2(x, 1.5f), 1.6f, -20);
        }
    }

    private static void Far(string drawing, Vector2 at, float scale, int order)
    {
        var far = new GameObject(drawing);
        far.Transform.Position = new Vector3(at, 0);
        far.Transform.LocalScale = new Vector3(scale, scale, 1);
        far.AddComponent(new SpriteRenderer { Sprite = Sprites.Get(drawing), SortingOrder = order, Color = Color.White.WithAlpha(0.85f) });
    }
}
