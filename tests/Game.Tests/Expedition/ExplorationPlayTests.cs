/*
 * Plays single situations of the exploration screen and checks the save, the ship and the popups
 * afterwards. A test calls Enter with a callback that edits the save before the game boots, often
 * using Cache to plant a known enemy, then presses the screen's buttons and runs the host until a
 * condition holds or the time is up. The run field holds the booted game for Dispose, which also
 * restores the time scale that the exploration changes.
 */
using Brakka.Game.Expedition;
using Brakka.Game.Shell.Lifecycle;
using Brakka.Game.Shell.Popups;
using Brakka.Game.State;
using Brakka.Platform.Objects;
using Brakka.Platform.Timing;
using Brakka.Platform.UI;
using Encounters = Brakka.Game.Expedition.ZeppelinBattleShip.Encounters;

namespace Brakka.Game.Tests.Expedition;

/// <summary>The exploration screen through a booted scene: the run, losses and their help, the cache, the dragon and the way home.</summary>
public sealed class ExplorationPlayTests : IDisposable
{
    private ExplorationRun? run;

    public void Dispose() => run?.Dispose();

    private ExplorationRun Enter(Action<BrakkaSaveGame> prepare) => run = new ExplorationRun(prepare);

    /// <summary>
    /// Plants the island that the next flight will meet. Health is derived as four times the
    /// defense, so a defense of 5000 gives 20000 health.
    /// </summary>
    private static void Cache(BrakkaSaveGame save, Encounters encounter, int damage, int defense, int speed, int luck) =>
        (save.ZeppelinCachedEncounter, save.ZeppelinCachedEnemyDamage, save.ZeppelinCachedEnemyDefense, save.ZeppelinCachedEnemySpeed,
            save.ZeppelinCachedEnemyLuck, save.ZeppelinCachedEnemyHealth) = ((int)encounter, damage, defense, speed, luck, 4 * defense);

    [Fact]
    public void A_lost_fight_keeps_the_level_and_the_cached_island_and_the_zeppelin_heals()
    {
        // The zeppelin keeps the level 8 that ExplorationRun gives it, so an enemy with 5000 in
        // its stats is sure to win.
        Enter(save => Cache(save, Encounters.ENEMY_BOSS_ISLAND_UNDEAD, 5000, 5000, 5000, 5000));
        run!.Screen.OnActionButtonClick();
        Assert.True(run.RunUntilIdle(120));
        Assert.Equal(1, run.Save.ZeppelinExplorationLvl);
        // The 20000 is the planted health of 4 * 5000: the lost fight must not write the enemy's
        // damage back into the cache.
        Assert.Equal(((int)Encounters.ENEMY_BOSS_ISLAND_UNDEAD, 5000, 20000), (run.Save.ZeppelinCachedEncounter, run.Save.ZeppelinCachedEnemyDefense, run.Save.ZeppelinCachedEnemyHealth));
        Assert.Equal(run.Ship.health, run.Ship.currentHealth);
        Assert.Equal(1, run.Screen.battleLostCounter);
        Assert.Equal("Explore", run.Screen.actionButtonText!.textfield!.Text);
    }

    [Fact]
    public void A_won_fight_raises_the_level_and_the_highest_level_and_clears_the_cache()
    {
        // Level and highest level start equal at 10, so a single win has to move both to 11.
        Enter(save =>
        {
            (save.ZeppelinLvl, save.ZeppelinExplorationLvl, save.ZeppelinCurrentMaxExploration) = (40, 10, 10);
            Cache(save, Encounters.ENEMYISLAND_ELVES, 3, 3, 1, 1);
        });
        run!.Screen.OnActionButtonClick();
        Assert.True(run.Village.Shell.Host.RunUntil(() => run.Save.ZeppelinExplorationLvl == 11, 60));
        Assert.Equal(11, run.Save.ZeppelinCurrentMaxExploration);
        // The next island may be rolled at once and be elves again, but never the cached island of level 10.
        Assert.NotEqual(((int)Encounters.ENEMYISLAND_ELVES, 3, 3, 1, 1),
            (run.Save.ZeppelinCachedEncounter, run.Save.ZeppelinCachedEnemyDamage, run.Save.ZeppelinCachedEnemyDefense, run.Save.ZeppelinCachedEnemySpeed, run.Save.ZeppelinCachedEnemyLuck));
    }

    [Fact]
    public void A_win_below_the_highest_level_leaves_the_highest_level()
    {
        Enter(save =>
        {
            (save.ZeppelinLvl, save.ZeppelinExplorationLvl, save.ZeppelinCurrentMaxExploration) = (40, 5, 40);
            Cache(save, Encounters.ENEMYISLAND_HUMANS, 3, 3, 1, 1);
        });
        // Without ZEPPELIN_RESPEED the exploration runs at three times normal speed, and the fixed
        // step grows with it from 0.01 to 0.03.
        Assert.Equal(3f, Time.TimeScale);
        Assert.Equal(0.03f, Time.FixedDeltaTime);
        run!.Screen.OnActionButtonClick();
        Assert.True(run.Village.Shell.Host.RunUntil(() => run.Save.ZeppelinExplorationLvl == 6, 60));
        // Level 6 is still under 40, so the highest level must not follow the current one down.
        Assert.Equal(40, run.Save.ZeppelinCurrentMaxExploration);
    }

    [Fact]
    public void Three_losses_in_a_row_offer_the_skip_and_the_reroll_and_a_skip_needs_five_resin()
    {
        Enter(save =>
        {
            (save.Harz, save.ZeppelinExplorationLvl, save.ZeppelinCurrentMaxExploration) = (4, 7, 7);
            Cache(save, Encounters.ENEMYISLAND_UNDEAD, 5000, 5000, 5000, 5000);
        });
        // The skip button must still be hidden before the first, second and third fight, which
        // proves that the third loss brings it out. Running until idle lets the action button
        // become usable again before the next press.
        for (int loss = 1; loss <= 3; loss++)
        {
            Assert.False(run!.Screen.skipBtn!.ActiveSelf);
            run.Screen.OnActionButtonClick();
            Assert.True(run.RunUntilIdle(120));
        }
        Assert.True(run!.Screen.skipBtn!.ActiveSelf && run.Screen.rerollBtn!.ActiveSelf);
        // With 4 resin the skip is refused: level 7 and the resin stay, and a popup names the
        // requirement.
        run.Screen.SkipEnemy();
        Assert.Equal((7, 4), (run.Save.ZeppelinExplorationLvl, run.Save.Harz));
        Assert.True(run.Village.Shell.Shown<InformationPopup>("POPUP_RESIN_UNLOCK_REQUIREMENT_TITLE"));
        run.Save.Harz = 5;
        run.Screen.SkipEnemy();
        // The skip counts like a win for both levels, 7 to 8, and takes exactly 5 - 5 = 0 resin.
        // It also resets the loss counter, so the help buttons have to be earned again.
        Assert.Equal((8, 8, 0), (run.Save.ZeppelinExplorationLvl, run.Save.ZeppelinCurrentMaxExploration, run.Save.Harz));
        Assert.False(run.Screen.skipBtn.ActiveSelf);
        Assert.Equal(0, run.Screen.battleLostCounter);
    }

    [Fact]
    public void A_reroll_costs_one_resin_and_rolls_a_new_island_on_the_same_level()
    {
        Enter(save =>
        {
            (save.Harz, save.ZeppelinExplorationLvl) = (1, 12);
            Cache(save, Encounters.ENEMYISLAND_UNDEAD, 5000, 5000, 5000, 5000);
        });
        // The reroll is pressed without a flight first, so the changed cache comes from the reroll
        // itself and not from a fight.
        run!.Screen.ReencounterEnemy();
        run.Village.Step(2);
        Assert.Equal((12, 0), (run.Save.ZeppelinExplorationLvl, run.Save.Harz));
        // The planted defense of 5000 works as a marker: any other value shows that a new enemy
        // was rolled.
        Assert.NotEqual(5000, run.Save.ZeppelinCachedEnemyDefense);
    }

    [Fact]
    public void The_dragon_island_asks_and_a_yes_enters_its_quest_with_the_cache_cleared()
    {
        // Caching the dragon island makes the next flight head for it at once instead of rolling
        // an encounter.
        Enter(save => (save.ZeppelinExplorationLvl, save.ZeppelinCachedEncounter) = (600, (int)Encounters.QUESTISLAND_DRAGON));
        run!.Screen.OnActionButtonClick();
        Assert.True(run.Village.Shell.Host.RunUntil(() => run.Find<ConfirmationPopup>() is { IsOpen: true }, 60));
        Assert.True(run.Save.ShenshortDiscovered);
        run.Find<ConfirmationPopup>().Confirm();
        // The cache is cleared as soon as the yes is given, before the scene changes, and the time
        // scale is back at 1 by then too, so the quest does not start at exploration speed.
        Assert.Equal(0, run.Save.ZeppelinCachedEncounter);
        Assert.Equal(1f, Time.TimeScale);
        Assert.True(run.Village.Shell.RunUntilScene(ZeppelinQuestDragonIsland.Quest, 20));
        run.Village.Step(2);
        Assert.Equal("A dragon's island!", GameObject.Find("QuestTitle")!.GetComponent<Label>()!.Text);
    }

    [Fact]
    public void Refusing_the_dragon_turns_back_and_keeps_its_island_for_the_next_flight()
    {
        Enter(save => (save.ZeppelinExplorationLvl, save.ZeppelinCachedEncounter) = (600, (int)Encounters.QUESTISLAND_DRAGON));
        run!.Screen.OnActionButtonClick();
        Assert.True(run.Village.Shell.Host.RunUntil(() => run.Find<ConfirmationPopup>() is { IsOpen: true }, 60));
        // Hiding the question without confirming counts as a no.
        run.Find<ConfirmationPopup>().Hide();
        Assert.True(run.RunUntilIdle(30));
        // Unlike a yes, a no leaves the encounter in the cache, so the dragon is met again on the
        // next flight.
        Assert.Equal((600, (int)Encounters.QUESTISLAND_DRAGON), (run.Save.ZeppelinExplorationLvl, run.Save.ZeppelinCachedEncounter));
    }

    [Fact]
    public void Quitting_goes_home_at_normal_speed_and_later_reports_start_nothing()
    {
        Enter(save => (save.ZeppelinExplorationLvl, save.ZeppelinCurrentMaxExploration, save.ZEPPELIN_RESPEED) = (10, 100, 50));
        // A ZEPPELIN_RESPEED of 50 doubles the usual speed of 3 to 6.
        Assert.Equal(6f, Time.TimeScale);
        run!.Screen.OnQuitButtonClick();
        Assert.Equal((1f, 0.01f), (Time.TimeScale, Time.FixedDeltaTime));
        // Imitates a report that arrives after quitting but before the village has loaded; it must
        // not give the ship a new target.
        run.Screen.OnExploredLoot();
        Assert.Null(run.Ship.Target);
        Assert.True(run.Village.Shell.RunUntilScene(StartQuitHandler.Village, 20));
    }

    [Fact]
    public void Below_level_8_the_embark_button_stays_in_the_village()
    {
        // Uses a VillageRun of its own because ExplorationRun asserts that embarking succeeds,
        // which at zeppelin level 7 it does not. The run field stays null, so the finally block
        // has to dispose of the village.
        var village = new Village.VillageRun(save => (save.HousesLvl, save.ZeppelinLvl) = (19, 7));
        try
        {
            village.Find<ZeppelinPopup>().Embark();
            village.RunFor(3);
            Assert.Equal(StartQuitHandler.Village, village.Shell.ActiveScene);
        }
        finally { village.Dispose(); }
    }

    [Fact]
    public void A_one_shot_enemy_falls_as_the_zeppelin_passes()
    {
        Enter(save =>
        {
            (save.ZeppelinLvl, save.ZEPPELIN_UNSTOPPABLE, save.ZeppelinExplorationLvl) = (60, 1, 3);
            Cache(save, Encounters.ENEMYISLAND_HUMANS, 2, 2, 2, 2);
        });
        run!.Screen.OnActionButtonClick();
        run.Village.Step(2);
        // Two steps after the start the ship has already made its one-shot decision and shows the
        // effect for it.
        Assert.True(run.Ship.isOneShot);
        Assert.True(run.Ship.oneShotSpritz!.ActiveSelf);
        Assert.True(run.Village.Shell.Host.RunUntil(() => run.Save.ZeppelinExplorationLvl == 4, 60));
    }

    [Fact]
    public void Without_a_known_rank_the_rank_shows_question_marks_and_signed_out_its_button_explains()
    {
        Enter(_ => { });
        var score = run!.Find<ExplorationScore>();
        Assert.True(score.isConnected);
        Assert.Equal("???", score.rank!.textfield!.Text);
        // Signing out keeps the question marks but underlines them, which marks the text as
        // something to tap.
        score.ScoreUpdateNetwork(false);
        Assert.Equal("<u>???</u>", score.rank.textfield.Text);
        score.ShowInfo();
        Assert.True(run.Village.Shell.Shown<InformationPopup>("???"));
    }
}
