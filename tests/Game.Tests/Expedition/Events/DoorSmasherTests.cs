/*
 * Drives the red orc at the castle door through his mission: waiting, walking, striking and
 * breaking through. The constructor enters the mission scene before each test, and the tests then
 * move the hero, call the orc's progress methods directly or let time run. Progress is the shared
 * number behind it all: the bat nests switch off at 320 and the door breaks at 380. After that,
 * blows still count while the bats' additions do not.
 */
using System.Numerics;
using Brakka.Content.Scenes.Platformer;
using Brakka.Game.Expedition.Events;
using Brakka.Game.Quests;
using Brakka.Game.State;
using Brakka.Platform.Audio;
using Brakka.Platform.Objects;
using Brakka.QuestRunner;

namespace Brakka.Game.Tests.Expedition.Events;

/// <summary>The red orc who smashes the castle door, in a spooky mission as the game builds it.</summary>
public sealed class DoorSmasherTests : IDisposable
{
    private readonly PlatformerRun run = new("Mission_SpookyQuest1", new BrakkaSaveGame { QuestsLvl = 30, RedorcsLetter = 16, RedOrcsDelivered = 1, RedOrcsRead = 1 });

    /// <summary>
    /// The scene is entered and stepped twice before a test looks for the orc, so that the
    /// mission's objects are in place and running.
    /// </summary>
    public DoorSmasherTests()
    {
        run.Enter();
        run.Host.Step(2);
    }

    public void Dispose() => run.Dispose();

    private RedOrcDoorSmasherAnimator Smasher => EngineObject.FindObjectOfType<RedOrcDoorSmasherAnimator>()!;
    /// <summary>
    /// Both nests come from the orc's own references, so these are the spawners he switches off.
    /// The casts fail at once if either is of another type.
    /// </summary>
    private TimedCreatureSpawner[] Nests => [(TimedCreatureSpawner)Smasher.spawner1!, (TimedCreatureSpawner)Smasher.spawner2!];

    [Fact]
    public void The_red_orc_waits_for_the_hero_then_walks_to_the_door_and_shows_the_bar_there()
    {
        var orc = Smasher;
        var door = EngineObject.FindObjectOfType<SpookyCastleDoor>()!;
        Assert.False(orc.bar!.GameObject.ActiveSelf);
        // Three seconds without the hero close by must leave the orc short of x = 17.
        run.Host.RunFor(3);
        var waitingAt = orc.Transform.Position.X;
        Assert.True(waitingAt < 17);

        // Puts the hero one unit to the left at the orc's own height, near enough to set him
        // walking.
        run.Hero!.Transform.Position = new Vector3(waitingAt - 1, orc.Transform.Position.Y, 0);
        Assert.True(run.Host.RunUntil(() => orc.anim!.GetBool("Init"), 2), "the hero by his side sends him off");
        Assert.True(run.Host.RunUntil(() => orc.bar.GameObject.ActiveSelf, 60));
        // Door minus orc is positive, so he stops to the left of the door, between half a unit and
        // three units away.
        Assert.InRange(door.Transform.Position.X - orc.Transform.Position.X, 0.5f, 3f);
        Assert.False(orc.anim!.GetBool("Init"));
        var before = orc.Progress;
        run.Host.RunFor(3);
        Assert.True(orc.Progress > before, "his blows count");
    }

    [Fact]
    public void The_bats_stop_coming_at_320_units()
    {
        var orc = Smasher;
        orc.IncreaseProgress(300, true);
        // 300 + 12 = 312 is still under the limit; the 8 added below lands exactly on 320, which
        // shows that the limit itself counts.
        orc.IncreaseProgress(12, false);
        Assert.All(Nests, nest => Assert.True(nest.Enabled));
        orc.IncreaseProgress(8, false);
        Assert.Equal(320, orc.Progress);
        Assert.All(Nests, nest => Assert.False(nest.Enabled));
        Assert.False(orc.IsBroken);
    }

    [Fact]
    public void The_full_bar_breaks_the_door_once_and_the_king_walks_in_while_bats_add_nothing_more()
    {
        var orc = Smasher;
        var king = orc.redOrcKing!;
        // One short of the full 380, so the single blow that follows is the one that breaks the
        // door.
        orc.IncreaseProgress(379, true);
        Assert.Equal(379 / 380f, orc.bar!.TargetValue, 4);
        orc.SmashedDoor();
        Assert.Equal(1, Explosions());
        Assert.True(orc.IsBroken);
        Assert.Equal(1, orc.bar.TargetValue, 4);
        Assert.True(orc.anim!.GetBool("DoorWasBroken"));
        Assert.True(king.GetBool("isWalking"));
        Assert.True(orc.brokenDoor!.ActiveSelf);
        Assert.False(orc.door!.ActiveSelf);

        // Progress stays at 380 and not 392: with the door broken this kind of addition is
        // ignored.
        orc.IncreaseProgress(12, false);
        Assert.Equal(380, orc.Progress);
        // Blows go on counting past the full bar, 380 + 3 = 383, yet the explosion count below
        // must stay at one.
        for (var i = 0; i < 3; i++) orc.SmashedDoor();
        Assert.Equal(383, orc.Progress);
        run.Host.Step();
        Assert.Equal(1, Explosions());

        // The two waits bracket the king's removal: he is still there after about 4.8 seconds and
        // gone by about 5.2.
        run.Host.RunFor(4.8);
        Assert.True(king.Exists());
        run.Host.RunFor(0.4);
        Assert.False(king.Exists(), "the king went in at the door orc's place");
        // The orc must still take a blow once the king object is gone, so nothing on this path may
        // depend on the king existing.
        orc.SmashedDoor();
        Assert.Equal(384, orc.Progress);
    }

    /// <summary>
    /// Counts the voices the audio manager holds under this variation name, so a second break would
    /// show as 2.
    /// </summary>
    private static int Explosions() => Audio.Manager.Voices.Count(v => v.VariationName == "explosion");

    [Fact]
    public void Each_blow_is_quieter_down_to_just_under_a_third()
    {
        var orc = Smasher;
        var volumes = new List<float>();
        for (var i = 0; i < 9; i++)
        {
            orc.SmashedDoor();
            volumes.Add(orc.loudStearke);
        }
        // Each blow takes 0.1 off, from 0.9 after the first. Rounding to four places hides the
        // float error that repeated subtraction builds up.
        Assert.Equal([0.9f, 0.8f, 0.7f, 0.6f, 0.5f, 0.4f], volumes.Take(6).Select(v => MathF.Round(v, 4)));
        Assert.True(volumes[6] < 0.3f && volumes[6] > 0.29f);
        // The seventh blow reaches the floor near 0.3, and the eighth and ninth leave it there
        // instead of sinking towards silence.
        Assert.Equal(volumes[6], volumes[8]);
    }
}
