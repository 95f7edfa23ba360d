/*
 * Exercises the zeppelin's panel in the village, from the price of a level to the rebuild that
 * starts a new cycle. Open boots a village with a prepared save, swaps the static game clock for a
 * settable one and taps the dock, so the tests get the panel as a player would open it. They then
 * press its buttons and compare the save, the popups and the sounds. Cooldowns are made by writing
 * a start time relative to the standing clock, and Dispose puts the real clock back.
 */
using Brakka.Game.Battle.Squad;
using Brakka.Game.Expedition;
using Brakka.Game.Quests;
using Brakka.Game.Shell.Popups;
using Brakka.Game.State;
using Brakka.Game.State.Storage;
using Brakka.Game.State.Timers;
using Brakka.Game.Tests.Village;
using Brakka.Platform.Objects;

namespace Brakka.Game.Tests.Expedition;

/// <summary>The zeppelin's panel in a booted village: what each level asks for, building, the cooldown's resin skip and the rebuild.</summary>
public sealed class ZeppelinBuildTests : IDisposable
{
    private VillageRun? run;
    private IGameClock? gameClock;

    /// <summary>The clock the panel's cooldown reads while the test runs, standing still unless the test moves it.</summary>
    private readonly Quests.SettableClock clock = new();

    public void Dispose()
    {
        // The clock is static and shared with other tests, so it has to be put back even after a
        // failed assertion.
        if (gameClock is not null) GameClock.current = gameClock;
        run?.Dispose();
    }

    private ZeppelinPopup Open(Action<BrakkaSaveGame> prepare)
    {
        run = new VillageRun(save =>
        {
            save.HousesLvl = 19;
            prepare(save);
        });
        // The popup is looked up before the tap and compared with the holder's current popup
        // afterwards, which proves that the tap opened this panel and not another one.
        var popup = run.Find<ZeppelinPopup>();
        gameClock = GameClock.current;
        GameClock.current = clock;
        // A grown village greets the player with what was made meanwhile.
        if (run.Find<InformationPopup>() is { IsOpen: true } greeting) greeting.Hide();
        Assert.True(run.Finger.Click(GameObject.Find("ZeppelinDock")!.Transform.Find("Tap")!.GameObject));
        run.Step(8);
        Assert.Same(popup, run.Find<PopupHolder>().currentPopup);
        return popup;
    }

    /// <summary>
    /// Lists the visible slots as sprite name and amount. A slot is hidden through the parent of
    /// its image, so the parent's state decides whether it is listed.
    /// </summary>
    private static string[] Slots(ZeppelinPopup popup) =>
        new[] { (popup.material1Image, popup.material1Amount), (popup.material2Image, popup.material2Amount), (popup.material3Image, popup.material3Amount) }
            .Where(slot => slot.Item1!.Transform.Parent!.GameObject.ActiveSelf)
            .Select(slot => slot.Item1!.Sprite!.Name + " " + slot.Item2!.Text).ToArray();

    /// <summary>
    /// The limit stands for the cycle. Level 0 asks for 15 brooms and 1B wood at limit 100, but for
    /// 30 brooms and 100B wood at limit 110, while its resin stays at 5. From level 8 the rows turn
    /// to rubble, and from 15 relics join it.
    /// </summary>
    [Theory]
    [InlineData(0, 100, "OLD_BROOM 0 / 15|Wood 1B|Harz 0 / 5")]
    [InlineData(0, 110, "OLD_BROOM 0 / 30|Wood 100B|Harz 0 / 5")]
    [InlineData(4, 100, "BACK_HAIRS 0 / 15|Wood 256B|Harz 0 / 10")]
    [InlineData(7, 130, "TWOHORN 0 / 20|Wood 16BB|Harz 0 / 10")]
    [InlineData(8, 100, "Rubble 8")]
    [InlineData(14, 100, "Rubble 95")]
    [InlineData(15, 100, "RELIC_COMMON 0 / 3|Rubble 134")]
    [InlineData(30, 110, "RELIC_COMMON 0 / 12|RELIC_UNCOMMON 0 / 6|Rubble 422.29K")]
    [InlineData(104, 110, "RELIC_EPIC 0 / 18|RELIC_LEGENDARY 0 / 12|Rubble 31.78BB")]
    [InlineData(105, 120, "RELIC_EPIC 0 / 36|RELIC_LEGENDARY 0 / 27|Rubble 454.43CC")]
    public void Each_level_shows_the_materials_of_its_row_times_the_cycle(int level, int limit, string shown)
    {
        var popup = Open(save => (save.ZeppelinLvl, save.ZeppelinCurrentLimit) = (level, limit));
        Assert.Equal(shown.Split('|'), Slots(popup));
    }

    [Fact]
    public void The_level_line_shows_the_cycle_limit_and_the_embark_button_its_level()
    {
        var popup = Open(save => save.ZeppelinLvl = 5);
        Assert.Equal("Level 5 / 100", popup.lvlTextText!.Text);
        Assert.Equal("Embark from level 8", popup.buttonTitle!.textfield!.Text);
        // At level 5 the defense line is still empty, while the speed is already shown.
        Assert.Equal("", popup.defenseTxt!.textfield!.Text);
        Assert.StartsWith("Speed: ", popup.speedTxt!.textfield!.Text);
    }

    [Fact]
    public void A_build_pays_the_row_in_order_and_raises_the_level()
    {
        // More than the price of each material is held, so the remainders show what was taken: 20
        // - 15 = 5 brooms and 7 - 5 = 2 resin.
        var popup = Open(save => (save.OLD_BROOM, save.Wood, save.Harz) = (20, 3e9, 7));
        popup.UpgradeButtonPressed();
        Assert.Equal(1, run!.Save.ZeppelinLvl);
        Assert.Equal(5, run.Save.OLD_BROOM);
        Assert.Equal(2, run.Save.Harz);
        // A small margin above 3e9 - 1e9 allows for wood gathered while the village runs.
        Assert.InRange(run.Save.Wood, 2e9, 2e9 + 1e6);
    }

    [Fact]
    public void Offline_a_build_is_refused_whole_and_nothing_is_paid()
    {
        var popup = Open(save => (save.OLD_BROOM, save.Wood, save.Harz) = (20, 3e9, 7));
        // The connection is lost with the panel already open and everything affordable, so the
        // press itself has to check for server time before it pays.
        clock.HasServerTime = false;
        popup.UpgradeButtonPressed();
        Assert.Equal(0, run!.Save.ZeppelinLvl);
        Assert.Equal((20, 7), (run.Save.OLD_BROOM, run.Save.Harz));
        Assert.True(run!.Shell.Shown<InformationPopup>("POPUP_NO_INTERNET_WOODPILE_TITLE"));
    }

    [Theory]
    [InlineData(10801, 4)]
    [InlineData(3600, 1)]
    [InlineData(1, 1)]
    public void The_resin_skip_costs_one_resin_per_started_hour(int secondsLeft, int resin)
    {
        var popup = Open(save =>
        {
            (save.ZeppelinLvl, save.DIRTY_RAT, save.Wood, save.Harz) = (3, 15, 1e12, 30);
            // The full cooldown is 43200 seconds, or twelve hours. For 3600 seconds left the start
            // lies 39600 seconds in the past; 10801 seconds are just over three hours and cost 4
            // resin.
            save.ZeppelinTimerD = clock.Now.AddSeconds(secondsLeft - 43200);
        });
        popup.UpgradeButtonPressed();
        Assert.True(run!.Shell.Shown<ConfirmationPopup>("RESIN_SKIP_TITLE"));
        run.Find<ConfirmationPopup>().Confirm();
        Assert.Equal(30 - resin, run.Save.Harz);
        Assert.False(popup.IsTimerRunning());
        // The skip ends the cooldown but does not build, so a second press is needed to reach
        // level 4.
        popup.UpgradeButtonPressed();
        Assert.Equal(4, run.Save.ZeppelinLvl);
    }

    /// <summary>
    /// With 21500 seconds gone, the full cooldown has 21700 left, which is just over six hours and
    /// costs 7 resin. The halved one of 21600 has 100 left and costs 1.
    /// </summary>
    [Theory]
    [InlineData(false, 7)]
    [InlineData(true, 1)]
    public void From_vip_level_4_the_cooldown_is_half_as_long(bool vip, int resin)
    {
        var popup = Open(save =>
        {
            (globalVariables.vip, globalVariables.VipScore) = (vip, vip ? 1_000_000_000 : 0);
            (save.ZeppelinLvl, save.Harz, save.ZeppelinTimerD) = (3, 30, clock.Now.AddSeconds(-21500));
        });
        // Guards the setup. The comparison with 4 binds tighter than the equality, so this reads
        // as whether the level is at least 4 being the same as vip.
        Assert.True(globalVariables.GetVipLevel(true) >= 4 == vip);
        popup.UpgradeButtonPressed();
        run!.Find<ConfirmationPopup>().Confirm();
        Assert.Equal(30 - resin, run.Save.Harz);
    }

    [Fact]
    public void Too_little_resin_for_the_skip_charges_nothing()
    {
        // The cooldown starts now, so all twelve hours are left and 2 resin cannot cover them.
        var popup = Open(save => (save.ZeppelinLvl, save.Harz, save.ZeppelinTimerD) = (3, 2, clock.Now));
        popup.FinishTimer();
        Assert.Equal(2, run!.Save.Harz);
        Assert.True(popup.IsTimerRunning());
        Assert.True(run.Shell.Shown<InformationPopup>("POPUP_RESIN_UNLOCK_REQUIREMENT_TITLE"));
    }

    [Fact]
    public void At_level_100_without_papers_the_rebuild_is_refused()
    {
        // Level 100 is the limit of the first cycle, so the button offers a rebuild here instead
        // of another level.
        var popup = Open(save => save.ZeppelinLvl = 100);
        popup.UpgradeButtonPressed();
        Assert.True(run!.Shell.Shown<InformationPopup>("POPUP_REBUILD_TITLE"));
        Assert.Equal((100, 100), (run.Save.ZeppelinLvl, run.Save.ZeppelinCurrentLimit));
    }

    [Fact]
    public void A_rebuild_starts_the_next_cycle_keeps_the_papers_and_writes_the_save_once_whole()
    {
        var popup = Open(save =>
        {
            (save.ZeppelinLvl, save.ENGINEER_PAPER, save.Rubble, save.RELIC_EPIC, save.OLD_BROOM, save.Harz) = (100, 1, 5e6, 9, 4, 3);
            (save.ZeppelinExplorationLvl, save.ZeppelinCurrentMaxExploration, save.ZeppelinCachedEncounter) = (420, 420, 2);
        });
        // Counted after the panel is open, so that writes made by the boot do not mix with those
        // of the rebuild.
        var writes = run!.Shell.Saves.Writes(globalVariables.SaveFileName);
        popup.UpgradeButtonPressed();
        Assert.True(run.Shell.Shown<ConfirmationPopup>("POPUP_REBUILD_TITLE"));
        run.Find<ConfirmationPopup>().Confirm();
        var save = run.Save;
        Assert.Equal((0, 110, 3), (save.ZeppelinLvl, save.ZeppelinCurrentLimit, save.ZeppelinRebuildAmount));
        // Rubble and relics are lost in a rebuild; papers, brooms and resin are kept.
        Assert.Equal((0d, 0, 1, 4, 3), (save.Rubble, save.RELIC_EPIC, save.ENGINEER_PAPER, save.OLD_BROOM, save.Harz));
        // Exploration starts again from level 1 with an emptied cache, whose health is marked with
        // -1, but the highest level of 420 remains.
        Assert.Equal((1, 420, 0, -1), (save.ZeppelinExplorationLvl, save.ZeppelinCurrentMaxExploration, save.ZeppelinCachedEncounter, save.ZeppelinCachedEnemyHealth));
        // The exact comparison works because the test's clock stands still.
        Assert.Equal(clock.Now.AddDays(-1), save.ZeppelinResetTimerD);
        Assert.Equal(writes + 1, run.Shell.Saves.Writes(globalVariables.SaveFileName));
        // Reads the written save back from Base64 and JSON. With a single write allowed, it must
        // already contain the new level, the new limit and the cleared rubble together.
        var stored = SaveGameJson.FromUtf8(Convert.FromBase64String(run.Shell.Saves.LoadText(globalVariables.SaveFileName)));
        Assert.Equal((0, 110, 0d), (stored!.ZeppelinLvl, stored.ZeppelinCurrentLimit, stored.Rubble));
    }

    [Theory]
    [InlineData(9, true)]
    [InlineData(5, false)]
    public void The_zeppelin_over_its_dock_bobs_and_hums_on_a_visit_from_level_9(int level, bool hums)
    {
        Open(save => save.ZeppelinLvl = level);
        var figure = run!.Find<global::Brakka.Game.Expedition.Zeppelin>();
        float low = figure.Transform.LocalPosition.Y;
        run.RunFor(1);
        // Asks for any change in height, since the bobbing may be going either way after one
        // second.
        Assert.True(figure.Transform.LocalPosition.Y != low);
        Assert.Equal(hums, run.Sounded("ZeppelinLoop"));
    }

    [Fact]
    public void Reaching_level_8_starts_the_engine()
    {
        var popup = Open(save => (save.ZeppelinLvl, save.TWOHORN, save.Wood, save.Harz) = (7, 5, 2e13, 10));
        // At level 7 the engine is silent. The sound has to start with the build itself, without a
        // new visit to the village.
        Assert.False(run!.Sounded("ZeppelinLoop"));
        popup.UpgradeButtonPressed();
        Assert.Equal(8, run.Save.ZeppelinLvl);
        Assert.True(run.Sounded("ZeppelinLoop"));
    }

    [Fact]
    public void A_save_at_quest_37_builds_the_zeppelin_to_level_8_and_then_starts_quest_38()
    {
        var popup = Open(save =>
        {
            (save.QuestsLvl, save.WarriorLvl, save.Wood, save.Harz, save.Rubble) = (37, 200, 1e15, 200, 100);
            (save.OLD_BROOM, save.WOODNAIL, save.GRUBEK_PANTS, save.DIRTY_RAT) = (15, 15, 15, 15);
            (save.BACK_HAIRS, save.THIRD_WHEEL, save.PILLOW, save.TWOHORN) = (15, 5, 15, 5);
        });
        // Seven skips between eight builds make 15 presses, so the bound of 20 leaves room and
        // still ends the loop if the level stops rising.
        for (int press = 0; press < 20 && run!.Save.ZeppelinLvl < 8; press++)
        {
            Assert.True(run.Finger.Click(popup.Transform.Find("UpgradeButton")!.GameObject));
            run.Step(2);
            // A press during the cooldown opens the skip question instead of building; after the
            // confirmation the next round of the loop builds.
            if (run.Find<ConfirmationPopup>() is { IsOpen: true } skip)
            {
                run.RunFor(1.2);
                skip.Confirm();
            }
            run.Step(2);
        }
        Assert.Equal(8, run!.Save.ZeppelinLvl);
        // The real clock returns before the quest part begins. Dispose sets it again, which does
        // no harm.
        GameClock.current = gameClock;
        Assert.True(run.Save.Harz < 200);

        var quests = run.Find<QuestPopUp>();
        run.Find<PopupHolder>().Open(quests);
        run.Step(10);
        // The level 8 just reached must count for the quest, since the upgrade button leads on to
        // choosing mercenaries and from there to the quest scene.
        Assert.True(quests.requirementMet);
        quests.UpgradeButtonPressed();
        run.Step(5);
        run.Find<MercSelectPopup>().StartQuest();
        Assert.True(run.Shell.RunUntilScene("Quest_38", 30));
    }
}
