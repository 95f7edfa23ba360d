/*
 * Drives the troop panels through purchases, level limits, waiting times and the dog's naming.
 * Most tests go through Open, which boots a village from a prepared save, opens the wanted panel
 * and lets it settle; they then press the upgrade button in code and compare the save with the
 * lines on the panel. Balances that must match exactly are written after the boot with the wood
 * pile silenced, because a running village changes them. The name sign test boots its own village
 * and needs no panel.
 */
using Brakka.Game.Shell.Popups;
using Brakka.Game.Shell.View;
using Brakka.Game.State;
using Brakka.Game.Tests.Village;
using Brakka.Game.Troops.Popups;
using Brakka.Game.Village.Producers;
using Brakka.Platform.Input;

namespace Brakka.Game.Tests.Troops;

/// <summary>The troop panels in a booted village, opened through the panels' holder.</summary>
public sealed class TroopPanelTests : IDisposable
{
    private VillageRun? run;

    public void Dispose() => run?.Dispose();

    /// <summary>
    /// The prepare action changes the save before the village boots, so the panel is built from
    /// those levels. The ten steps let the panel open and fill its lines before a test reads them.
    /// </summary>
    private T Open<T>(Action<BrakkaSaveGame> prepare, bool online = true) where T : TroopPopup
    {
        run = new VillageRun(prepare, online);
        var panel = run.Find<T>();
        run.Find<PopupHolder>().Open(panel);
        run.Step(10);
        return panel;
    }

    /// <summary>
    /// Compares with the holder's current popup, so a panel counts as closed as soon as the holder
    /// has let go of it.
    /// </summary>
    private bool IsOpen(BasePopup panel) => run!.Find<PopupHolder>().currentPopup == panel;

    /// <summary>
    /// A missing line or text field reads as an empty string, so a failed comparison shows the
    /// texts instead of throwing.
    /// </summary>
    private static string Shown(LocalizedString? line) => line?.textfield?.Text ?? "";

    [Fact]
    public void A_balance_equal_to_the_price_buys_one_level_leaves_nothing_and_closes_the_panel()
    {
        var panel = Open<WarriorPopUp>(save => save.WarriorLvl = 3);
        run!.Silence<WoodPile>();
        // Set only after the wood pile is silent, so that the balance is exactly the price of
        // going from level 3 to 4 and the purchase leaves 0.
        run.Save.Wood = 8000;
        panel.UpgradeButtonPressed();
        Assert.Equal(4, run.Save.WarriorLvl);
        Assert.Equal(0, run.Save.Wood, 3);
        run.Step(10);
        Assert.False(IsOpen(panel));
        // The lines already describe the next purchase, from level 4 to 5, although the panel has
        // closed.
        Assert.Equal("Health: 40 > 50", Shown(panel.statsTxt));
        Assert.Equal("Damage: 4 > 5", Shown(panel.benefitTxt));
    }

    [Fact]
    public void One_press_buys_one_level_and_the_panel_stays_while_the_next_is_covered()
    {
        // A billion wood covers the next level too, and that keeps the panel open, unlike the
        // exact balance in the test before.
        var panel = Open<WarriorPopUp>(save => save.Wood = 1e9);
        panel.UpgradeButtonPressed();
        Assert.Equal(2, run!.Save.WarriorLvl);
        run.Step(10);
        Assert.True(IsOpen(panel));
        Assert.Equal("Warrior level 2", Shown(panel.levelText));
    }

    [Theory]
    [InlineData(99, "Level 99")]
    [InlineData(100, "Level 100 / 180")]
    [InlineData(180, "Level 180 / 180")]
    public void The_level_line_counts_to_180_from_level_100(int level, string shown)
    {
        var panel = Open<ArcherPopup>(save => (save.ArcherLvl, save.Wood) = (level, 1e300));
        Assert.Equal(shown, Shown(panel.levelText));
        // Only the 180 case goes on: there a press must change nothing, the price line is empty
        // and the bar is full, however much wood is left.
        if (level < 180) return;
        panel.UpgradeButtonPressed();
        Assert.Equal(180, run!.Save.ArcherLvl);
        Assert.Equal("", Shown(panel.priceText));
        Assert.Equal(1, panel.progressBar!.FillAmount);
    }

    [Fact]
    public void The_ogre_counts_to_100_and_stops_there()
    {
        var panel = Open<OgerPopup>(save => (save.OgerLvl, save.Crystal) = (100, 1e300));
        Assert.Equal("Level 100 / 100", Shown(panel.levelText));
        panel.UpgradeButtonPressed();
        Assert.Equal(100, run!.Save.OgerLvl);
    }

    [Theory]
    [InlineData(49, 0)]
    [InlineData(50, 1)]
    public void The_engineer_is_recruited_for_ten_to_the_fifteen_wood_and_fifty_resin(int resin, int level)
    {
        var panel = Open<EngineerPopup>(save => (save.Wood, save.Harz) = (1e15, resin));
        // Opening the panel ran the village for ten steps, so both balances are set again once the
        // pile is silent; one resin too few must then be the only thing that stops the 49 case.
        run!.Silence<WoodPile>();
        (run.Save.Wood, run.Save.Harz) = (1e15, resin);
        panel.UpgradeButtonPressed();
        Assert.Equal(level, run.Save.EngineerLvl);
        if (level == 0) return;
        Assert.Equal(0, run.Save.Harz);
        // A small range is allowed because the wood is a double, while the resin must be exactly
        // 0.
        Assert.InRange(run.Save.Wood, 0, 1);
        Assert.StartsWith("Price: ", Shown(panel.priceText));
        run.Step(10);
        Assert.False(IsOpen(panel));
    }

    [Fact]
    public void Without_resin_the_recruit_bar_stands_at_one_half()
    {
        var panel = Open<ShamanPopup>(save => (save.Wood, save.Harz) = (1e15, 0));
        run!.Save.Harz = 0;
        // The wood counts as fully covered and the resin as not at all, so the bar shows (1 + 0) /
        // 2 = 0.5.
        panel.ProgressUpdate(run.Save.Wood, 0);
        Assert.Equal(0.5f, panel.progressBar!.FillAmount, 3);
    }

    [Fact]
    public void The_dog_waits_after_each_level_and_the_panel_closes_on_a_purchase()
    {
        var panel = Open<DoggyPopup>(save => save.Wood = 1e12);
        panel.UpgradeButtonPressed();
        Assert.Equal(2, run!.Save.DoggyLvl);
        run.Step(10);
        Assert.False(IsOpen(panel));

        // The wait is measured at the dog's level when the timer next checks, here when the panel opens again.
        run.Find<PopupHolder>().Open(panel);
        run.Step(10);
        Assert.True(panel.IsTimerRunning());
        // Pressed during the wait, the button must leave the dog at level 2 even though the wood
        // is there.
        panel.UpgradeButtonPressed();
        Assert.Equal(2, run.Save.DoggyLvl);
        // At level 2 the wait is 1.3² × 420 s.
        run.FastForward(711);
        panel.UpgradeButtonPressed();
        Assert.Equal(3, run.Save.DoggyLvl);
    }

    [Fact]
    public void Offline_every_dog_press_asks_for_a_connection()
    {
        // There is no wood either, yet the press must still bring up the information popup and
        // leave the dog at level 1.
        var panel = Open<DoggyPopup>(save => save.Wood = 0, online: false);
        panel.UpgradeButtonPressed();
        Assert.Equal(1, run!.Save.DoggyLvl);
        Assert.True(run.Shell.Shown<InformationPopup>());
    }

    [Theory]
    [InlineData("Wuffington von Knochenberg der Dritte", "Wuffington von Knochenber", false)]
    [InlineData("Rex", "Rex", true)]
    public void The_name_sign_keeps_the_first_25_characters_also_when_the_keyboard_is_cancelled(string typed, string kept, bool cancel)
    {
        // The sign stands by the dog's yard, which the village opens at houses level 14.
        run = new VillageRun(save => save.HousesLvl = 14);
        // When the search finds no sign in the village, one is built by hand so that the keyboard
        // can still be tested.
        var sign = Platform.Objects.EngineObject.FindObjectOfType<DoggyShield>(false) ?? MakeSign();
        sign.OpenKeyboard();
        var keyboard = TouchKeyboard.Current!;
        while (keyboard.Text.Length > 0) keyboard.Erase();
        foreach (var character in typed) keyboard.Type(character);
        if (cancel) keyboard.Cancel();
        else keyboard.Submit();
        run.Step();
        // "Wuffington von Knochenber" is exactly 25 characters; the cancelled case must store what
        // was typed just as a submitted one does.
        Assert.Equal(kept, run.Save.DoggyName);
        // The sign lets go of its keyboard once it has taken the name.
        Assert.Null(sign.keyboard);
    }

    private static DoggyShield MakeSign()
    {
        var sign = new Platform.Objects.GameObject("DoggyShield");
        return (DoggyShield)sign.AddComponent(new DoggyShield());
    }
}
