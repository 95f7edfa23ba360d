/*
 * Lays out quest 36, a grindable boss level whose script is created through a delegate.
 */
using MATS = Brakka.Game.Troops.Items.ItemsAndMaterials.MATS;

namespace Brakka.Content.Scenes.Quests.Layouts;

/// <summary>The elf king in his hall.</summary>
public static class Quest36
{
    /// <summary>
    /// The king's 364 health is 3.5 times a knight's 104. His chest at 61 lies between him at 56
    /// and the flag at 72.
    /// </summary>
    public static readonly QuestLayout Layout = new(36, HeroStart: 0, Backdrop: QuestBackdrops.ElfWood, Music: BattleTracks.Elves,
    [
        new Enemies(10, "Knight", Health: 104, Damage: 155, Count: 3, Spacing: 7),
        new Enemies(34, "Archer", Health: 83, Damage: 155, Count: 2, Spacing: 7),
        new ResinDrop(51),
        new Enemies(56, "ElvKing", Health: 364, Damage: 235),
        new BossChest(61, MATS.TWOHORN),
        new Flag(72),
    ])
    { Grindable = true, Script = () => new global::Brakka.Game.Quests.Scripts.Quest36() };
}
