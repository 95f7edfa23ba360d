/*
 * Lays out quest 29 as static data ending in a boss, its chest and the flag.
 */
using MATS = Brakka.Game.Troops.Items.ItemsAndMaterials.MATS;

namespace Brakka.Content.Scenes.Quests.Layouts;

/// <summary>The elves' golem wakes in its glade.</summary>
public static class Quest29
{
    /// <summary>
    /// The chest sits 5 past the golem at 49. Script needs the full name, because plain Quest29
    /// would mean this static class.
    /// </summary>
    public static readonly QuestLayout Layout = new(29, HeroStart: 0, Backdrop: QuestBackdrops.ElfWood, Music: BattleTracks.Boss,
    [
        new Enemies(10, "Archer", Health: 66, Damage: 82, Count: 2, Spacing: 7),
        new Enemies(27, "Knight", Health: 82, Damage: 82, Count: 2, Spacing: 7),
        new WoodBundle(44),
        new Enemies(49, "ElvGolem", Health: 308, Damage: 122),
        new BossChest(54, MATS.FLUBBER),
        new Flag(65),
    ])
    { Grindable = true, Script = () => new global::Brakka.Game.Quests.Scripts.Quest29() };
}
