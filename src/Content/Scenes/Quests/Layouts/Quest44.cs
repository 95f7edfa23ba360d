using Brakka.Game.Quests.Scripts;

namespace Brakka.Content.Scenes.Quests.Layouts;

/// <summary>
/// The foreman's crew: two knights digging for crystals, a blade left swinging, a third knight and their meat crate,
/// a rest, then the crew's spear cart with Grubek, now the mines' foreman, behind it.
/// </summary>
public static class Quest44
{
    public static readonly QuestLayout Layout = new(44, HeroStart: 0, Backdrop: QuestBackdrops.CrystalMines, Music: BattleTracks.Boss,
    [
        new Enemies(10, "Knight", Health: 128, Damage: 125, Count: 2, Spacing: 5),
        new BladeTrap(21, Seconds: 4),
        new Enemies(27, "Knight", Health: 128, Damage: 125),
        new MeatCrate(33, Amount: 2),
        new Wait(37, Seconds: 2),
        new Enemies(44, "Tank", Health: 300, Damage: 150),
        new Enemies(52, "Grubek", Health: 400, Damage: 178),
        new Flag(64),
    ])
    { Script = () => new CrystalQuest { boosMusic = true } };
}
