/*
 * Builds a single upgrade button, changes balances through globalVariables and reads the bar's
 * fill, colour, highlight and sounds. Levels that matter from the start are set before Make, which
 * ends by emptying the sound list, so a later TakeSounds returns only what has played since the
 * previous call. The ready sound belongs to the step from short to affordable, not to each balance
 * change.
 */
using System.Numerics;
using Brakka.Game.Shell.View;
using Brakka.Game.State;
using Brakka.Game.Village.Panels;
using Brakka.Platform.Objects;
using Brakka.Platform.UI;
using UpgradeType = Brakka.Game.Village.Panels.UpgradeButton.UpgradeType;

namespace Brakka.Game.Tests.Village.Panels;

public sealed class UpgradeButtonTests : VillageTest
{
    private UpgradeButton Make(UpgradeType type)
    {
        // Assigned inside the Build callback, so it is null only until Build has run it.
        UpgradeButton button = null!;
        Build(() =>
        {
            var root = new GameObject("Button", new RectTransform(), null);
            // The bump sits on the root and the button on the bar below it, which is why a test
            // reaches the bump through the button's parent.
            root.AddComponent(new BumpyScript());
            var barObject = new GameObject("Bar", new RectTransform(), root.Transform);
            barObject.AddComponent(new Image { Type = ImageType.Filled, FillAmount = 0 });
            var shine = (BarShine)barObject.AddComponent(new BarShine());
            button = (UpgradeButton)barObject.AddComponent(new UpgradeButton { upgradeType = type, highlight = shine });
            return root;
        });
        // Two frames pass before the sounds are dropped, so anything played while starting up is
        // not counted against a test.
        Host.Step(2);
        TakeSounds();
        return button;
    }

    [Fact]
    public void The_bar_turns_green_with_one_sound_when_the_price_is_covered_and_grey_again_when_it_rises()
    {
        var button = Make(UpgradeType.AXE);
        var price = globalVariables.GetAxeUpgradePrice();

        // With no wood at the start this leaves the balance one short; the next single wood lands
        // exactly on the price, which must already count as affordable.
        globalVariables.ChangeWood(price - 1);
        Assert.Equal(ShownColours.Short, button.progressBar!.Color);
        Assert.Empty(TakeSounds());

        globalVariables.ChangeWood(1);
        Assert.Equal(1, button.progressBar.FillAmount);
        Assert.Equal(ShownColours.ButtonAffordable, button.progressBar.Color);
        Assert.True(button.highlight!.Enabled);
        Assert.Equal(["UpgradeReady"], TakeSounds());

        // More wood on an already green bar must not repeat the sound.
        globalVariables.ChangeWood(1000);
        Assert.Empty(TakeSounds());

        // The level-up raises the price, and taking away the whole balance brings it to 0. That
        // turns the bar grey and arms the sound again for the next time the price is covered.
        globalVariables.ChangeAxeLevel();
        globalVariables.ChangeWood(-Save.Wood);
        Assert.Equal(ShownColours.Short, button.progressBar.Color);
        Assert.False(button.highlight.Enabled);
        globalVariables.ChangeWood(globalVariables.GetAxeUpgradePrice());
        Assert.Equal(["UpgradeReady"], TakeSounds());
    }

    [Theory]
    [InlineData(UpgradeType.CRYSTAL)]
    [InlineData(UpgradeType.CASTLE)]
    public void At_the_maximum_the_bar_is_full_light_grey_and_silent_and_the_button_stops_bumping(UpgradeType type)
    {
        (Save.CrystalUpgradeLvl, Save.HousesLvl) = (70, 20);
        // 70 and 20 are the same maximum levels that PanelCase lists for crystal and houses, and
        // they are in place before the button starts.
        var button = Make(type);
        var bump = button.Transform.Parent!.GameObject.GetComponent<BumpyScript>()!;

        // The crystal case brings a balance that would cover a price, the castle case a change of
        // 0; neither may bring back the green bar or the sound.
        if (type == UpgradeType.CRYSTAL) globalVariables.ChangeCrystal(1e30);
        else globalVariables.ChangeWood(0);

        Assert.Equal(1, button.progressBar!.FillAmount);
        Assert.Equal(ShownColours.ButtonCompleted, button.progressBar.Color);
        Assert.False(button.highlight!.Enabled);
        Assert.False(bump.Enabled);
        // Stopping the bump must also restore the normal scale, or the button could stay frozen in
        // mid-bump.
        Assert.Equal(Vector3.One, bump.Transform.LocalScale);
        Assert.Empty(TakeSounds());
    }

    [Fact]
    public void The_houses_bar_follows_the_wood_whatever_the_quest_wall()
    {
        // Only the houses level is set and QuestsLvl is left alone, so the colour has to come from
        // the wood.
        Save.HousesLvl = 5;
        var button = Make(UpgradeType.CASTLE);

        globalVariables.ChangeWood(globalVariables.GetBuildingUpgradePrice());

        Assert.Equal(ShownColours.ButtonAffordable, button.progressBar!.Color);
    }

    [Theory]
    [InlineData(UpgradeType.CRYSTAL, false)]
    [InlineData(UpgradeType.CRYSTALORCS, false)]
    [InlineData(UpgradeType.ORC, true)]
    public void A_bar_follows_only_its_own_currency(UpgradeType type, bool followsWood)
    {
        var button = Make(type);

        // Enough wood to fill a bar that follows it: the orc bar stops at 1, while the crystal
        // bars keep the 0 given in Make.
        globalVariables.ChangeWood(1e30);

        Assert.Equal(followsWood ? 1 : 0, button.progressBar!.FillAmount);
    }

    [Fact]
    public void An_affordable_level_sounds_once_at_the_first_balance_event_after_the_scene_starts()
    {
        // Written to the save before the button exists. Make discards start-up sounds, so the one
        // sound expected below must come from the first callback round and not from the start
        // itself.
        Save.Wood = 1e9;
        Make(UpgradeType.ORC);

        globalVariables.TriggerAllCallbacks();
        globalVariables.TriggerAllCallbacks();

        Assert.Equal(["UpgradeReady"], TakeSounds());
    }
}
