/*
 * Places quest 43's pieces and hands them the script type the other crystal mines layouts use.
 */
using Brakka.Game.Quests.Scripts;

namespace Brakka.Content.Scenes.Quests.Layouts;

/// <summary>Knights who came for the crystals.</summary>
public static class Quest43
{
    /// <summary>
    /// The lambda makes a new CrystalQuest per call, so no script state is kept in this static
    /// layout.
    /// </summary>
    public static readonly QuestLayout Layout = new(43, HeroStart: 0, Backdrop: QuestBackdrops.CrystalMines, Music: BattleTracks.Spooky,
    [
        new Enemies(10, "Knight", Health: 124, Damage: 278, Count: 3, Spacing: 7),
        new WebTrap(35, Width: 3),
        new Enemies(43, "Archer", Health: 99, Damage: 278, Count: 2, Spacing: 7),
        new ResinDrop(60),
        new Flag(69),
    ])
    { Script = () => new CrystalQuest() };
}
