/*
 * Boots a village for each test, presses its buttons by object name through the simulated finger,
 * and reads the outcome off the live components. Save values that decide what shows are handed to
 * the VillageRun constructor, while level changes during play go through globalVariables so that
 * the panel can react to them.
 */
using Brakka.Game.Shell.Settings;
using Brakka.Game.State;
using Brakka.Game.Village.Tapping;
using Brakka.Platform.CameraControl;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;

namespace Brakka.Game.Tests.Village.Panels;

/// <summary>The village's options panel in a booted game: the options menu, the inventory and the two pan arrows.</summary>
public sealed class OptionsPanelTests
{
    /// <summary>
    /// A missing button stops the test with its name, instead of a null reaching the click.
    /// </summary>
    private static GameObject Button(string name) => GameObject.Find(name) ?? throw new InvalidOperationException($"No {name} in the village.");

    [Fact]
    public void The_options_button_opens_the_options_menu_from_the_village()
    {
        using var run = new VillageRun();
        var options = OptionsPopup.instance!;
        // Checked before the click, so that the popup seen open later is known to be the click's
        // doing.
        Assert.False(options.popup!.GameObject.ActiveSelf);
        Assert.True(run.Finger.Click(Button("OptionsButton")));
        Assert.True(run.Sounded("InterfaceClick"));
        // The open popup is checked after half a second of game time, while closing by Back is
        // expected at once, with no frame run in between.
        run.RunFor(0.5);

        Assert.True(options.popup.GameObject.ActiveSelf);
        Assert.Same(options.startPopup, options.contentShown);
        run.Finger.Back();
        Assert.False(options.popup.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_tree_arrow_shows_once_the_houses_pass_three_and_stays()
    {
        using var run = new VillageRun(save => save.HousesLvl = 3);
        var arrow = run.Find<OptionsAccesser>().treeButton!;
        Assert.False(arrow.ActiveSelf);

        // From level 3 the first call reaches 4 and shows the arrow; the second, to 5, would catch
        // a condition that holds at 4 only.
        globalVariables.ChangeHouseLevel();
        Assert.True(arrow.ActiveSelf);
        globalVariables.ChangeHouseLevel();
        Assert.True(arrow.ActiveSelf);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void The_inventory_button_waits_for_the_first_exploration_past_the_first(int exploration, bool shown)
    {
        using var run = new VillageRun(save => save.ZeppelinCurrentMaxExploration = exploration);
        Assert.Equal(shown, run.Find<OptionsAccesser>().inventoryButton!.ActiveInHierarchy);
    }

    [Fact]
    public void The_arrows_pan_to_the_far_right_and_back_to_the_tree()
    {
        using var run = new VillageRun(save => save.HousesLvl = 4);
        var camera = Camera.Main!;
        var target = camera.GetComponent<PanAndZoom>()!.PanTarget!;
        var tree = run.Find<TappingForResources>().Transform.Position.X;
        // Fixes the right boundary so that the expected target is a plain number: 34.6 is 5.4
        // short of 40.
        camera.GetComponent<CameraBoundaries>()!.Right = 40;

        Assert.True(run.Finger.Click(Button("RightButton")));
        Assert.Equal(34.6f, target.Position.X, 3);
        Assert.True(run.Finger.Click(Button("TreeButton")));
        Assert.Equal(tree, target.Position.X, 3);
    }
}
