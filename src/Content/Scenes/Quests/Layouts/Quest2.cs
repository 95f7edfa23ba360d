namespace Brakka.Content.Scenes.Quests.Layouts;

/// <summary>Spiders at the edge of the woods: quicker than goblins, in a pair and a trio.</summary>
public static class Quest2
{
    public static readonly QuestLayout Layout = new(2, HeroStart: 0, Backdrop: QuestBackdrops.Forest, Music: BattleTracks.Woods,
    [
        new Enemies(10, "Spider", Health: 4, Damage: 3, Count: 2, Spacing: 7),
        new Enemies(28, "Spider", Health: 4, Damage: 3, Count: 3, Spacing: 6),
        new Flag(50),
    ])
    { Script = () => new global::Brakka.Game.Quests.Scripts.Quest2() };
}
