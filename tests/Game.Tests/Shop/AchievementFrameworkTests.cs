/*
 * Tests the achievement rules that the shared goal table does not reach. Each run starts from a
 * save prepared by the callback given to AchievementRun; the tests then raise game events through
 * globalVariables, call a handler directly or let the village's time pass, and compare the
 * achievement, the save and the report count. Achievements 1 and 2, the tap multiplier and the
 * boost length, have their own step rules. The last tests follow a step outwards to the sound, the
 * stars, the toast and the signed-in platform.
 */
using Brakka.Game.Online;
using Brakka.Game.Shop.Achievement;
using Brakka.Game.State;
using Brakka.Game.Village.Tapping;
using Brakka.Platform.Audio;

namespace Brakka.Game.Tests.Shop;

/// <summary>The achievements' start from the save, the step rule's edges, the two deviating achievements and the toast.</summary>
public class AchievementFrameworkTests
{
    [Fact]
    public void A_new_game_starts_every_achievement_at_step_zero()
    {
        using var run = new AchievementRun();
        Assert.Equal(24, run.Getter.achievementsList.Length);
        for (var n = 1; n <= 24; n++)
        {
            var achievement = run.Get(n);
            Assert.Equal(0, achievement.currentStep);
            Assert.False(achievement.isFinished);
            Assert.Equal(0, run.Flag(n));
            Assert.Equal("Achievement_" + n + "_Progress", achievement.progressString);
        }
    }

    [Fact]
    public void A_stored_flag_fills_the_progress_with_the_last_goal()
    {
        using var run = new AchievementRun(save =>
        {
            save.Achievement_4 = 1;
            // The flag outranks this progress: 7 would reach only two of the goals 3, 6, 9, 12 and
            // 20, but the start overwrites it with 20.
            save.Achievement_4_Progress = 7;
        });
        var achievement = run.Get(4);
        Assert.Equal(20, run.Save.Achievement_4_Progress);
        Assert.True(achievement.isFinished);
        Assert.Equal(5, achievement.currentStep);
        Assert.Equal("20 / 20", achievement.GetProgressString());
        // Finished achievements no longer listen: a higher houses level stores nothing.
        run.Save.HousesLvl = 30;
        globalVariables.ChangeHouseLevel();
        Assert.Equal(20, run.Save.Achievement_4_Progress);
    }

    [Fact]
    public void A_stored_progress_past_every_goal_without_the_flag_finishes_at_start()
    {
        // The last goal is 200, so 250 is cut back to it and the missing flag is set. Stored
        // progress may take all five steps at the start, unlike an event.
        using var run = new AchievementRun(save => save.Achievement_6_Progress = 250);
        var achievement = run.Get(6);
        Assert.True(achievement.isFinished);
        Assert.Equal(1, run.Flag(6));
        Assert.Equal(200, run.Save.Achievement_6_Progress);
        Assert.Equal(5, achievement.currentStep);
    }

    [Fact]
    public void One_event_past_several_goals_takes_one_step()
    {
        using var run = new AchievementRun();
        var wood = run.Get(3);
        // This passes the goals 1e6 and 1e9 together, but an ordinary achievement checks only its
        // next goal per event. The progress is kept in full, so the next event, however small,
        // takes the second step.
        globalVariables.ChangeWood(5e9);
        Assert.Equal(1, wood.currentStep);
        Assert.Equal(5e9, run.Save.Achievement_3_Progress);
        globalVariables.ChangeWood(1);
        Assert.Equal(2, wood.currentStep);
    }

    [Fact]
    public void Spending_wood_lowers_nothing_and_still_updates()
    {
        using var run = new AchievementRun();
        var wood = run.Get(3);
        globalVariables.ChangeWood(1000);
        var updates = 0;
        // Subscribing after the first change makes the count cover only the spending.
        wood.OnValueUpdated += () => updates++;
        globalVariables.ChangeWood(-500);
        Assert.Equal(1000, run.Save.Achievement_3_Progress);
        Assert.Equal(1, updates);
    }

    [Fact]
    public void A_double_achievement_shows_short_numbers()
    {
        // The 2.5 million stored are already past the first goal of 1e6, so the text shows the
        // second one, 1e9.
        using var run = new AchievementRun(save => save.Achievement_3_Progress = 2_500_000);
        Assert.Equal("2.5M / 1B", run.Get(3).GetProgressString());
    }

    [Fact]
    public void A_lower_zeppelin_level_is_shown_but_not_stored()
    {
        using var run = new AchievementRun(save => save.Achievement_17_Progress = 5);
        var zeppelin = (Achievement_17)run.Get(17);
        // The level in memory follows the zeppelin down to 3, while the save keeps the best value,
        // 5.
        zeppelin.OnZeppelinLevelChanged(3);
        Assert.Equal(3, zeppelin.progressValueInt);
        Assert.Equal(5, run.Save.Achievement_17_Progress);
    }

    [Fact]
    public void Houses_already_high_take_one_step_per_main_scene_load()
    {
        // Level 25 is past all five goals, yet the stored progress is still 0, so the steps come
        // from events: one while the run starts and one from the callbacks triggered below.
        using var run = new AchievementRun(save => save.HousesLvl = 25);
        var houses = run.Get(4);
        Assert.Equal(1, houses.currentStep);
        globalVariables.TriggerAllCallbacks();
        Assert.Equal(2, houses.currentStep);
    }

    [Fact]
    public void Taps_on_the_tree_count()
    {
        using var run = new AchievementRun();
        var tree = run.Village.Find<TappingForResources>();
        // The taps go through the tree in the village instead of the handler, so this also covers
        // the way from input to achievement. Three entries make three taps.
        run.Village.TapAt(tree, [3.0, 3.5, 4.0]);
        run.Village.Step(2);
        Assert.Equal(3, run.Save.Achievement_10_Progress);
    }

    [Fact]
    public void The_highest_multiplier_can_take_several_steps_at_once()
    {
        // Going from 3 to 5 with one event takes steps four and five together and reports both,
        // where the ordinary rule would take only one.
        using var run = new AchievementRun(save => save.Achievement_1_Progress = 3);
        var multiplier = run.Get(1);
        Assert.Equal(3, multiplier.currentStep);
        // Drops what was counted during the start, so that the two reports below belong to the
        // multiplier change.
        run.ClearReports();
        globalVariables.ChangeTapMultiplier(5);
        Assert.Equal(2, run.Reports);
        Assert.True(multiplier.isFinished);
        Assert.Equal(1, run.Flag(1));
        Assert.Equal(5, run.Save.Achievement_1_Progress);
        Assert.Equal("x5 / x5", multiplier.GetProgressString());
    }

    /// <summary>
    /// With 2 stored, a multiplier of 2 is not higher and 0 is none; both must leave without
    /// raising OnValueUpdated.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void The_same_or_no_multiplier_changes_nothing(int multiplier)
    {
        using var run = new AchievementRun(save => save.Achievement_1_Progress = 2);
        var updates = 0;
        run.Get(1).OnValueUpdated += () => updates++;
        globalVariables.ChangeTapMultiplier(multiplier);
        Assert.Equal(0, updates);
        Assert.Equal(2, run.Save.Achievement_1_Progress);
    }

    [Fact]
    public void A_long_boost_reaches_its_step_while_running_and_stores_its_length_when_it_ends()
    {
        using var run = new AchievementRun(save => save.Achievement_2_Progress = 40);
        var boost = run.Get(2);
        Assert.Equal(1, boost.currentStep);
        globalVariables.ChangeTapMultiplier(2);
        // The step is taken while the boost still runs, but the save keeps 40 until the multiplier
        // falls back to 1.
        run.Village.RunFor(61);
        Assert.Equal(2, boost.currentStep);
        Assert.Equal(40, run.Save.Achievement_2_Progress);
        run.Village.RunFor(14.6);
        globalVariables.ChangeTapMultiplier(1);
        // The boost lasted 61 + 14.6 = 75.6 seconds and is stored as 75, so the fraction is cut
        // off and not rounded. The text then names the third goal, 90.
        Assert.Equal(75, run.Save.Achievement_2_Progress);
        Assert.Equal("75s / 90s", boost.GetProgressString());
    }

    [Fact]
    public void A_short_boost_keeps_the_best_and_still_updates()
    {
        using var run = new AchievementRun(save => save.Achievement_2_Progress = 40);
        var updates = 0;
        run.Get(2).OnValueUpdated += () => updates++;
        globalVariables.ChangeTapMultiplier(3);
        run.Village.RunFor(20);
        globalVariables.ChangeTapMultiplier(1);
        Assert.Equal(40, run.Save.Achievement_2_Progress);
        // The whole boost raises one update, although it was shorter than the stored 40 and
        // changed nothing in the save.
        Assert.Equal(1, updates);
    }

    [Fact]
    public void The_boost_achievement_stops_at_its_fifth_step()
    {
        // The highest-multiplier achievement is finished, so that only the boost reports.
        using var run = new AchievementRun(save => (save.Achievement_2_Progress, save.Achievement_1) = (120, 1));
        var boost = run.Get(2);
        Assert.Equal(4, boost.currentStep);
        run.ClearReports();
        globalVariables.ChangeTapMultiplier(2);
        run.Village.FastForward(400);
        Assert.Equal(5, boost.currentStep);
        Assert.True(boost.isFinished);
        Assert.Equal(1, run.Flag(2));
        // The multiplier is never set back here, so finishing itself stores the progress, and it
        // stores the last goal of 180 instead of the 400 seconds that passed.
        Assert.Equal(180, run.Save.Achievement_2_Progress);
        Assert.Equal(1, run.Reports);
    }

    [Fact]
    public void The_fifth_step_sounds_twice_and_shows_five_stars()
    {
        using var run = new AchievementRun(save => save.Achievement_13_Progress = 499);
        // Counted beforehand and compared as a difference, because voices may exist already. From
        // 499 a single block reaches the fifth goal of 500.
        var voicesBefore = Audio.Manager.Voices.Count(v => v.VariationName == "Achievement");
        ((Achievement_13)run.Get(13)).OnBlocked();
        Assert.Equal(voicesBefore + 2, Audio.Manager.Voices.Count(v => v.VariationName == "Achievement"));
        // The search also returns components on the progress object itself, so its own image is
        // left out; true includes inactive children.
        var stars = run.Getter.progress!.GetComponentsInChildren<Platform.UI.Image>(true).Where(i => i.GameObject != run.Getter.progress.GameObject);
        Assert.All(stars, star => Assert.Equal(run.Getter.progress.activeColor, star.Color));
    }

    [Fact]
    public void A_second_toast_within_three_seconds_keeps_it_shown_three_seconds_longer()
    {
        using var run = new AchievementRun();
        var toast = run.Getter.trans!;
        ((Achievement_13)run.Get(13)).OnBlocked();
        run.Village.RunFor(2);
        Assert.Equal(AchievementsGetter.ShownX, toast.AnchoredPosition.X, 1);
        ((Achievement_14)run.Get(14)).progressValueInt = 9;
        ((Achievement_14)run.Get(14)).OnEat();
        // This is 4.5 seconds after the first toast and 2.5 after the second, so the first one's
        // time alone would have hidden it by now.
        run.Village.RunFor(2.5);
        Assert.Equal(AchievementsGetter.ShownX, toast.AnchoredPosition.X, 1);
        // Now 3.7 seconds have passed since the second toast: three shown, and the rest for
        // sliding out.
        run.Village.RunFor(1.2);
        Assert.Equal(AchievementsGetter.HiddenX, toast.AnchoredPosition.X, 1);
    }

    [Fact]
    public void Steps_advance_the_signed_in_platform_by_one_at_most()
    {
        using var run = new AchievementRun();
        // Both conditions must hold first, since a signed-out player's steps do not reach the
        // platform.
        Assert.True(PlatformLogin.IsConnected());
        Assert.True(Achievements.isInit);
        var id = run.Get(12).GetID();
        // The platform starts at two steps. A progress of 60 raises it to three, and asking for 60
        // again must leave it there, so repeated calls do not add up.
        run.Platform.Increment(id, 2);
        Achievements.SetProgress(id, 60);
        run.Village.Step(3);
        Assert.Equal(3, run.Platform.Find(id)!.CurrentSteps);
        Achievements.SetProgress(id, 60);
        run.Village.Step(3);
        Assert.Equal(3, run.Platform.Find(id)!.CurrentSteps);
    }

    [Fact]
    public void Signed_out_steps_skip_the_platform_but_still_refresh_the_score()
    {
        using var run = new AchievementRun();
        PlatformLogin.Disconnect(() => { });
        run.ClearReports();
        ((Achievement_13)run.Get(13)).OnBlocked();
        run.Village.Step(3);
        Assert.Equal(1, run.Reports);
        // The step was reported once, yet the platform's own count stays at 0.
        Assert.Equal(0, run.Platform.Find(run.Get(13).GetID())!.CurrentSteps);
    }
}
