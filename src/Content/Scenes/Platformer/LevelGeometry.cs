/*
 * Merges map cells into rectangles. Build goes through the rows from the top, widens a run of '#'
 * to the right, deepens it while the rows below match, and marks the cells as claimed so that no
 * cell is built twice. Planks are merged along their row only, and two walls close the ends. Fewer
 * colliders also mean fewer seams for a moving body to catch on.
 */
using System.Numerics;
using Brakka.Content.Drawings;
using Brakka.Platform.Objects;
using Brakka.Platform.Physics;
using Brakka.Platform.Rendering;

namespace Brakka.Content.Scenes.Platformer;

/// <summary>Turns a level's ground and planks into as few colliders as it can, each drawn as one block.</summary>
internal static class LevelGeometry
{
    private const float PlankThickness = 0.3f;

    public static void Build(LevelPlan plan)
    {
        var claimed = new bool[plan.Width, plan.Height];
        for (var row = plan.Height - 1; row >= 0; row--)
            for (var column = 0; column < plan.Width; column++)
            {
                // Cells of a block found higher up are already claimed and are skipped here.
                if (claimed[column, row] || plan.At(column, row) != '#') continue;
                // Past the map's edge At gives a space, so the loop stops before the claimed array
                // could be read out of range.
                var end = column;
                while (plan.At(end + 1, row) == '#' && !claimed[end + 1, row]) end++;
                var bottom = row;
                while (bottom > 0 && SameRun(plan, claimed, column, end, bottom - 1)) bottom--;
                for (var x = column; x <= end; x++)
                    for (var y = bottom; y <= row; y++) claimed[x, y] = true;
                // Marks which top cells have no ground over them. If columns 0 to 6 are ground and
                // 2 to 4 have ground above, the result is "..###..", and only the open parts count
                // as lying under the sky.
                var open = new string(Enumerable.Range(column, end - column + 1).Select(x => plan.At(x, row + 1) == '#' ? '#' : '.').ToArray());
                Ground(plan, column, end, bottom, row, open);
            }
        for (var row = 0; row < plan.Height; row++)
            for (var column = 0; column < plan.Width; column++)
            {
                // Only the left end of a run goes on; its other cells were covered from there.
                if (plan.At(column, row) != '=' || plan.At(column - 1, row) == '=') continue;
                var end = column;
                while (plan.At(end + 1, row) == '=') end++;
                Planks(column, end, row);
            }
        // The walls are 1 wide, so centres half a unit outside put their inner faces exactly at 0
        // and at the level's width.
        Edge(-0.5f, plan.Height);
        Edge(plan.Width + 0.5f, plan.Height);
    }

    /// <summary>An unseen wall at an end of the level, so nobody walks out of it.</summary>
    private static void Edge(float x, int height)
    {
        var edge = new GameObject("LevelEdge") { Layer = Layers.NameToLayer(PlatformerLayers.Ground) };
        edge.Transform.Position = new Vector3(x, height, 0);
        // Four times the map's height around a centre at that height: for 10 rows the wall spans
        // -10 to 30, too high to jump over.
        edge.AddComponent<BoxCollider2D>().Size = new Vector2(1, height * 4);
    }

    /// <summary>
    /// Gives the start and length of each stretch of dots: "..###.." yields (0, 2) and (5, 2).
    /// </summary>
    private static IEnumerable<(int Start, int Length)> OpenRuns(string open)
    {
        for (var i = 0; i < open.Length; i++)
        {
            if (open[i] != '.' || (i > 0 && open[i - 1] == '.')) continue;
            var end = i;
            while (end + 1 < open.Length && open[end + 1] == '.') end++;
            yield return (i, end - i + 1);
        }
    }

    private static bool SameRun(LevelPlan plan, bool[,] claimed, int start, int end, int row)
    {
        // Ground beside the run means this row is wider. Taking a part of it would split it, so it
        // is left to become a block of its own.
        if (plan.At(start - 1, row) == '#' || plan.At(end + 1, row) == '#') return false;
        for (var x = start; x <= end; x++)
            if (plan.At(x, row) != '#' || claimed[x, row]) return false;
        return true;
    }

    /// <summary>A block of ground; <paramref name="open"/> marks its top columns under the sky with '.'.</summary>
    private static void Ground(LevelPlan plan, int start, int end, int bottom, int top, string open)
    {
        var size = new Vector2(end - start + 1, top - bottom + 1);
        var block = new GameObject("Ground") { Layer = Layers.NameToLayer(PlatformerLayers.Ground) };
        // Positions are centres: columns 2 to 4 and rows 0 to 1 give size (3, 2) and centre (3.5,
        // 1).
        block.Transform.Position = new Vector3(start + size.X / 2, bottom + size.Y / 2, 0);
        block.AddComponent<BoxCollider2D>().Size = size;
        // The name carries all that shapes the drawing: look, height, and the open pattern, whose
        // length is the width. Equal blocks thus share one sprite, and anything new that changes
        // the drawing must go into the name too.
        var name = $"Block{(plan.Castle ? "Castle" : "Meadow")}{size.Y}{open}";
        var drawing = Sprites.Find(name) ?? Sprites.Register(name, PlatformerWorldDrawings.Block(size, plan.Castle, OpenRuns(open)));
        block.AddComponent(new SpriteRenderer { Sprite = drawing, SortingOrder = 5 });
    }

    private static void Planks(int start, int end, int row)
    {
        var width = end - start + 1;
        var planks = new GameObject("Planks") { Layer = Layers.NameToLayer(PlatformerLayers.OneWayGround) };
        // Lines the plank's top up with the top of its cell. Row 2 gives a centre of 2.85 and a
        // top of 3, level with '#' ground in the same row.
        planks.Transform.Position = new Vector3(start + width / 2f, row + 1 - PlankThickness / 2, 0);
        planks.AddComponent<BoxCollider2D>().Size = new Vector2(width, PlankThickness);
        for (var i = 0; i < width; i++)
        {
            var plank = new GameObject("Plank", planks.Transform);
            // Counted from the middle of the run: with width 3 the planks sit at -1, 0 and 1.
            plank.Transform.LocalPosition = new Vector3(i + 0.5f - width / 2f, 0, 0);
            plank.AddComponent(new SpriteRenderer { Sprite = Sprites.Get(PlatformerWorldDrawings.Plank), SortingOrder = 6 });
        }
    }
}
