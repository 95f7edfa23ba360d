/*
 * Describes quest 4 as two pairs, a pause, a lone wolf and a boss, with its own script attached.
 */
using MATS = Brakka.Game.Troops.Items.ItemsAndMaterials.MATS;

namespace Brakka.Content.Scenes.Quests.Layouts;

/// <summary>The wolf pack on the dusky hills, and Grubek the brute who keeps them.</summary>
public static class Quest4
{
    /// <summary>
    /// The lone wolf at 48 hits for 10, not 7 like the first pair, matching Grubek's damage. Keep
    /// positions rising: boss 58, chest 63, flag 72.
    /// </summary>
    public static readonly QuestLayout Layout = new(4, HeroStart: 0, Backdrop: QuestBackdrops.Dusk, Music: BattleTracks.Boss,
    [
        new Enemies(10, "Wolf", Health: 10, Damage: 7, Count: 2, Spacing: 7),
        new Enemies(28, "Spider", Health: 7, Damage: 7, Count: 2, Spacing: 7),
        new Wait(40, Seconds: 1),
        new Enemies(48, "Wolf", Health: 10, Damage: 10),
        new Enemies(58, "Grubek", Health: 22, Damage: 10),
        new BossChest(63, MATS.GRUBEK_PANTS),
        new Flag(72),
    ])
    { Grindable = true, Script = () => new global::Brakka.Game.Quests.Scripts.Quest4() };
}
