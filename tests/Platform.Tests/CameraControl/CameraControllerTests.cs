/*
 * Drives the camera controller through simulated frames and compares where the camera ends up with
 * numbers worked out by hand. A test adds components and markers to its `CameraRig`, steps the
 * host, then reads `rig.Position`. xUnit creates a new instance of the class for each test case,
 * so targets do not carry over from one to the next.
 */
using System.Numerics;
using Brakka.Platform.CameraControl;

namespace Brakka.Platform.Tests.CameraControl;

public class CameraControllerTests
{
    private readonly CameraRig rig = new();

    /// <summary>
    /// A limit holds the edge of the view, not its centre: 20 - 5.4 = 14.6 on the right, -16 + 5.4
    /// = -10.6 on the left, -10.5 + 9.6 = -0.9 at the bottom. The last case is within the limits
    /// and stays as it is.
    /// </summary>
    [Theory]
    [InlineData(100, 0, 14.6f, 0)]
    [InlineData(-100, 0, -10.6f, 0)]
    [InlineData(3, -100, 3, -0.9f)]
    [InlineData(3, 2, 3, 2)]
    public void Boundaries_keep_the_view_inside_them(float targetX, float targetY, float expectedX, float expectedY)
    {
        var bounds = rig.Add<CameraBoundaries>();
        bounds.UseLeft = bounds.UseRight = bounds.UseBottom = true;
        (bounds.Left, bounds.Right, bounds.Bottom) = (-16, 20, -10.5f);
        rig.Controller.AddCameraTarget(rig.Marker(targetX, targetY));

        rig.Host.Step();

        Assert.Equal(expectedX, rig.Position.X, 3);
        Assert.Equal(expectedY, rig.Position.Y, 3);
    }

    /// <summary>
    /// The view is 10.8 units wide and cannot fit into 5, so the target at 40 is ignored and the
    /// midpoint 2.5 wins.
    /// </summary>
    [Fact]
    public void A_view_wider_than_its_boundaries_is_centred_between_them()
    {
        var bounds = rig.Add<CameraBoundaries>();
        bounds.UseLeft = bounds.UseRight = true;
        (bounds.Left, bounds.Right) = (0, 5);
        rig.Controller.AddCameraTarget(rig.Marker(40, 0));
        rig.Host.Step();
        Assert.Equal(2.5f, rig.Position.X, 3);
    }

    [Fact]
    public void A_target_of_half_influence_pulls_half_way()
    {
        rig.Controller.AddCameraTarget(rig.Marker(10, 4), horizontalInfluence: 0.5f, verticalInfluence: 0);
        rig.Host.Step(3);
        Assert.Equal(new Vector2(5, 0), rig.Position);
    }

    [Fact]
    public void Influence_blends_over_the_transition_time_and_a_removed_target_lets_go()
    {
        var building = rig.Marker(10, 0);
        rig.Controller.AddCameraTarget(building, 1, 1, duration: 1f);
        rig.Host.RunFor(0.5);
        Assert.InRange(rig.Position.X, 4.5f, 5.5f);
        rig.Host.RunFor(0.5);
        Assert.Equal(10, rig.Position.X, 3);

        // Removal empties the target list, but the camera stays at 10 instead of returning to its
        // starting point.
        rig.Controller.RemoveCameraTarget(building);
        rig.Host.Step();
        Assert.Empty(rig.Controller.Targets);
        Assert.Equal(10, rig.Position.X, 3);
    }

    [Fact]
    public void Influence_set_to_zero_hands_the_camera_to_the_other_target()
    {
        var panTarget = rig.Marker(-3, 0);
        rig.Controller.AddCameraTarget(panTarget);
        rig.Host.Step();
        rig.Controller.AdjustCameraTargetInfluence(panTarget, 0, 1);
        rig.Controller.AddCameraTarget(rig.Marker(8, 0));
        rig.Host.Step();
        Assert.Equal(8, rig.Position.X, 3);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_shake_decays_back_to_rest(int preset)
    {
        var shake = rig.Add<CameraShake>();
        rig.Host.Step();
        var rest = rig.Position;

        shake.Shake(preset);
        rig.Host.Step(2);
        Assert.NotEqual(rest, rig.Position);

        // Two frames have already run, so this passes the end of the preset, and the offset must
        // be gone exactly, not nearly.
        rig.Host.RunFor(shake.Presets[preset].Duration);
        Assert.False(shake.IsShaking);
        Assert.Equal(rest, rig.Position);
    }

    [Fact]
    public void World_and_screen_points_convert_both_ways_through_the_camera()
    {
        rig.Host.Step();
        // The point is the top right corner of the view. At 540 / 10.8 = 50 pixels per unit it
        // lands on X 540, and on Y 0 because screen Y is counted from the top.
        var screen = rig.Controller.WorldToScreenPoint(new Vector3(5.4f, 9.6f, 0));
        Assert.Equal(540, screen.X, 2);
        Assert.Equal(0, screen.Y, 2);
        Assert.Equal(5.4f, rig.Controller.ScreenToWorldPoint(screen).X, 3);
    }
}
