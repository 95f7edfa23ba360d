using Brakka.Game.Quests.Scripts;

namespace Brakka.Content.Scenes.Quests.Layouts;

/// <summary>Death followed the hero into the mines.</summary>
public static class Quest47
{
    public static readonly QuestLayout Layout = new(47, HeroStart: 0, Backdrop: QuestBackdrops.CrystalMines, Music: BattleTracks.Spooky,
    [
        new Enemies(10, "Zombie", Health: 136, Damage: 135, Count: 3, Spacing: 7),
        new ResinDrop(34),
        new Enemies(39, "Death", Health: 476, Damage: 201),
        new Flag(51),
    ])
    { Script = () => new CrystalQuest() };
}
