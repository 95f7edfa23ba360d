/*
 * Enters quest scenes through the boot and checks what each way out does to the save, the clock
 * and the active scene. The exits are the victory flag, death and quitting. Enter builds the save
 * and the run, and the tests then call the scene's own objects and wait for the next scene by its
 * name. The save and the time settings are static, so the tests change them directly to make a
 * later restore visible. Further tests cover the intro, the wait post and a quest scene loaded
 * without the boot.
 */
using Brakka.Game.Quests;
using Brakka.Game.Shell.Lifecycle;
using Brakka.Game.Shell.Popups;
using Brakka.Game.State;
using Brakka.Platform.Objects;
using Brakka.Platform.Timing;
using Brakka.QuestRunner;

namespace Brakka.Game.Tests.Quests;

/// <summary>A quest scene reached through the boot, as the game reaches it, and each way out of it.</summary>
public sealed class QuestFlowTests : IDisposable
{
    private QuestRun? run;

    public void Dispose() => run?.Dispose();

    /// <summary>
    /// The save starts as a first run of the quest, and prepare runs after that, so it can override
    /// the quest level to make a replay. A test that enters twice must dispose the first run
    /// itself, because the field holds only the latest.
    /// </summary>
    private QuestRun Enter(int quest, Action<BrakkaSaveGame>? prepare = null)
    {
        var save = new BrakkaSaveGame { QuestsLvl = quest - 1 };
        prepare?.Invoke(save);
        run = new QuestRun(quest, save);
        run.Enter();
        return run;
    }

    private T Find<T>() where T : class => run!.Host.Engine.Scenes.FindObjectOfType<T>(includeInactive: true)!;

    private string Scene => run!.Host.Engine.Scenes.ActiveScene.Name;

    [Fact]
    public void The_flag_raises_the_quest_level_pays_the_run_once_and_goes_home()
    {
        Enter(1);
        var quest = BaseQuest.Current!;
        Assert.Equal(0, quest.resetProgress);
        quest.AddTempWood(500);
        quest.AddTempResin(3);
        // Read after the temporary rewards are added and before the flag, so the later sums show
        // that the flag is what pays them into the save.
        var (wood, resin) = (globalVariables.save.Wood, globalVariables.save.Harz);
        var flag = Find<VictoryFlag>();
        flag.QuestVictory();
        // The second call must change nothing: wood paid twice would stand at 1000 above the start
        // instead of 500.
        flag.QuestVictory();
        Assert.Equal(1, globalVariables.save.QuestsLvl);
        Assert.Equal(wood + 500, globalVariables.save.Wood);
        Assert.Equal(resin + 3, globalVariables.save.Harz);
        Assert.True(run!.Host.RunUntil(() => Scene == StartQuitHandler.Village, 20));
        Assert.Equal(1, globalVariables.save.QuestsLvl);
    }

    [Fact]
    public void A_replay_pays_the_run_but_leaves_a_higher_quest_level_alone()
    {
        // Three quests are already won, so winning quest 1 must not pull the level down to 1.
        Enter(1, save => save.QuestsLvl = 3);
        BaseQuest.Current!.AddTempWood(200);
        var wood = globalVariables.save.Wood;
        Find<VictoryFlag>().QuestVictory();
        Assert.Equal(3, globalVariables.save.QuestsLvl);
        Assert.Equal(wood + 200, globalVariables.save.Wood);
    }

    [Fact]
    public void Death_restores_the_quest_level_of_the_scene_load_and_normal_time_and_goes_home()
    {
        Enter(2);
        var hero = run!.View.Hero!;
        // These values differ on purpose from the ones expected after death. The level must return
        // to 1, which is what Enter(2) loaded, the time scale to 1 and the physics step to 0.01.
        globalVariables.save.QuestsLvl = 5;
        Time.TimeScale = 2.5f;
        Time.FixedDeltaTime = 0.02f;
        hero.TakeDamage(100_000, false, false, false, false);
        Assert.Equal(0, hero.currentHealth);
        // Death opens a popup first, and the way home is awaited only after it is hidden.
        Assert.True(run.Host.RunUntil(() => Find<InformationPopup>() is { IsOpen: true }, 5));
        Find<InformationPopup>().Hide();
        Assert.Equal(1, globalVariables.save.QuestsLvl);
        Assert.Equal(1, Time.TimeScale);
        Assert.Equal(0.01f, Time.FixedDeltaTime);
        Assert.True(run.Host.RunUntil(() => Scene == StartQuitHandler.Village, 20));
    }

    [Fact]
    public void Quitting_restores_the_quest_level_normal_time_and_the_physics_step_as_death_does()
    {
        Enter(3);
        globalVariables.save.QuestsLvl = 7;
        Time.TimeScale = 1.9f;
        Time.FixedDeltaTime = 0.02f;
        Find<BattleUI>().Quit();
        Assert.True(run!.Host.RunUntil(() => Find<ConfirmationPopup>() is { IsOpen: true }, 5));
        // Quit only asks; the level and time are checked once the player has confirmed.
        Find<ConfirmationPopup>().Confirm();
        Assert.Equal(2, globalVariables.save.QuestsLvl);
        Assert.Equal(1, Time.TimeScale);
        Assert.Equal(0.01f, Time.FixedDeltaTime);
        Assert.True(run.Host.RunUntil(() => Scene == StartQuitHandler.Village, 20));
    }

    [Fact]
    public void A_first_run_hides_the_battle_screen_for_the_intro_and_a_replay_skips_it()
    {
        Enter(1);
        var screen = GameObject.FindWithTag(BaseQuest.BattleUITag)!.GetComponent<Platform.UI.CanvasGroup>()!;
        var hero = run!.View.Hero!;
        Assert.Equal(0, screen.Alpha);
        Assert.True(run.Host.RunUntil(() => hero.isEngaged, 30));
        Assert.Equal(1, screen.Alpha);
        // Ends the first run before Enter replaces it in the field, since Dispose would reach only
        // the second.
        run.Dispose();

        Enter(1, save => save.QuestsLvl = 1);
        hero = run!.View.Hero!;
        // A replay must engage the hero within 2.2 s, while the first run above is given up to 30
        // s for its intro.
        Assert.True(run.Host.RunUntil(() => hero.isEngaged, 2.2));
    }

    [Fact]
    public void A_wait_post_holds_the_hero_for_its_time()
    {
        Enter(1, save => save.WarriorLvl = 50);
        var hero = run!.View.Hero!;
        var post = Find<WaitObject>();
        Assert.True(run.Host.RunUntil(() => hero.isWaiting, 120));
        var x = hero.Transform.Position.X;
        // Checks both sides of the post's time: 0.2 s before the end the hero still stands, and
        // 0.4 s later, 0.2 s past it, he is free.
        run.Host.RunFor(post.waitTime - 0.2);
        Assert.True(hero.isWaiting);
        Assert.Equal(x, hero.Transform.Position.X, 3);
        run.Host.RunFor(0.4);
        Assert.False(hero.isWaiting);
    }

    [Fact]
    public void A_quest_scene_opened_on_its_own_goes_through_the_boot_and_comes_back()
    {
        run = new QuestRun(2, new BrakkaSaveGame { QuestsLvl = 1 });
        // Cleared so that the name found in it at the end must have been set by the scene load
        // below.
        globalVariables.forceLoadScene = "";
        var scenes = run.Host.Engine.Scenes;
        var visited = new List<string>();
        scenes.SceneLoaded += (scene, _) => visited.Add(scene.Name);
        run.Host.Engine.MakeCurrent();
        scenes.LoadScene("Quest_2");
        // Quest_2 has to load twice: once directly, and once more after the boot. The hero must
        // exist too, so the second load is the playable one.
        Assert.True(run.Host.RunUntil(() => Scene == "Quest_2" && visited.Count(name => name == "Quest_2") == 2 && run.View.Hero is not null, 60));
        Assert.Equal("Quest_2", globalVariables.forceLoadScene);
        Assert.Contains("Init", visited);
        // IndexOf finds the first Quest_2, so Init must be the very next scene loaded after it.
        Assert.Equal(visited.IndexOf("Init"), visited.IndexOf("Quest_2") + 1);
    }

    /// <summary>
    /// Quest level 41 leads to the mines and 40 still to the village. The advert is asked for with
    /// 3 quests won, but not with 10 or 20. The flag's level is set by hand, so the scene of quest
    /// 1 serves every row.
    /// </summary>
    [Theory]
    [InlineData(41, 3, "CrystalMines", 1)]
    [InlineData(40, 3, StartQuitHandler.Village, 1)]
    [InlineData(40, 10, StartQuitHandler.Village, 0)]
    [InlineData(40, 20, StartQuitHandler.Village, 0)]
    public void The_flag_goes_home_to_the_mines_after_quest_40_and_asks_for_an_advert_except_at_levels_10_and_20(int questLevel, int quests, string home, int advert)
    {
        Enter(1);
        var flag = Find<VictoryFlag>();
        flag.questLevel = questLevel;
        globalVariables.save.QuestsLvl = quests;
        flag.FinishQuest();
        Assert.Equal(advert, Platform.Services.AppServices.Current.Preferences.GetInt("IntAd"));
        Assert.True(run!.Host.RunUntil(() => Scene == home, 20));
    }
}
