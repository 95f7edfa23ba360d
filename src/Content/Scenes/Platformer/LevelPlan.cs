using Brakka.Game.Quests;
using Brakka.Game.Troops.Items;
using Brakka.Platform.Rendering;

namespace Brakka.Content.Scenes.Platformer;

/// <summary>
/// One platformer level: its scene name, its quest object, its look and its map. The map is drawn in rows from
/// the top, one character a unit: '#' ground, '=' a one-way plank, 'P' the hero's start, 'F' the goal flag,
/// 'G' the castle door with 'R' where its smasher waits, 'B' bat, 'S' skull caster, 'A' rival archer, 'D' dog, 'E' beetle,
/// 'X' a spit spider hanging above, '^' spikes, a digit n spikes laid once the red orcs' story has reached letter n,
/// 'M' meat, 'o' mushroom, 'T' a tree or tower behind, 'W' the meat wagon, 'C' the chest with the level's boss material.
/// A castle door's two bat nests send a bat every <paramref name="BatsEvery"/> seconds (the second a little slower).
/// </summary>
public sealed record LevelPlan(string Scene, Func<PlatformerQuest> Quest, bool Castle, Color Sky, string[] Map, float BatsEvery = 4f)
{
    /// <summary>What the chest 'C' holds: the material the boss list promises for a replay of the level.</summary>
    public ItemsAndMaterials.MATS BossLoot { get; init; } = ItemsAndMaterials.MATS.NONE;

    public int Width => Map.Max(row => row.Length);
    public int Height => Map.Length;

    /// <summary>The character at a cell, counted from the left and from the bottom row; outside is empty.</summary>
    public char At(int column, int row)
    {
        var line = Height - 1 - row;
        if (line < 0 || line >= Height || column < 0 || column >= Map[line].Length) return ' ';
        return Map[line][column];
    }
}
