/*
 * Checks when a press on a building counts as a click and which events it raises. The constructor
 * places a camera and a hut with a collider, and the hut's ButtonClickEvent writes its events to a
 * list. Tap plays one press with a given hold time and sideways move and tells whether "click" was
 * among them.
 */
using System.Numerics;
using Brakka.Game.Shell.Input;
using Brakka.Platform.CameraControl;
using Brakka.Platform.Hosting;
using Brakka.Platform.Input;
using Brakka.Platform.Objects;
using Brakka.Platform.Physics;
using Brakka.Platform.Rendering;

namespace Brakka.Game.Tests.Shell.View;

public sealed class ClickRuleTests
{
    private readonly GameHost host = new();
    private readonly PointerDriver pointer;
    private readonly ButtonClickEvent building;
    private readonly PanAndZoom pan;
    private readonly List<string> events = new();
    /// <summary>
    /// The camera faces the origin, where the hut is, so a press at this screen point lands on the
    /// hut.
    /// </summary>
    private readonly Vector2 middle = new(270, 480);

    public ClickRuleTests()
    {
        pointer = new PointerDriver(host);
        var camera = new GameObject("Main Camera") { Tag = Tags.MainCamera };
        camera.Transform.Position = new Vector3(0, 0, -10);
        camera.AddComponent<Camera>();
        camera.AddComponent<CameraController2D>();
        pan = camera.AddComponent<PanAndZoom>();

        var hut = new GameObject("Hut");
        hut.AddComponent(new BoxCollider2D { Size = new Vector2(6, 6) });
        building = hut.AddComponent<ButtonClickEvent>();
        building.clickFunctions.AddListener(() => events.Add("click"));
        building.downFunctions.AddListener(() => events.Add("down"));
        building.upFunctions.AddListener(() => events.Add("up"));
        host.Step();
    }

    private bool Tap(float holdSeconds, float moveX)
    {
        // Cleared on each call, so a second Tap in the same test does not see the first one's
        // click.
        events.Clear();
        pointer.Press(middle);
        // One frame of the hold is left to the press and release themselves. At 0.125 seconds a
        // frame, a hold of 0.25 gives one step in between and a hold of 0.125 gives none.
        var frames = (int)Math.Round(holdSeconds / host.FrameSeconds) - 1;
        if (frames > 0) host.Step(frames);
        pointer.Input.MovePointer(middle + new Vector2(moveX, 0));
        pointer.Release();
        return events.Contains("click");
    }

    /// <summary>
    /// The rows close in on the limits: a move of 63 still clicks and 64 does not.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 0f, true)]
    [InlineData(0.2f, 63f, true)]
    [InlineData(0.2f, 64f, false)]
    [InlineData(0.3f, 0f, false)]
    public void A_click_is_short_and_moves_little(float holdSeconds, float moveX, bool clicked) =>
        Assert.Equal(clicked, Tap(holdSeconds, moveX));

    [Fact]
    public void A_press_of_exactly_a_quarter_second_is_no_click()
    {
        // An eighth of a second is exact in binary, so two frames make exactly 0.25 without
        // rounding and show that the limit itself no longer clicks.
        host.FrameSeconds = 0.125f;
        Assert.True(Tap(0.125f, 0));
        Assert.False(Tap(0.25f, 0));
    }

    [Fact]
    public void Press_and_release_raise_their_events_and_let_the_camera_pan_over_the_building_again_after()
    {
        pointer.Press(middle);
        Assert.Equal(["down"], events);
        // The flag is off only while the press lasts; if the release did not set it again, the
        // camera would keep the altered rule.
        Assert.False(pan.StopPanningOverUi);

        pointer.Release();
        Assert.Equal(["down", "up", "click"], events);
        Assert.True(pan.StopPanningOverUi);
    }
}
