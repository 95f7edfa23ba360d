/*
 * Checks the calls through which a scene directs opponents: death cinematics, the zombie's sleep,
 * the king's taunt and escape, the tank's spear and the bosses' speeches. Most tests call the
 * method directly and then watch the animator state, the sounds or the bubble over time.
 * Cinematics also need a running quest, which InQuest builds around the opponent.
 */
using System.Numerics;
using Brakka.Content.Scenes.Battle;
using Brakka.Game.Battle;
using Brakka.Game.Battle.Dialogue;
using Brakka.Game.Quests;
using Brakka.Platform.CameraControl;
using Brakka.Platform.Objects;

namespace Brakka.Game.Tests.Battle;

public sealed class EnemySceneHookTests : EnemyTest
{
    /// <summary>An opponent in a quest of level 1, with a death cinematic of its own.</summary>
    private (BaseCharacter Foe, List<int> Played) InQuest(string kind, int questsLvl)
    {
        // The saved level and the shell must be in place before the quest component is built,
        // since it takes its situation from them.
        Save.QuestsLvl = questsLvl;
        InShell();
        Build(() =>
        {
            var camera = new GameObject("Main Camera") { Tag = Tags.MainCamera };
            camera.AddComponent(new Platform.Rendering.Camera());
            camera.AddComponent(new BaseQuest { questLevel = 1 });
            return camera;
        });
        var foe = Make(() => EnemyKinds.Get(kind).Build(new Vector3(At, 0, 0), 10, 1));
        var played = new List<int>();
        // The opponent gets a fresh cinematic whose start is counted, so the test sees whether it
        // was played without running it.
        foe.Cinematics = (CameraCinematic)Build(() => new GameObject("DeathCinematic")).AddComponent(new CameraCinematic());
        foe.Cinematics.Started += () => played.Add(1);
        return (foe, played);
    }

    /// <summary>
    /// The quest has level 1, so a saved level of 0 means it is not won yet, and 1 or 3 that it is.
    /// The king plays his even at 1, and the tank has none to play even at 0.
    /// </summary>
    [Theory]
    [InlineData("Spider", 0, 1)]
    [InlineData("Spider", 1, 0)]
    [InlineData("ElvGolem", 0, 1)]
    [InlineData("ElvGolem", 3, 0)]
    [InlineData("Knight", 0, 1)]
    [InlineData("Knight", 1, 0)]
    [InlineData("ElvKing", 1, 1)]
    [InlineData("Archer", 1, 0)]
    [InlineData("WiseTree", 0, 1)]
    [InlineData("Tank", 0, 0)]
    public void A_death_cinematic_plays_only_on_the_quests_first_win_and_always_for_the_elf_king(string kind, int questsLvl, int plays)
    {
        var (foe, played) = InQuest(kind, questsLvl);
        foe.SetDead(true);
        Assert.Equal(plays, played.Count);
    }

    [Fact]
    public void Zombies_sleep_wake_and_stand_when_the_scene_tells_them()
    {
        var zombie = Make(() => KnightFighters.Knight(Brakka.Content.Drawings.Enemies.KnightLook.Zombie, new Vector3(At, 0, 0), 50, 5));
        zombie.ZombieNothing();
        // The animator needs frames to enter the state that was asked for.
        Host.Step(2);
        Assert.Equal("Nothing", State(zombie));
        zombie.ZombieAwake();
        Host.Step(2);
        Assert.Equal("Awake", State(zombie));
        RunUntil(() => State(zombie) == "Idle", 3);
    }

    [Fact]
    public void The_king_taunts_with_his_voice_and_runs_off_to_the_right_and_is_gone()
    {
        var king = Make(() => KnightFighters.Knight(Brakka.Content.Drawings.Enemies.KnightLook.King, new Vector3(At, 0, 0), 50, 5));
        TakeSounds();
        king.KingTaunt();
        Assert.Contains("kingIntro", TakeSounds());
        Host.Step(2);
        Assert.Equal("Taunt", State(king));
        RunUntil(() => State(king) == "Idle", 3);
        king.KingRun();
        Host.RunFor(3);
        Assert.Equal("Run", State(king));
        // Three seconds into the run he is still on the field, between 18 and his starting x of
        // 40; 3.5 seconds later his object is gone.
        Assert.InRange(king.Transform.Position.X, 18, At);
        Host.RunFor(3.5);
        Assert.False(king.Exists());
    }

    [Fact]
    public void The_tank_fires_its_spear_and_its_clip_ends_the_loop()
    {
        var tank = Make(() => BossFighters.Tank(new Vector3(At, 0, 0), 50, 5));
        // Set beforehand so that the false at the end can only come from the firing.
        tank.canInteract = true;
        TakeSounds();
        tank.ShootSpear();
        Host.RunFor(0.3);
        var sounds = TakeSounds();
        Assert.Contains("machineDmged", sounds);
        Assert.Contains("flyBy", sounds);
        Assert.Equal("Firing", State(tank));
        RunUntil(() => State(tank) == "Idle", 2);
        Assert.False(tank.canInteract);
    }

    /// <summary>
    /// The first line appears at second 1 and waits 2 seconds. The samples at 0.9, 1.3 and 3.1
    /// seconds therefore find an empty bubble, the first line and the second.
    /// </summary>
    [Fact]
    public void The_dragon_speaks_its_lines_in_the_bubble_talking_from_the_first_grumble_to_the_last()
    {
        var dragon = Make(() => DragonFighter.Dragon(new Vector3(At, 0, 0), 1000, 40, true));
        dragon.StartSpeech();
        Host.RunFor(0.9);
        Assert.Equal("", dragon.speech!.Text);
        Host.RunFor(0.4);
        Assert.Equal(Texts.Get(TextKeys.DRAGON_SPEECH_1), dragon.speech.Text);
        Assert.True(dragon.animator!.GetBool("isTalking"));
        Host.RunFor(1.8);
        Assert.Equal(Speech.Wrap(Texts.Get(TextKeys.DRAGON_SPEECH_2)), dragon.speech.Text);
        // The twelve lines wait 61 s in all (2, 7, 4.5, 5.5, 5, 6, 5.5, 7, 5, 5, 5, 3.5); 2.1 s of them have passed.
        Host.RunFor(59.5);
        // At 62.6 seconds the last wait, which ends at 62, is over.
        Assert.Equal("", dragon.speech.Text);
        Assert.False(dragon.animator.GetBool("isTalking"));
    }

    /// <summary>
    /// The first step lasts from second 1 to 1.5, and the keyless second one until 6.5. The sample
    /// at 4.05 thus falls into the second step, whose nine grumbles at 0.4 seconds are still going
    /// on.
    /// </summary>
    [Fact]
    public void The_trees_first_step_grumbles_at_once_and_its_keyless_steps_keep_the_text()
    {
        var tree = Make(() => WiseTreeFighter.WiseTree(new Vector3(At, 0, 0), 300, 10));
        tree.StartSpeech();
        Host.RunFor(1.05);
        Assert.Equal(Speech.Wrap(Texts.Get(TextKeys.WISETREE_SPEECH_1)), tree.speech!.Text);
        // A single grumble played at once needs no repeating tween.
        Assert.Null(tree.voiceTween);
        Host.RunFor(3);
        Assert.Equal(Speech.Wrap(Texts.Get(TextKeys.WISETREE_SPEECH_1)), tree.speech.Text);
        Assert.True(tree.voiceTween is { IsActive: true });
    }
}
