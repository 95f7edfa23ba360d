/*
 * Lists quest 19 as data, with the escort first, then the tank, its chest and the flag.
 */
using MATS = Brakka.Game.Troops.Items.ItemsAndMaterials.MATS;

namespace Brakka.Content.Scenes.Quests.Layouts;

/// <summary>The siege tank rolls out of the woods behind its escort.</summary>
public static class Quest19
{
    /// <summary>
    /// The archers stand at 39 and 46, 10 short of the tank at 56. Tank is an awaited kind,
    /// answered by a Troll at scale 1.3.
    /// </summary>
    public static readonly QuestLayout Layout = new(19, HeroStart: 0, Backdrop: QuestBackdrops.Forest, Music: BattleTracks.Boss,
    [
        new Enemies(10, "Knight", Health: 52, Damage: 53, Count: 3, Spacing: 7),
        new WoodBundle(34),
        new Enemies(39, "Archer", Health: 42, Damage: 53, Count: 2, Spacing: 7),
        new Enemies(56, "Tank", Health: 156, Damage: 73),
        new BossChest(61, MATS.TITANIC),
        new Flag(72),
    ])
    { Grindable = true, Script = () => new global::Brakka.Game.Quests.Scripts.Quest19() };
}
