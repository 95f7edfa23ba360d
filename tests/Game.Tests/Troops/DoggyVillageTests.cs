/*
 * Boots a village from a prepared save and works the dog's two controls as a player would meet
 * them. One test taps the name sign, types on the touch keyboard and follows the new name into the
 * save and back onto the sign. The other buys a level and watches the button's colour through the
 * wait. Each test stores its run in the field so that Dispose can end it.
 */
using Brakka.Game.Shell.Lifecycle;
using Brakka.Game.Shell.Popups;
using Brakka.Game.Tests.Village;
using Brakka.Game.Troops.Popups;
using Brakka.Platform.Input;

namespace Brakka.Game.Tests.Troops;

/// <summary>The dog in a booted village: his name sign by his yard, and his panel's button through the wait after an upgrade.</summary>
public sealed class DoggyVillageTests : IDisposable
{
    private VillageRun? run;

    public void Dispose() => run?.Dispose();

    [Fact]
    public void The_sign_by_the_dog_shows_his_name_and_a_tap_on_it_renames_him()
    {
        run = new VillageRun(save => (save.HousesLvl, save.DoggyName, save.BugFix) = (14, "Rex", SaveRepairs.CurrentLevel));
        run.Step(5);
        var sign = run.Find<DoggyShield>();
        Assert.True(sign.GameObject.ActiveInHierarchy);
        Assert.Equal("Rex", sign.text!.Text);
        var camera = Platform.Rendering.Camera.Main!;
        // The camera is moved to the sign's X and to 2 above its Y, keeping its own Z, so that the
        // finger has the sign in view.
        camera.Transform.Position = new System.Numerics.Vector3(sign.Transform.Position.X, sign.Transform.Position.Y + 2, camera.Transform.Position.Z);
        run.Step(2);
        run.Finger.Click(sign.GameObject);
        run.Step(2);
        var keyboard = TouchKeyboard.Current;
        Assert.NotNull(keyboard);
        Assert.Equal("Rex", keyboard.Text);
        // The keyboard opens holding "Rex", so typing "ie" appends and gives "Rexie".
        foreach (var letter in "ie") keyboard.Type(letter);
        keyboard.Submit();
        run.Step(2);
        Assert.Equal("Rexie", run.Save.DoggyName);
        Assert.Equal("Rexie", sign.text.Text);
    }

    [Fact]
    public void The_dogs_upgrade_button_is_grey_while_he_waits_and_green_when_he_can_be_upgraded_again()
    {
        run = new VillageRun(save => (save.HousesLvl, save.Wood, save.BugFix) = (14, 1e12, SaveRepairs.CurrentLevel));
        var panel = run.Find<DoggyPopup>();
        var button = panel.timer!.buttonImage!;
        Assert.Equal("UpgradeButton", button.GameObject.Name);
        run.Find<PopupHolder>().Open(panel);
        run.Step(10);
        Assert.Equal(panel.timer.green, button.Color);
        panel.UpgradeButtonPressed();
        run.Step(10);
        // The panel is opened again because a purchase closes it.
        run.Find<PopupHolder>().Open(panel);
        run.Step(10);
        Assert.True(panel.IsTimerRunning());
        Assert.Equal(panel.timer.grey, button.Color);
        // At level 2 the wait is 1.3² × 420 s.
        run.FastForward(711);
        // The wait comes to 709.8 s, so 711 s ends just past it.
        Assert.Equal(panel.timer.green, button.Color);
    }
}
