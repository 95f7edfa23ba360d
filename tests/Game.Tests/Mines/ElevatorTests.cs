/*
 * Runs the village with a save that has already reached the mines and checks the elevator that
 * stands there. AtTheElevator builds the run, keeps it in a field for Dispose and sets the two
 * values the tests vary, elevator level and wood. Two tests start the ride through the digger
 * popup's Embark and look at the animator, camera, cabin and scene change; the third buys levels
 * through the same popup.
 */
using Brakka.Game.Mines;
using Brakka.Game.Shell.Lifecycle;
using Brakka.Game.Shell.Popups;
using Brakka.Game.Tests.Village;
using Brakka.Platform.CameraControl;
using Brakka.Platform.Input;
using Brakka.Platform.Rendering;

namespace Brakka.Game.Tests.Mines;

/// <summary>The elevator that stands in the shaft at the bottom: its levels, the ride and the arrival in the mines.</summary>
public sealed class ElevatorTests : IDisposable
{
    private VillageRun? run;

    public void Dispose() => run?.Dispose();

    private VillageRun AtTheElevator(int level, double wood = 1e15)
    {
        run = new VillageRun(save =>
        {
            MinesSaves.MinesReached(save);
            (save.ElevatorLvl, save.Wood) = (level, wood);
        });
        return run;
    }

    /// <summary>
    /// The expected speed grows by 0.6 a level from 0.6 at level 0: level 4 gives 0.6 + 4 * 0.6 =
    /// 3.0 and level 10 gives 6.6.
    /// </summary>
    [Theory]
    [InlineData(0, 0.6f)]
    [InlineData(4, 3.0f)]
    [InlineData(10, 6.6f)]
    public void The_ride_goes_faster_with_each_elevator_level(int level, float speed)
    {
        var village = AtTheElevator(level);
        village.Find<DiggerPopup>().Embark();
        var elevator = village.Find<Elevator>();
        Assert.True(elevator.anim!.GetBool("isActive"));
        Assert.Equal(speed, elevator.anim.GetFloat("playSpeed"), 0.0001f);
        Assert.False(Camera.Main!.GetComponent<PanAndZoom>()!.Enabled);
        Assert.False(Camera.Main.GetComponent<PhysicsRaycaster>()!.Enabled);
        Assert.False(elevator.defaultUI!.ActiveSelf);
    }

    [Fact]
    public void The_ride_follows_the_cabin_down_the_shaft_and_ends_in_the_crystal_mines()
    {
        var village = AtTheElevator(10);
        village.Find<DiggerPopup>().Embark();
        var cabin = village.Find<Elevator>().follow!;
        village.RunFor(0.6);
        Assert.True(village.Sounded("ElevatorChain"));
        Assert.True(village.Find<Elevator>().updateChains);
        Assert.True(cabin.Position.Y < DiggerSiteBottom() + 20);
        Assert.True(village.Shell.RunUntilScene(StartQuitHandler.CrystalMines, 20));
    }

    [Fact]
    public void Elevator_levels_are_paid_in_wood_alone_without_a_wait_and_the_popup_stays_open()
    {
        var village = AtTheElevator(0, wood: 3e15);
        var popup = village.Find<DiggerPopup>();
        village.Find<PopupHolder>().Open(popup);
        village.RunFor(0.5);
        // The baseline is read after the popup has been open for half a second, so the sums below
        // measure the two presses alone.
        var (wood, rubble) = (village.Save.Wood, village.Save.Rubble);

        popup.UpgradeButtonPressed();
        popup.UpgradeButtonPressed();
        Assert.Equal(2, village.Save.ElevatorLvl);
        // The second level costs 1.2 times the first, 1.296e15 after 1.08e15. Together they take
        // 2.376e15, which the 3e15 given at the start covers.
        Assert.Equal(wood - 1.08e15 - 1.296e15, village.Save.Wood, 1e4);
        Assert.Equal(rubble, village.Save.Rubble);
        village.RunFor(0.5);
        Assert.Same(popup, village.Find<PopupHolder>().currentPopup);
    }

    private static float DiggerSiteBottom() => -Digger.DepthHeight * Digger.BottomDepth;
}
