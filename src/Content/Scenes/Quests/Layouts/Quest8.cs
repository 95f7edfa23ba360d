/*
 * Lays out quest 8 as a climb in strength from guards to captain to king, closed by a chest and
 * the flag.
 */
using MATS = Brakka.Game.Troops.Items.ItemsAndMaterials.MATS;

namespace Brakka.Content.Scenes.Quests.Layouts;

/// <summary>The king's road at dusk: his guard, his captain, and the king himself.</summary>
public static class Quest8
{
    /// <summary>
    /// Health steps from 20 to 30 to 65. The wait at 49 must stay between the captain at 39 and the
    /// king at 57 to part the two fights.
    /// </summary>
    public static readonly QuestLayout Layout = new(8, HeroStart: 0, Backdrop: QuestBackdrops.Dusk, Music: BattleTracks.Boss,
    [
        new Enemies(10, "Knight", Health: 20, Damage: 20, Count: 3, Spacing: 7),
        new WoodBundle(34),
        new Enemies(39, "Captain", Health: 30, Damage: 23),
        new Wait(49, Seconds: 1.5f),
        new Enemies(57, "King", Health: 65, Damage: 26),
        new BossChest(62, MATS.WOODNAIL),
        new Flag(73),
    ])
    { Grindable = true, Script = () => new global::Brakka.Game.Quests.Scripts.Quest8() };
}
