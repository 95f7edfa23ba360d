/*
 * Feeds a hand-set pointer to the pan and zoom component and checks the pan target and the camera.
 * `Pan` attaches the component and runs one frame, then `DragLeft` plays a drag frame by frame.
 * The rig shows 10.8 units across 540 pixels, so 50 pixels of drag equal one world unit.
 */
using System.Numerics;
using Brakka.Platform.CameraControl;

namespace Brakka.Platform.Tests.CameraControl;

public class PanAndZoomTests
{
    private sealed class FakePointer : IPanInput
    {
        public bool IsPressed { get; set; }
        public Vector2 Position { get; set; }
        public float ZoomDelta { get; set; }
        public bool IsPointerOverUi { get; set; }
    }

    private readonly CameraRig rig = new();
    private readonly FakePointer pointer = new();

    private PanAndZoom Pan(bool allowPan = true, bool overUi = false)
    {
        var pan = rig.Add<PanAndZoom>();
        pan.Input = pointer;
        pan.AllowPan = allowPan;
        pointer.IsPointerOverUi = overUi;
        // Runs a frame with the fake input in place, before a drag begins.
        rig.Host.Step();
        return pan;
    }

    /// <summary>
    /// Press, move and release each get their own frame, so the component sees a start point before
    /// the pointer moves. The camera goes the opposite way to the pointer: 100 pixels left move it
    /// 2 units right.
    /// </summary>
    private void DragLeft(float pixels)
    {
        pointer.IsPressed = true;
        pointer.Position = new Vector2(300, 500);
        rig.Host.Step();
        pointer.Position = new Vector2(300 - pixels, 500);
        rig.Host.Step();
        pointer.IsPressed = false;
        rig.Host.Step();
    }

    [Theory]
    [InlineData(true, false, 2f)]
    [InlineData(false, false, 0f)]
    [InlineData(true, true, 0f)]
    public void Dragging_moves_the_pan_target_unless_panning_is_off_or_the_drag_began_over_ui(bool allowPan, bool overUi, float expectedX)
    {
        var pan = Pan(allowPan, overUi);
        DragLeft(100);
        Assert.Equal(expectedX, pan.PanTarget!.Position.X, 3);
        Assert.Equal(expectedX, rig.Position.X, 3);
    }

    [Fact]
    public void The_pan_target_stops_at_the_boundaries()
    {
        var bounds = rig.Add<CameraBoundaries>();
        bounds.UseRight = true;
        // The view's right edge may reach 6.4, so its centre stops at 6.4 - 5.4 = 1, although 500
        // pixels ask for 10 units.
        bounds.Right = 6.4f;
        var pan = Pan();
        DragLeft(500);
        Assert.Equal(1f, pan.PanTarget!.Position.X, 3);
    }

    [Fact]
    public void Zoom_stays_within_its_limits()
    {
        var pan = Pan();
        pan.AllowZoom = true;
        pan.MinOrthographicSize = 6;
        // Large enough to push the size from 9.6 past the lower limit, so the result is the limit
        // itself.
        pointer.ZoomDelta = 40;
        rig.Host.Step();
        Assert.Equal(6, rig.Camera.OrthographicSize, 3);
    }
}
