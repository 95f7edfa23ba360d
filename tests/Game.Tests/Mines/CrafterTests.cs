/*
 * Follows the crafters of the mines from locked to idle, working, ready and collected, and the
 * rune altars that end as done. InTheMines starts a village run in the mines scene, Open brings up
 * the converter popup for one crafter, and pressing its upgrade button does whatever the crafter's
 * state allows. The tests then compare the state, the stock and sometimes the stored save file.
 * One run is kept per test and disposed with it.
 */
using Brakka.Game.Mines;
using Brakka.Game.Shell.Lifecycle;
using Brakka.Game.Shell.Popups;
using Brakka.Game.State;
using Brakka.Game.State.Storage;
using Brakka.Game.Tests.Village;
using Brakka.Game.Village.Producers;

namespace Brakka.Game.Tests.Mines;

/// <summary>The mines' crafters through their shared converter: unlocking, converting, waiting, collecting and one-time grants.</summary>
public sealed class CrafterTests : IDisposable
{
    private VillageRun? run;

    public void Dispose() => run?.Dispose();

    /// <summary>The mines with their crystal producers stopped, so only the crafters change the stock that <paramref name="stock"/> sets.</summary>
    private VillageRun InTheMines(Action<BrakkaSaveGame> stock, bool online = true, Action<BrakkaSaveGame>? beforeStart = null)
    {
        // These changes are made before the scene starts, with the caller's after the basic ones
        // so that they win. A crafter state that has to be seen at start-up belongs here; the
        // stock is set later on the running save.
        run = new VillageRun(save =>
        {
            MinesSaves.MinesReached(save);
            beforeStart?.Invoke(save);
        }, online, StartQuitHandler.CrystalMines);
        run.Silence<CrystalPile>();
        run.Silence<CrystalSilo>();
        stock(run.Save);
        return run;
    }

    /// <summary>
    /// The half second lets the popup finish opening before a test reads it or presses its button.
    /// After a state change the tests open it again through here.
    /// </summary>
    private static ItemConverterPopup Open(VillageRun mines, MaterialCrafter crafter)
    {
        crafter.ShowPopup();
        mines.RunFor(0.5);
        return mines.Find<ItemConverterPopup>();
    }

    [Fact]
    public void A_new_game_locks_the_mushroom_cellar_and_the_clover_greenhouse_and_leaves_the_others_idle()
    {
        var mines = InTheMines(_ => { });
        // Ids 2 and 3 are the two locked ones, with state -1; the others start at 0.
        Assert.Equal([0, 0, -1, -1, 0, 0, 0, 0, 0], Enumerable.Range(0, 9).Select(id => MinesSaves.Crafter(mines, id).GetState()));
    }

    /// <summary>
    /// One button drives each stage: the first press unlocks for 50 resin, the second spends the
    /// materials and starts four hours of work, the third offers to skip the wait, and the last
    /// collects.
    /// </summary>
    [Fact]
    public void A_locked_crafter_is_unlocked_for_resin_converts_works_turns_ready_and_is_collected()
    {
        var mines = InTheMines(save => (save.Harz, save.Crystal, save.Wood) = (60, 1e6, 2e14));
        var cellar = MinesSaves.Crafter(mines, 2);
        var popup = Open(mines, cellar);
        Assert.Equal("Unlock: 50/50 resin", popup.btnText!.textfield!.Text);
        // Resin is read after the start, so the later checks are differences and do not depend on
        // the exact stock.
        var resin = mines.Save.Harz;

        popup.UpgradeButtonPressed();
        Assert.Equal(MaterialCrafter.Idle, cellar.GetState());
        Assert.Equal(resin - 50, mines.Save.Harz);

        popup.UpgradeButtonPressed();
        Assert.Equal(MaterialCrafter.Working, cellar.GetState());
        // The stock equals the price exactly, so both materials must end at zero apart from
        // rounding.
        Assert.Equal(0, mines.Save.Crystal, 1e-6);
        Assert.Equal(0, mines.Save.Wood, 1e-6);
        // Two seconds of slack allow for time that passes between the start and the check.
        Assert.InRange(cellar.timer!.GetRemainingSeconds(), 4 * 3600 - 2, 4 * 3600);

        popup = Open(mines, cellar);
        popup.UpgradeButtonPressed();
        mines.Find<ConfirmationPopup>().Confirm();
        // The 54 is the 50 paid for unlocking plus 4 for skipping four hours.
        Assert.Equal(resin - 54, mines.Save.Harz);
        Assert.Equal(MaterialCrafter.Ready, cellar.GetState());
        Assert.True(cellar.particlesOnReady!.ActiveSelf);

        var juice = mines.Save.MUSHROOM_JUICE;
        popup = Open(mines, cellar);
        popup.UpgradeButtonPressed();
        Assert.Equal(MaterialCrafter.Idle, cellar.GetState());
        Assert.Equal(juice + 400, mines.Save.MUSHROOM_JUICE);
        Assert.False(cellar.particlesOnReady.ActiveSelf);
    }

    /// <summary>
    /// The price is 150,000 crystals and one melon. With 149,999 crystals the button is still
    /// pressed, to show that a refused conversion takes no melon either.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(-1, false)]
    public void A_requirement_met_exactly_counts_and_one_short_blocks_the_conversion(int spare, bool converts)
    {
        var mines = InTheMines(save => (save.Crystal, save.WATER_MELON) = (150_000 + spare, 1));
        var snails = MinesSaves.Crafter(mines, 5);
        var popup = Open(mines, snails);
        Assert.Equal(converts, popup.canConvert);
        popup.UpgradeButtonPressed();
        Assert.Equal(converts ? MaterialCrafter.Working : MaterialCrafter.Idle, snails.GetState());
        Assert.Equal(converts ? 0 : 1, mines.Save.WATER_MELON);
    }

    /// <summary>
    /// A score of 13000 gives level 8 and 6 snails, while 10000 gives level 7 and the plain 3. The
    /// farm starts as working since 2020, so it is ready to collect without waiting.
    /// </summary>
    [Theory]
    [InlineData(13000, 8, 6)]
    [InlineData(10000, 7, 3)]
    public void From_vip_level_8_every_grant_is_doubled_and_the_popup_shows_it(int vipScore, int vipLevel, int snails)
    {
        var mines = InTheMines(_ => { }, beforeStart: save => (save.MaterialCrafterState_5, save.MaterialCraftTimerD_5) = (MaterialCrafter.Working, new DateTime(2020, 1, 1)));
        (globalVariables.vip, globalVariables.VipScore) = (true, vipScore);
        Assert.Equal(vipLevel, globalVariables.GetVipLevel(true));
        var farm = MinesSaves.Crafter(mines, 5);
        var popup = Open(mines, farm);
        // The popup must promise the same amount that the press then grants.
        Assert.Equal((snails / 3 * 3).ToString(), popup.finalItem.materialAmount!.Text);
        var before = mines.Save.SNAIL;
        popup.UpgradeButtonPressed();
        Assert.Equal(before + snails, mines.Save.SNAIL);
    }

    /// <summary>
    /// An altar goes straight to done, with no working or ready stage between, and its 10 TITANIC
    /// are spent in the same press.
    /// </summary>
    [Fact]
    public void A_rune_altar_grants_its_rune_at_once_and_is_done_for_good()
    {
        var mines = InTheMines(save => (save.Crystal, save.TITANIC) = (5e6, 10));
        var altar = MinesSaves.Crafter(mines, 6);
        var popup = Open(mines, altar);
        Assert.False(popup.finalMaterial!.ActiveSelf);
        popup.UpgradeButtonPressed();
        Assert.Equal(MaterialCrafter.Done, altar.GetState());
        Assert.Equal(1, mines.Save.GOLEM_RUNE1);
        Assert.Equal(0, mines.Save.TITANIC);

        // The first popup gets a second to close, so the null below shows that a finished altar
        // opens no new one.
        mines.RunFor(1);
        altar.ShowPopup();
        mines.RunFor(0.5);
        Assert.Null(mines.Find<PopupHolder>().currentPopup);
    }

    /// <summary>
    /// The first two runes are already owned, so the third completes the set and lifts the oger
    /// from level 0 to 1.
    /// </summary>
    [Fact]
    public void The_oger_joins_with_the_third_rune_once()
    {
        var mines = InTheMines(save =>
        {
            (save.GOLEM_RUNE1, save.GOLEM_RUNE2, save.OgerLvl) = (1, 1, 0);
            (save.Crystal, save.TWOHORN, save.MUSHROOM_JUICE, save.LUCKY_LEAF) = (2 * 80e6, 20, 1000, 6);
        });
        var altar = MinesSaves.Crafter(mines, 8);
        Open(mines, altar).UpgradeButtonPressed();
        Assert.Equal(1, mines.Save.GOLEM_RUNE3);
        Assert.Equal(1, mines.Save.OgerLvl);

        // Looting directly gets past the done state. The rune count rises to 2, but an oger that
        // has already joined keeps its level.
        altar.Loot();
        Assert.Equal(2, mines.Save.GOLEM_RUNE3);
        Assert.Equal(1, mines.Save.OgerLvl);
    }

    /// <summary>
    /// The materials would be enough for the conversion, so the missing connection is what stops
    /// it.
    /// </summary>
    [Fact]
    public void Offline_a_conversion_asks_for_a_connection_and_pays_nothing()
    {
        var mines = InTheMines(save => (save.Crystal, save.Wood) = (1e6, 1e14), online: false);
        var press = MinesSaves.Crafter(mines, 0);
        var popup = Open(mines, press);
        popup.UpgradeButtonPressed();
        Assert.Equal(MaterialCrafter.Idle, press.GetState());
        Assert.Equal(1e6, mines.Save.Crystal);
        Assert.True(mines.Shell.Shown<InformationPopup>());
    }

    /// <summary>
    /// The timer dates from 2020 and has long run out, yet the change to ready happens at start-up
    /// only when online; offline the crafter stays at working.
    /// </summary>
    [Theory]
    [InlineData(true, MaterialCrafter.Ready)]
    [InlineData(false, MaterialCrafter.Working)]
    public void A_crafter_that_finished_while_away_is_ready_when_the_mines_open_online(bool online, int state)
    {
        var mines = InTheMines(_ => { }, online, save => (save.MaterialCrafterState_0, save.MaterialCraftTimerD_0) = (MaterialCrafter.Working, new DateTime(2020, 1, 1)));
        Assert.Equal(state, MinesSaves.Crafter(mines, 0).GetState());
    }

    [Fact]
    public void A_conversion_writes_its_payment_and_its_start_to_the_save_file_together()
    {
        var mines = InTheMines(save => (save.Crystal, save.Wood) = (1e6, 1e14));
        var press = MinesSaves.Crafter(mines, 0);
        Open(mines, press).UpgradeButtonPressed();

        // The file is read right after the press, with no engine time between, so the press itself
        // must have written it. It holds Base64 text around the UTF-8 JSON.
        var stored = SaveGameJson.FromUtf8(Convert.FromBase64String(mines.Shell.Saves.LoadText("SaveGame.dat")));
        Assert.Equal(MaterialCrafter.Working, stored.MaterialCrafterState_0);
        Assert.Equal(mines.Save.MaterialCraftTimerD_0, stored.MaterialCraftTimerD_0);
        Assert.Equal(1e6 - 200_000, stored.Crystal);
        // Wood is compared within 1, since amounts this large may carry a small rounding error.
        Assert.Equal(1e14 - 5e13, stored.Wood, 1);
    }
}
