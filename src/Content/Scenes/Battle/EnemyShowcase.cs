/*
 * Registers two scenes that lay out the opponents' drawings as a grid, and passes the registry on
 * to ArenaScenes for the arenas. The rows come from ShowcaseRow and are made when a scene's lambda
 * runs, not at registration. Build then sizes the camera to the grid, places one sprite per frame
 * and lets the row add its extras.
 */
using System.Numerics;
using Brakka.Content.Drawings;
using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.Scenes;

namespace Brakka.Content.Scenes.Battle;

/// <summary>Two scenes to look the battle's opponents over: every knight and the archer in their poses, and every boss in
/// its poses; and the arenas that try each of them against the hero.</summary>
public static class EnemyShowcase
{
    public const string Enemies = "EnemyShowcase";
    public const string Bosses = "BossShowcase";

    public static void Register(SceneRegistry registry)
    {
        registry.Register(Enemies, scene => Build(ShowcaseRow.Enemies(), cell: 3.2f));
        registry.Register(Bosses, scene => Build(ShowcaseRow.Bosses(), cell: 5.6f));
        ArenaScenes.Register(registry);
    }

    private static void Build(IReadOnlyList<ShowcaseRow> rows, float cell)
    {
        new GameObject("Landscape").AddComponent<TurnsLandscape>();
        // The widest row sets the grid's width, and shorter rows start at the same left edge. Max
        // throws on an empty list, so at least one row is needed.
        var columns = rows.Max(row => row.Frames.Count);
        var camera = new GameObject("Main Camera") { Tag = Tags.MainCamera };
        camera.Transform.Position = new Vector3(0, 0, -10);
        // The size is half the visible height, so the width is first turned into a height at 16:9.
        // Five rows of eight at 3.2 give max(16, 14.4) / 2 + 0.3 = 8.3.
        camera.AddComponent(new Camera { OrthographicSize = Math.Max(rows.Count * cell, columns * cell * 9 / 16f) / 2 + 0.3f, BackgroundColor = Palette.SunGlow });
        for (var r = 0; r < rows.Count; r++)
        {
            // Row 0 is on top. Three rows at 3.2 have centres 3.2, 0 and -3.2, each then lowered
            // by 1.344.
            var y = ((rows.Count - 1) / 2f - r) * cell - cell * 0.42f;
            for (var c = 0; c < rows[r].Frames.Count; c++)
            {
                var x = (c - (columns - 1) / 2f) * cell;
                var item = new GameObject(rows[r].Frames[c]);
                item.Transform.Position = new Vector3(x, y, 0);
                item.Transform.LocalScale = new Vector3(rows[r].Scale, rows[r].Scale, 1);
                item.AddComponent(new SpriteRenderer { Sprite = Sprites.Get(rows[r].Frames[c]) });
                // Runs after the renderer is added, because DragonEffects reads the sprite's name
                // from it.
                rows[r].Extra?.Invoke(item, c);
            }
        }
    }

    private sealed class TurnsLandscape : Behaviour
    {
        protected override void Awake() => Screen.Orientation = ScreenOrientation.LandscapeLeft;
    }
}
