
/*
 * Lets the hero walk through real quest scenes and waits for a level piece to change state: a
 * barricade gone, a door below its start, a lever's animator open. Each wait also ends on the
 * hero's death, which the next assertion rules out. Sounds and positions then show that the piece
 * reacted at the right time and place.
 */
using Brakka.Content.Scenes.Quests;
using Brakka.Game.Battle;
using Brakka.Game.Quests.Level;
using Brakka.Game.State;
using Brakka.Platform.Objects;
using Brakka.QuestRunner;

namespace Brakka.Game.Tests.Quests;

/// <summary>The barricade of quest 30, the crypt door of quest 17 and the lever and gate of quest 33, worked by the walking hero.</summary>
public sealed class LevelPieceTests
{
    // The pieces are what is tested, not the fight: a hero well above the quest's curve reaches them without eating.
    private static QuestScene Assumed(int quest)
    {
        var save = QuestSaves.Assumed(quest);
        save.WarriorLvl += 10;
        return new(quest, save);
    }

    [Fact]
    public void The_hero_hacks_through_the_barricade_of_quest_30_as_he_walks_into_it()
    {
        using var scene = Assumed(30);
        var barricade = scene.Find<DestroyOnCollision>();
        var hero = scene.Find<OrcWarrior>();
        Assert.True(scene.RunUntil(() => !barricade.Exists() || hero.currentHealth < 1, 300));
        Assert.True(hero.currentHealth > 0);
        Assert.True(scene.Hears("Interface", "Treehacking"));
        Assert.True(scene.HearsWithin("IndependentBattle", "Success", 1));
        // The level is still one below the quest, so breaking the barricade has not by itself
        // counted as winning quest 30.
        Assert.Equal(29, globalVariables.save.QuestsLvl);
    }

    [Fact]
    public void The_crypt_door_of_quest_17_sinks_into_the_ground_as_the_hero_comes_up_to_it()
    {
        using var scene = Assumed(17);
        var door = scene.Find<ObjectTriggerZone>();
        var hero = scene.Find<OrcWarrior>();
        // A local height below zero is the first sign of sinking, so the hero's distance is
        // measured as the door starts to move.
        Assert.True(scene.RunUntil(() => door.Transform.LocalPosition.Y < 0 || hero.currentHealth < 1, 300));
        Assert.True(hero.currentHealth > 0);
        // The difference is door minus hero, so zero or more means he has not passed it; 1.5 units
        // of slack are added to the reach.
        Assert.InRange(door.Transform.Position.X - hero.Transform.Position.X, 0, QuestLevelPieces.DoorReach + 1.5f);
        Assert.True(scene.Hears("Objects", "Dooropen"));
        scene.RunFor(1);
        Assert.Equal(-4.81f, door.Transform.LocalPosition.Y, 2);
    }

    [Fact]
    public void The_lever_of_quest_33_pulled_by_the_walking_hero_raises_the_gate_beyond_it_before_he_gets_there()
    {
        using var scene = Assumed(33);
        var lever = scene.Find<SC_Lever>();
        var gate = scene.Find<GateRise>();
        var hero = scene.Find<OrcWarrior>();
        Assert.True(scene.RunUntil(() => lever.ownAnim!.GetBool("open") || hero.currentHealth < 1, 300));
        Assert.True(hero.currentHealth > 0);
        Assert.True(scene.Hears("Objects", "lever"));
        // The pulled lever has let go of its trigger area.
        Assert.Null(lever.triggerArea);
        Assert.True(scene.HearsWithin("Objects", "DoorOpen", 1.5));
        Assert.True(gate.GetComponent<Platform.Animation.Animator>()!.GetBool("open"));
        // The gate gets just its own rise time, with 0.01 of tolerance on the final height.
        Assert.True(scene.RunUntil(() => gate.look!.LocalPosition.Y > GateRise.Height - 0.01f, GateRise.Seconds), "the gate rises");
        Assert.True(hero.Transform.Position.X < gate.Transform.Position.X, "before the hero reaches it");
    }
}
