/*
 * Checks how far the village and mines cameras may pan at a given progress, and how the village
 * sky changes colour. The constructor builds a bare camera with panning switched off; a test then
 * adds the settings component it needs, which works on the PanAndZoom and CameraBoundaries beside
 * it. The sky tests use ChangeBackgroundColor for the boost multiplier and ChangeColor for the day
 * cycle.
 */
using Brakka.Game.Shell.Cameras;
using Brakka.Game.State;
using Brakka.Platform.CameraControl;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;

namespace Brakka.Game.Tests.Shell.View;

public sealed class CameraSettingsTests : IDisposable
{
    private readonly ShellRun run = new();
    private readonly GameObject cameraObject;
    private readonly CameraBoundaries bounds;
    private readonly PanAndZoom pan;

    public CameraSettingsTests()
    {
        cameraObject = run.Host.Engine.Build(() =>
        {
            var go = new GameObject("Main Camera") { Tag = Tags.MainCamera };
            go.AddComponent<Camera>();
            go.AddComponent<CameraController2D>();
            // Panning starts switched off, so AllowPan being true later shows that a settings
            // component turned it on.
            go.AddComponent(new PanAndZoom { AllowPan = false });
            go.AddComponent<CameraBoundaries>();
            return go;
        });
        bounds = cameraObject.GetComponent<CameraBoundaries>()!;
        pan = cameraObject.GetComponent<PanAndZoom>()!;
    }

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Called by each village test and not by the constructor, so the mines test gets a camera
    /// without village settings. The camera field is filled by hand, as no scene does it.
    /// </summary>
    private CameraSettings Village()
    {
        var settings = cameraObject.AddComponent<CameraSettings>();
        settings.colorCam = cameraObject.GetComponent<Camera>();
        return settings;
    }

    [Theory]
    [InlineData(2, -16, 10)]
    [InlineData(5, -16, 16)]
    [InlineData(6, -16, 26)]
    [InlineData(7, -16, 32)]
    [InlineData(13, -16, 41.5f)]
    [InlineData(14, -16, 52)]
    [InlineData(15, -28, 52)]
    [InlineData(19, -28, 64)]
    [InlineData(20, -28, 74)]
    public void The_village_pans_further_as_the_houses_rise(int level, float left, float right)
    {
        Village();
        // The event adds one to the stored level, so the save starts one lower. For level 15 it
        // goes from 14 to 15, which moves the left edge from -16 to -28 and keeps the right edge
        // at 52.
        globalVariables.save.HousesLvl = level - 1;
        globalVariables.ChangeHouseLevel();

        Assert.True(pan.AllowPan);
        Assert.Equal((left, right), (bounds.Left, bounds.Right));
    }

    [Fact]
    public void Below_house_level_two_the_village_camera_stays_as_it_is()
    {
        Village().UnlockCameraMovementHouse(1);
        Assert.False(pan.AllowPan);
        Assert.False(bounds.UseRight);
    }

    /// <summary>
    /// The orc level alone sets the edge in the first rows; at level 70 the quest level decides
    /// too, with 47 giving 96 and 48 giving 109.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 15)]
    [InlineData(10, 0, 32)]
    [InlineData(39, 0, 45)]
    [InlineData(59, 0, 62)]
    [InlineData(69, 0, 75)]
    [InlineData(70, 47, 96)]
    [InlineData(70, 48, 109)]
    public void The_mines_pan_further_as_the_crystal_orcs_rise(int level, int questLevel, float right) =>
        Assert.Equal(right, CameraSettingsCrystalMines.RightBoundary(level, questLevel));

    [Fact]
    public void Enabling_the_mines_camera_opens_its_first_range()
    {
        cameraObject.AddComponent<CameraSettingsCrystalMines>();
        Assert.True(pan.AllowPan);
        // The same edge as RightBoundary gives for level 0 and quest level 0.
        Assert.Equal(15, bounds.Right);
    }

    [Fact]
    public void The_boost_ending_two_seconds_into_the_enrage_turns_back_in_four_tenths()
    {
        var settings = Village();
        run.Host.Step();
        settings.ChangeBackgroundColor(3);
        run.Host.RunFor(2);
        // Two seconds make 40 percent, so the full turn takes about five seconds. Comparing to one
        // decimal leaves room for frame rounding.
        Assert.Equal(0.4f, settings.colorTween!.Value.ElapsedPercentage(), 1);

        settings.ChangeBackgroundColor(1);
        // The way back lasts as many seconds as the share already covered: 0.4 of the turn gives
        // 0.4 seconds.
        Assert.Equal(0.4f, settings.colorTween!.Value.Duration, 1);
    }

    [Fact]
    public void The_sky_ignores_the_cycle_while_the_boost_is_on_and_a_quiet_multiplier_changes_nothing()
    {
        var settings = Village();
        var camera = settings.colorCam!;
        settings.ChangeBackgroundColor(0);
        Assert.Null(settings.colorTween);

        settings.ChangeColor(Color.Blue);
        Assert.Equal(Color.Blue, camera.BackgroundColor);
        settings.ChangeBackgroundColor(2);
        settings.ChangeColor(Color.Green);
        // No frame has run since the boost began, so its tween has not moved the colour yet; blue
        // here means that the green was ignored.
        Assert.Equal(Color.Blue, camera.BackgroundColor);
    }
}
