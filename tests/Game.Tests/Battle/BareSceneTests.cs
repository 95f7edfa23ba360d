/*
 * Pits a hero against a goblin with no battle screen built, so the code for bars, pools and popups
 * runs without the objects it would use. The test passes only if nothing throws on the way to both
 * deaths.
 */
using System.Numerics;
using Brakka.Content;




using Brakka.Content.Drawings;
using Brakka.Content.Drawings.Quests;
using Brakka.Content.Scenes.Quests;
using Brakka.Game.Battle;
using Brakka.Game.Tests.Village;

namespace Brakka.Game.Tests.Battle;

/// <summary>Fighters in a scene without the battle screen: no pools for bars, stars, numbers or meat, no popup hub, no quest.</summary>
public sealed class BareSceneTests : VillageTest
{
    [Fact]
    public void Hits_stuns_numbers_meat_and_deaths_are_skipped_where_their_objects_are_missing()
    {
        GameContent.RegisterSprites();
        VillageSprites.Register();
        QuestSprites.Register();
        Save.EngineerLvl = 1;
        OrcWarrior hero = null!;
        BaseCreep creep = null!;
        Build(() => (hero = QuestFighters.Hero(0)).GameObject);
        Build(() => (creep = QuestFighters.Creep(CreepKinds.Goblin, new Vector3(6, 0, 0), 3, 100, 1)).GameObject);
        // Two frames let both fighters start up before their fields are read.
        Host.Step(2);
        Assert.Null(hero.healthBar);
        hero.CinematicDone();
        Assert.True(Host.RunUntil(() => hero.currentHealth <= 0, 30));
        // The fourth argument asks for a stun, which has no stars to show here.
        creep.TakeDamage(1, false, false, true, false);
        creep.TakeDamage(5, false, false, false, false);
        hero.BackToIsland();
        Host.RunFor(5);
        // The goblin has 3 health, so hits of 1 and 5 must leave exactly 0, not a negative number.
        Assert.Equal(0, creep.currentHealth);
    }
}
