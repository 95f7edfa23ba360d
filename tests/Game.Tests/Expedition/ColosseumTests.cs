/*
 * Checks the colosseum panel by tapping its building in a village started from a prepared save and
 * reading the save, the panel and the scene afterwards. Each test goes through Open, which starts
 * the village, clears a greeting and leaves the panel on display. The tests then press the panel's
 * own methods, and the last one follows the fight through squad choice, battle scene and reward
 * popup. The day tests also swap the static game clock, which Dispose puts back, so a clock must
 * be stored in gameClock before it is replaced.
 */
using Brakka.Game.Battle;
using Brakka.Game.Battle.Dragon;
using Brakka.Game.Battle.Squad;
using Brakka.Game.Expedition;
using Brakka.Game.Expedition.Events;
using Brakka.Game.Shell.Popups;
using Brakka.Game.State;
using Brakka.Game.State.Timers;
using Brakka.Game.Tests.Village;
using Brakka.Platform.Objects;
using Brakka.Platform.UI;
using Timer = Brakka.Game.State.Timers.Timer;

namespace Brakka.Game.Tests.Expedition;

/// <summary>The colosseum in a booted village: its ranks bought with cubes, wood and resin, its two fights a day, and the dragon fight it starts.</summary>
public sealed class ColosseumTests : IDisposable
{
    /// <summary>
    /// Null until Open has built the village, so tests use it only after that call.
    /// </summary>
    private VillageRun? run;
    /// <summary>
    /// The clock that was current before a test replaced it; null means nothing was replaced and
    /// there is nothing to restore.
    /// </summary>
    private IGameClock? gameClock;

    /// <summary>
    /// Puts the clock back before the village goes down. GameClock.current is static, so a clock
    /// left behind would reach whatever runs next.
    /// </summary>
    public void Dispose()
    {
        if (gameClock is not null) GameClock.current = gameClock;
        run?.Dispose();
    }

    /// <summary>
    /// Returns the panel once it is the popup on display. The building name has to match the rank
    /// in the save: ColosseumSite at rank 0, Colosseum at the ranks between, ChampionColosseum at
    /// 7. The prepare action runs twice, so it must assign amounts and not add to them.
    /// </summary>
    private ColloseumPopup Open(Action<BrakkaSaveGame> prepare, string building = "ColosseumSite")
    {
        run = new VillageRun(save =>
        {
            (save.HousesLvl, save.QuestsLvl) = (19, 38);
            // Runs after the default levels are set, so a test can override them.
            prepare(save);
        });
        // A greeting may be open after the start; it is hidden before the building is tapped.
        if (run.Find<InformationPopup>() is { IsOpen: true } greeting) greeting.Hide();
        // The village's resin gift may have arrived meanwhile; the test's amounts stand.
        prepare(run.Save);
        var popup = run.Find<ColloseumPopup>();
        // The finger's click must report a hit, so a building that is missing or covered fails
        // here and not later in a puzzling way.
        Assert.True(run.Finger.Click(GameObject.Find(building)!.Transform.Find("Tap")!.GameObject));
        run.Step(8);
        Assert.Same(popup, run.Find<PopupHolder>().currentPopup);
        return popup;
    }

    [Fact]
    public void Wood_of_exactly_the_price_with_cube_1_and_5_resin_buys_rank_1()
    {
        // 1e12 wood is the 1T that rank 1 asks for, so each of the three amounts sits exactly on
        // its price and the comparison has to accept equality.
        var popup = Open(save => (save.DRAGON_CUBE_1, save.Harz, save.Wood) = (1, 5, 1e12));
        popup.CheckUpgrade();
        Assert.True(popup.canUpgrade);
        popup.UpgradeButtonPressed();
        // The rank goes up by one and all three amounts end at exactly zero, which shows the full
        // price was taken once.
        Assert.Equal((1, 0, 0, 0d), (run!.Save.ColloseumBuilding, run.Save.DRAGON_CUBE_1, run.Save.Harz, run.Save.Wood));
    }

    [Fact]
    public void After_buying_a_rank_the_panel_opened_again_no_longer_says_upgrade_while_the_next_rank_is_short()
    {
        var popup = Open(save => (save.DRAGON_CUBE_1, save.Harz, save.Wood) = (1, 5, 1e12));
        Assert.Equal("Upgrade", popup.progressTitle!.textfield!.Text);
        // This spends everything, so on reopening rank 2 lacks its materials and the title has to
        // be cleared rather than keep its earlier text.
        popup.UpgradeButtonPressed();
        run!.Step(10);
        run.Find<PopupHolder>().Open(popup);
        run.Step(10);
        Assert.Equal("Level 1 / 7", popup.lvlTextText!.Text);
        Assert.Equal("", popup.progressTitle.textfield.Text);
    }

    /// <summary>
    /// The cube's number is the current rank plus one: at rank 4 the panel asks for DRAGON_CUBE_5.
    /// Wood does not simply grow with rank, as it falls from 256T at rank 4 to 10T at rank 5.
    /// </summary>
    [Theory]
    [InlineData(0, "DRAGON_CUBE_1 0 / 1|Wood 1T|Harz 0 / 5")]
    [InlineData(4, "DRAGON_CUBE_5 0 / 1|Wood 256T|Harz 0 / 10")]
    [InlineData(5, "DRAGON_CUBE_6 0 / 1|Wood 10T|Harz 0 / 10")]
    [InlineData(6, "DRAGON_CUBE_7 0 / 1|Wood 40T|Harz 0 / 15")]
    public void Each_rank_asks_for_its_own_cube_wood_and_resin(int rank, string shown)
    {
        var popup = Open(save => (save.ColloseumBuilding, save.Harz) = (rank, 0), rank == 0 ? "ColosseumSite" : "Colosseum");
        // Joins each slot's sprite name and amount text with a space, giving strings such as "Harz
        // 0 / 5" to set against the expected list in slot order.
        var slots = new[] { (popup.material1Image, popup.material1Amount), (popup.material2Image, popup.material2Amount), (popup.material3Image, popup.material3Amount) }
            .Select(slot => slot.Item1!.Sprite!.Name + " " + slot.Item2!.Text);
        Assert.Equal(shown.Split('|'), slots);
    }

    [Fact]
    public void A_cube_and_two_of_five_resin_without_wood_fill_a_third_of_the_bar()
    {
        var popup = Open(save => (save.DRAGON_CUBE_1, save.Harz, save.Wood) = (1, 2, 0));
        // Only a requirement met in full counts: the cube gives 1 of 3, and 2 of 5 resin gives
        // nothing. Partial credit would show (1 + 0.4) / 3, about 0.47.
        Assert.Equal(1 / 3f, popup.progressBar!.FillAmount, 5);
        Assert.False(popup.canUpgrade);
    }

    [Fact]
    public void Buying_rank_7_closes_the_panel_which_then_offers_the_fight()
    {
        // Resin is exactly the 15 that rank 7 costs, while 1e14 wood is 100T against a price of
        // 40T.
        var popup = Open(save => (save.ColloseumBuilding, save.DRAGON_CUBE_7, save.Harz, save.Wood) = (6, 1, 15, 1e14), "Colosseum");
        popup.UpgradeButtonPressed();
        Assert.Equal(7, run!.Save.ColloseumBuilding);
        run.Step(10);
        Assert.Null(run.Find<PopupHolder>().currentPopup);
        // The same popup object is opened again, so its contents must be rebuilt for the finished
        // building.
        run.Find<PopupHolder>().Open(popup);
        run.Step(10);
        Assert.Equal("Level 7 / 7", popup.lvlTextText!.Text);
        Assert.Equal((1f, RequirementView.Grey), (popup.progressBar!.FillAmount, popup.progressBar.Color));
        Assert.Equal("Fight the dragon 0 / 2", popup.buttonTitle!.textfield!.Text);
        Assert.Equal(RequirementView.Green, popup.embarkProgress!.Color);
    }

    [Fact]
    public void Two_fights_started_today_refuse_a_third_and_a_new_day_online_allows_two_again()
    {
        // The stamp is the save's own current date, so the two attempts belong to today and
        // opening the panel must not reset them; the next assert confirms that.
        var popup = Open(save => (save.ColloseumBuilding, save.ShenshortAttempts, save.SysTimeShenshortD) = (7, 2, save.SysTimeD.Date), "ChampionColosseum");
        Assert.Equal(2, run!.Save.ShenshortAttempts);
        popup.Embark();
        run.Step(5);
        // The squad popup object can be found even when it is not shown, so both its visibility
        // and its chosen quest are checked.
        Assert.False(run.Find<MercSelectPopup>().GameObject.ActiveInHierarchy && run.Find<MercSelectPopup>().questToStart == MercSelectPopup.DragonQuest);
        gameClock = GameClock.current;
        // The stamp is a midnight, so this is 03:00 on the following day.
        GameClock.current = new Quests.SettableClock { Now = run.Save.SysTimeShenshortD.AddDays(1).AddHours(3) };
        popup.Enable(false);
        Assert.Equal(0, run.Save.ShenshortAttempts);
        // The new stamp is the bare date: the three hours are dropped.
        Assert.Equal(run.Save.SysTimeShenshortD, GameClock.current.Now.Date);
    }

    [Fact]
    public void Offline_on_a_new_day_the_count_stays_and_the_player_is_told()
    {
        var popup = Open(save => (save.ColloseumBuilding, save.ShenshortAttempts, save.SysTimeShenshortD) = (7, 2, save.SysTimeD.Date), "ChampionColosseum");
        gameClock = GameClock.current;
        // The day has changed here as well, but without server time that change must not be
        // accepted, or moving the device's clock would give new fights.
        GameClock.current = new Quests.SettableClock { Now = run!.Save.SysTimeShenshortD.AddDays(1), HasServerTime = false };
        popup.Enable(false);
        Assert.Equal(2, run.Save.ShenshortAttempts);
        Assert.True(run.Shell.Shown<InformationPopup>(Timer.NoInternetKey.Name));
    }

    [Fact]
    public void The_fight_started_from_the_colosseum_counts_an_attempt_races_the_unkillable_dragon_and_pays_for_the_damage()
    {
        // A record of 5 is set beforehand so that the later check can tell a raised record from a
        // kept one.
        var popup = Open(save => (save.ColloseumBuilding, save.WarriorLvl, save.ShenshortMaxDamage) = (7, 30, 5), "ChampionColosseum");
        popup.Embark();
        run!.Step(10);
        var squad = run.Find<MercSelectPopup>();
        Assert.Equal(MercSelectPopup.DragonQuest, squad.questToStart);
        squad.StartQuest();
        // The attempt is counted when the quest starts, before the battle scene has loaded.
        Assert.Equal(1, run.Save.ShenshortAttempts);
        Assert.True(run.Shell.RunUntilScene(MercSelectPopup.DragonQuest, 20));
        run.Step(2);
        Assert.Equal("Colosseum", GameObject.Find("QuestTitle")!.GetComponent<Label>()!.Text);
        var dragon = run.Find<ShenshortBoss>();
        var hero = run.Find<OrcWarrior>();
        Assert.True(dragon.isInvulnerable);
        Assert.True(hero.getsRewardOnDeath);
        // Taken before the fight, because the dragon's health must not move; the blows are summed
        // in stackedDamage instead.
        var health = dragon.currentHealth;
        Assert.True(run.Shell.Host.RunUntil(() => hero.currentHealth <= 0, 400));
        Assert.Equal(health, dragon.currentHealth);
        Assert.True(dragon.stackedDamage > 0);
        // Read after the hero has fallen but before the reward popup opens, so the comparison
        // below spans the payout.
        var wood = run.Save.Wood;
        Assert.True(run.Shell.Host.RunUntil(() => run.Find<InformationPopup>() is { IsOpen: true }, 10));
        // The record only rises: 3 damage would leave it at 5, while 12 would make it 12.
        Assert.Equal(Math.Max(5, dragon.stackedDamage), run.Save.ShenshortMaxDamage);
        Assert.Equal("What a fight!", run.Find<InformationPopup>().headerText!.Text);
        Assert.True(run.Save.Wood >= wood);

        // The fallen hero goes up to heaven.
        run.Find<InformationPopup>().Hide();
        Assert.True(run.Shell.RunUntilScene(Game.Expedition.Events.Heaven.SceneName, 10));
    }
}
