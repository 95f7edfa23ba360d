/*
 * Plays quests 10, 1 and 5 in a headless host and checks their scripted scenes by reading animator
 * flags, positions, texts and voices. Each test starts a QuestRun with a save made for it, then
 * looks up scene objects and advances time through GameHostView. The run is kept in a field so
 * that Dispose can end it even when an assertion throws. Waits that depend on the fight also end
 * when the hero's health falls below 1, so a lost battle does not use up the whole time limit.
 */
using Brakka.Game.Battle;
using Brakka.Game.Battle.Enemies;
using Brakka.Game.Battle.Squad;
using Brakka.Game.Quests;
using Brakka.Game.Quests.Scripts;
using Brakka.Game.State;
using Brakka.Platform.Audio;
using Brakka.Platform.CameraControl;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.Services;
using Brakka.QuestRunner;

namespace Brakka.Game.Tests.Quests;

/// <summary>
/// The scripted pieces of the quest scenes, played through the boot as the game reaches them: the caged spear lady
/// of quest 10, the meat hint of quest 1 and the carriers of quest 5.
/// </summary>
public sealed class QuestCaptiveTests : IDisposable
{
    private QuestRun? run;

    public void Dispose() => run?.Dispose();

    /// <summary>
    /// Gives a save with the quests before this one won, which makes it a first run, and no
    /// mercenaries. For quest 10 that is a quest level of 9. The warrior's level decides how well
    /// the hero survives alone.
    /// </summary>
    private GameHostView Enter(int quest, int warriorLevel)
    {
        run = new QuestRun(quest, new BrakkaSaveGame { QuestsLvl = quest - 1, WarriorLvl = warriorLevel, MAX_MERCS = 0 });
        run.Enter();
        return new GameHostView(run);
    }

    [Fact]
    public void Quest_10_keeps_the_spear_lady_caged_wakes_her_as_the_hero_nears_and_frees_her_into_the_squad()
    {
        var view = Enter(10, warriorLevel: 30);
        var hero = view.Find<OrcWarrior>();
        var lady = view.Find<SpearLady>();
        var cage = view.Find<ZombiesQuest>();
        // One frame lets the scene's scripts run before their first state is read.
        view.Step(1);
        Assert.Same(lady, view.Find<Quest10>().spearlady);
        Assert.True(lady.animator!.GetBool("isNothing"));
        // A scale of -1 on X mirrors her while she is caged; once freed she is turned back to 1.
        Assert.Equal(-1, lady.Transform.LocalScale.X);
        Assert.DoesNotContain(lady, hero.mercs);

        // This wait also succeeds when the hero dies, so the health check after it is what proves
        // that she woke with him alive.
        Assert.True(view.RunUntil(() => lady.animator.GetBool("isAwake") || hero.currentHealth < 1, 300));
        Assert.True(hero.currentHealth > 0);
        Assert.False(lady.animator.GetBool("isNothing"));
        // Waking and freeing are two stages: she is awake here while the cage is still shut, and
        // it opens only in the next wait.
        Assert.False(cage.cageAnimator!.GetBool("isOpen"));

        Assert.True(view.RunUntil(() => cage.cageAnimator.GetBool("isOpen") || hero.currentHealth < 1, 120));
        Assert.False(lady.animator.GetBool("isNothing"));
        Assert.False(lady.animator.GetBool("isAwake"));
        Assert.Equal(1, lady.Transform.LocalScale.X);
        Assert.Contains(lady, hero.mercs);
        Assert.True(hero.Transform.Position.X < lady.Transform.Position.X, "she is freed before the hero passes her");

        // Freed, she follows the hero to the flag.
        var caged = lady.Transform.Position.X;
        // Her position at the moment of freeing is the base, and moving more than 2 units to the
        // right of it shows that she walks on.
        Assert.True(view.RunUntil(() => lady.Transform.Position.X > caged + 2, 30));
    }

    /// <summary>
    /// With 9 quests won, quest 10 is a first run and the cinematic plays; with 10 won it is a
    /// replay and does not. The save is built here because Enter would give 9 in both cases.
    /// </summary>
    [Theory]
    [InlineData(9, true)]
    [InlineData(10, false)]
    public void Quest_10_on_a_first_run_turns_the_camera_to_the_waking_spear_lady_while_she_speaks_and_the_hero_stands(int questsWon, bool shown)
    {
        run = new QuestRun(10, new BrakkaSaveGame { QuestsLvl = questsWon, WarriorLvl = 30, MAX_MERCS = 0 });
        run.Enter();
        var view = new GameHostView(run);
        var hero = view.Find<OrcWarrior>();
        var lady = view.Find<SpearLady>();
        // Single throws unless exactly one cinematic carries this name, so a renamed or doubled
        // one fails here.
        var cinematic = view.FindAll<CameraCinematic>().Single(c => c.Name == "LadyCinematic");
        var camera = Camera.Main!;
        Assert.True(view.RunUntil(() => lady.animator!.GetBool("isAwake") || hero.currentHealth < 1, 300));
        view.Step(1);
        Assert.Equal(shown, cinematic.IsPlaying);
        // On a replay the wait has to run out: 3 seconds pass without her line being heard.
        if (!shown)
        {
            Assert.False(view.RunUntil(() => Voice("spearLadyIntro1"), 3));
            return;
        }
        // Taken once the cinematic plays, as the mark for two checks: the hero keeps to it while
        // she speaks, and passes it by more than 1 unit afterwards.
        var standing = hero.Transform.Position.X;
        Assert.True(view.RunUntil(() => Voice("spearLadyIntro1"), 2));
        Assert.True(view.RunUntil(() => MathF.Abs(camera.Transform.Position.X - lady.Transform.Position.X) < 1, 2), $"the camera looks at her, not at {camera.Transform.Position.X}");
        Assert.True(camera.OrthographicSize < 9);
        Assert.Equal(standing, hero.Transform.Position.X, 1);
        // The hero cannot be hurt while the cinematic holds him, and this must end with it, as the
        // check after the next wait shows.
        Assert.True(hero.isInvulnerable);

        Assert.True(view.RunUntil(() => !cinematic.IsPlaying, 10));
        Assert.False(hero.isInvulnerable);
        Assert.True(view.RunUntil(() => hero.Transform.Position.X > standing + 1 || hero.currentHealth < 1, 10), "he walks on");
    }

    /// <summary>
    /// Both the group and the variation must match, so the same variation name playing in another
    /// group does not count.
    /// </summary>
    private static bool Voice(string variation) =>
        AudioManager.Of(Platform.Hosting.Engine.Current).Voices.Any(v => v.Group?.Name == "QuestMix3D" && v.VariationName == variation);

    [Fact]
    public void Quest_10_zombies_sleep_until_the_hero_nears_them_then_rise_together_and_fight()
    {
        var view = Enter(10, warriorLevel: 30);
        var hero = view.Find<OrcWarrior>();
        var cage = view.Find<ZombiesQuest>();
        var zombies = view.FindAll<KnightEnemy>().ToList();
        view.Step(1);
        Assert.Equal(5, zombies.Count);
        Assert.All(zombies, zombie => Assert.True(zombie.isZombie));
        // Both lists are sorted by X, so this compares which zombies the cage holds and not the
        // order in which it lists them.
        Assert.Equal(zombies.OrderBy(z => z.Transform.Position.X), cage.zombies.OrderBy(z => z.Transform.Position.X));
        Assert.All(zombies, zombie => Assert.True(zombie.animator!.GetBool("isNothing")));

        // Waits for any one zombie to wake, then checks them all in that same frame; one that rose
        // later than the rest would still have isNothing set and fail.
        Assert.True(view.RunUntil(() => zombies.Any(zombie => zombie.animator!.GetBool("isAwake")), 120));
        var first = zombies.Min(zombie => zombie.Transform.Position.X);
        // The hero comes from the left, so the smallest X belongs to the zombie he meets first. He
        // must still be more than 2 units short of it.
        Assert.True(hero.Transform.Position.X < first - 2, "they rise before the hero reaches them");
        Assert.All(zombies, zombie => Assert.False(zombie.animator!.GetBool("isNothing")));
        Assert.All(zombies, zombie => Assert.Equal(zombie.maxHealth, zombie.currentHealth));

        // A wound on the nearest zombie is the proof that the fight began, since all of them were
        // at full health when they rose.
        var nearest = zombies.MinBy(zombie => zombie.Transform.Position.X)!;
        Assert.True(view.RunUntil(() => nearest.currentHealth < nearest.maxHealth || hero.currentHealth < 1, 120));
        Assert.True(hero.currentHealth > 0);
        Assert.All(zombies, zombie => Assert.False(zombie.animator!.GetBool("isNothing")));
    }

    [Fact]
    public void Quest_1_shows_the_meat_hint_when_the_hero_picks_up_the_meat_in_the_grass()
    {
        var view = Enter(1, warriorLevel: 1);
        // The meat that is destroyed when collected is the one in the grass; Single demands that
        // the scene has exactly one such pickup.
        var meat = view.FindAll<MeatPickUp>().Single(pickup => pickup.destroyOnCollect);
        var quest = view.Find<Quest1>();
        var hint = AppServices.Current.Localization.Get(TextKeys.QUEST1_TEXT2);
        // The hint must not be showing yet, or the check after the pickup would prove nothing.
        Assert.NotEqual(hint, quest.localized!.textfield!.Text);

        Assert.True(view.RunUntil(() => !meat.Exists(), 300));
        Assert.Equal(hint, quest.localized.textfield.Text);
    }

    [Fact]
    public void Quest_5_soldiers_wait_7_s_then_carry_the_raider_to_x_64_stepping_out_of_phase_and_stop_there()
    {
        var view = Enter(5, warriorLevel: 5);
        var quest = view.Find<Quest5>();
        var carrier = quest.SpearCarrier!;
        var start = carrier.Position.X;
        Transform[] legs = [quest.soldier1L1!, quest.soldier1L2!, quest.soldier2L1!, quest.soldier2L2!];

        // The times add up from the entry: at 6.5 s the carrier has not moved, and at 8 s, one
        // second after the wait of 7 s, it is on its way but short of 64.
        view.RunFor(6.5);
        Assert.Equal(start, carrier.Position.X);

        view.RunFor(1.5);
        Assert.InRange(carrier.Position.X, start + 0.1f, 64f - 0.1f);
        var lows = new List<float>();
        var phase = 0f;
        // Samples the legs 30 times at 0.05 s, which is 1.5 s of walking. Every leg must stay
        // between -0.63 and -0.34, with 0.001 to spare for rounding.
        for (var i = 0; i < 30; i++)
        {
            view.RunFor(0.05);
            Assert.All(legs, leg => Assert.InRange(leg.LocalPosition.Y, -0.63f - 1e-3f, -0.34f + 1e-3f));
            // Keeps the largest height difference between the first soldier's two legs. Legs
            // moving in step would leave it near 0, below the 0.05 asked for afterwards.
            phase = MathF.Max(phase, MathF.Abs(legs[0].LocalPosition.Y - legs[1].LocalPosition.Y));
            lows.Add(legs[0].LocalPosition.Y);
        }
        // The full swing is 0.29, from -0.63 to -0.34, so a spread above 0.2 needs over two thirds
        // of it within the samples.
        Assert.True(lows.Max() - lows.Min() > 0.2f, "the legs step");
        Assert.True(phase > 0.05f, "each soldier's legs step out of phase");

        view.RunFor(6);
        Assert.Equal(64, carrier.Position.X, 3);
        // The heights are compared exactly half a second later, so legs that went on stepping at x
        // 64 would fail even though the carrier stands still.
        var stopped = legs.Select(leg => leg.LocalPosition.Y).ToArray();
        view.RunFor(0.5);
        Assert.Equal(stopped, legs.Select(leg => leg.LocalPosition.Y).ToArray());
        Assert.Equal(64, carrier.Position.X, 3);
    }

    /// <summary>
    /// Shortens the calls to the run's host. Both searches include inactive objects, so things the
    /// scene keeps hidden at first are found as well.
    /// </summary>
    private sealed class GameHostView(QuestRun run)
    {
        public T Find<T>() where T : class => run.Host.Engine.Scenes.FindObjectOfType<T>(includeInactive: true)!;
        public List<T> FindAll<T>() where T : class => run.Host.Engine.Scenes.FindObjectsOfType<T>(true);
        public void Step(int frames) => run.Host.Step(frames);
        public void RunFor(double seconds) => run.Host.RunFor(seconds);
        public bool RunUntil(Func<bool> condition, double seconds) => run.Host.RunUntil(condition, seconds);
    }
}
