/*
 * Covers the castle mission in which killed bats help the red orc break a door that the hero then
 * walks through. Smasher builds the orc with his progress bar; arrows or direct calls raise the
 * progress, and SpookyCastleDoor reads it from the smasher when the hero enters its trigger. The
 * tests share the pattern of placing objects by hand and stepping the host so that physics and
 * triggers notice them. The ending is observed through the global save, the hero's condition and
 * the fading of his sprites.
 */
using System.Numerics;
using Brakka.Content.Scenes.Platformer;
using Brakka.Game.Battle.Platformer;
using Brakka.Game.Expedition.Events;
using Brakka.Game.Quests;
using Brakka.Game.State;
using Brakka.Platform.Objects;
using Brakka.Platform.Physics;
using Brakka.Platform.UI;

namespace Brakka.Game.Tests.Platformer;

public sealed class CastleDoorTests
{
    private static RedOrcDoorSmasherAnimator Smasher(PlatformerStage stage)
    {
        var bar = new GameObject("DoorBar").AddComponent<ProgressBar>();
        bar.Speed = 0;
        var smasher = new GameObject("RedOrc").AddComponent<RedOrcDoorSmasherAnimator>();
        smasher.bar = bar;
        // One frame passes before the smasher is handed out, so callers work with objects that
        // have already been through an update.
        stage.Host.Step();
        return smasher;
    }

    [Fact]
    public void Each_bat_killed_by_an_arrow_adds_twelve_to_the_door_smashing()
    {
        var stage = new PlatformerStage();
        var smasher = Smasher(stage);
        var bats = new[] { 4f, 7f }.Select(x =>
        {
            var bat = Templates.Instantiate(CreatureTemplates.Bat)!;
            bat.Transform.Position = new Vector3(x, 6, 0);
            // No chance of a drop keeps items out of this test.
            bat.GetComponent<SpookyCastleBat>()!.chance = 0;
            return bat.GetComponent<SpookyCastleBat>()!;
        }).ToArray();
        stage.Host.Step();

        // The arrow starts at the bat's present height and flies level to the right. The nearer
        // bat, at x 4, has to go first, since it is in the way of the one at x 7.
        stage.Arrow(new Vector2(0, bats[0].Transform.Position.Y), Vector2.UnitX);
        Assert.True(stage.Host.RunUntil(() => bats[0].IsDead, 2));
        Assert.Equal(12, smasher.Progress);
        Assert.True(bats[0].anim!.GetBool("isDead"));
        stage.Arrow(new Vector2(0, bats[1].Transform.Position.Y), Vector2.UnitX);
        Assert.True(stage.Host.RunUntil(() => bats[1].IsDead, 2));
        Assert.Equal(24, smasher.Progress);
        // The bar shows the share of the 380 that make it full: two bats give 24 / 380, about
        // 0.063.
        Assert.Equal(24 / 380f, smasher.bar!.TargetValue, 4);
    }

    /// <summary>
    /// Chances of 0 and 1 take the luck out of the drop, so both outcomes can be checked with one
    /// kill.
    /// </summary>
    [Theory]
    [InlineData(0f, false)]
    [InlineData(1f, true)]
    public void A_bat_drops_its_item_only_by_its_chance(float chance, bool drops)
    {
        var stage = new PlatformerStage();
        var bat = Templates.Instantiate(CreatureTemplates.Bat)!;
        bat.Transform.Position = new Vector3(5, 6, 0);
        bat.GetComponent<SpookyCastleBat>()!.chance = chance;
        stage.Host.Step();
        // Taken before the kill, because the item must appear 0.93 above the place where the bat
        // died.
        var killedAt = bat.Transform.Position;
        bat.GetComponent<SpookyCastleBat>()!.Kill();
        var dropped = GameObject.Find(PickupTemplates.Meat);
        Assert.Equal(drops, dropped is not null);
        if (dropped is not null) Assert.Equal(killedAt + new Vector3(0, 0.93f, 0), dropped.Transform.Position);
    }

    [Fact]
    public void A_full_door_bar_ignores_bats_but_the_door_ends_the_mission_once_however_often_entered()
    {
        var stage = new PlatformerStage();
        var smasher = Smasher(stage);
        smasher.IncreaseProgress(380, true);
        // The bar is already at its full 380, so a bat's worth of 12 must leave it there and not
        // make 392.
        smasher.IncreaseProgress(12, false);
        Assert.Equal(380, smasher.Progress);

        var doorway = new GameObject("CastleDoor");
        doorway.Transform.Position = new Vector3(8, 0, 0);
        var entry = doorway.AddComponent<BoxCollider2D>();
        entry.Size = new Vector2(1.6f, 2.6f);
        // Half the height as offset stands the trigger on the ground: it reaches from y 0 to 2.6
        // and from x 7.2 to 8.8.
        entry.Offset = new Vector2(0, 1.3f);
        entry.IsTrigger = true;
        var door = doorway.AddComponent<SpookyCastleDoor>();
        door.redOrc = smasher;
        globalVariables.save.RedOrcsRead = 1;
        // The hero is put straight into the doorway, so the next step already counts as his entry.
        var hero = stage.Hero(new Vector2(8, 0));
        stage.Host.Step();
        Assert.True(door.IsFinishing);
        Assert.Equal(0, globalVariables.save.RedOrcsRead);
        Assert.Equal(Brakka.Platform.Platformer.CharacterCondition.Finished, hero.Condition);

        // The first entry cleared this to 0. Setting it back to 1 makes a second ending visible,
        // as it would clear the value again.
        globalVariables.save.RedOrcsRead = 1;
        for (var i = 0; i < 3; i++)
        {
            // x 2 is well outside the trigger, and two steps on each side let the physics see him
            // leave and come back.
            hero.Transform.Position = new Vector3(2, 0, 0);
            stage.Host.Step(2);
            hero.Transform.Position = new Vector3(8, 0, 0);
            stage.Host.Step(2);
        }
        Assert.Equal(1, globalVariables.save.RedOrcsRead);
        // Still fully visible just after the entries; the fade must be complete 2.1 s later.
        Assert.All(hero.sprites, sprite => Assert.Equal(1, sprite.Color.A, 3));
        stage.Host.RunFor(2.1);
        Assert.All(hero.sprites, sprite => Assert.Equal(0, sprite.Color.A, 3));
    }

    [Fact]
    public void The_door_stays_shut_to_the_hero_until_the_bar_is_full()
    {
        var stage = new PlatformerStage();
        var smasher = Smasher(stage);
        // One short of the full 380, the closest a bar can come in whole points without opening
        // the door.
        smasher.IncreaseProgress(379, true);
        var doorway = new GameObject("CastleDoor");
        var entry = doorway.AddComponent<BoxCollider2D>();
        entry.Size = new Vector2(2, 3);
        entry.IsTrigger = true;
        var door = doorway.AddComponent<SpookyCastleDoor>();
        door.redOrc = smasher;
        var hero = stage.Hero(new Vector2(0, 0));
        // The trigger spans x -1 to 1, so each round is a real exit and a new entry, and none of
        // them may finish the mission.
        for (var i = 0; i < 3; i++)
        {
            hero.Transform.Position = new Vector3(-4, 0, 0);
            stage.Host.Step(2);
            hero.Transform.Position = new Vector3(0, 0, 0);
            stage.Host.Step(2);
        }
        Assert.False(door.IsFinishing);
        Assert.Equal(Brakka.Platform.Platformer.CharacterCondition.Normal, hero.Condition);
    }
}
