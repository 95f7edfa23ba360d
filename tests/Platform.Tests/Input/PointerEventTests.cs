/*
 * Sends simulated pointer and key input through the UI and the physics world and checks which
 * objects receive which events, and in what order. The constructor puts a building with a collider
 * under the middle of the screen; tests then lay panels, canvases or other colliders over it.
 * Recorders on these objects write to one shared `journal`, so a single comparison covers both the
 * receivers and the sequence. `driver` plays the presses, moves, releases and drags.
 */
using System.Numerics;
using Brakka.Platform.Input;
using Brakka.Platform.Objects;
using Brakka.Platform.Physics;
using Brakka.Platform.Rendering;
using Brakka.Platform.Tests.UI;
using Brakka.Platform.UI;

namespace Brakka.Platform.Tests.Input;

public class PointerEventTests
{
    private readonly List<string> journal = new();
    private readonly UiFixture ui = new();
    private readonly PointerDriver driver;
    private readonly Camera camera;
    private readonly GameObject building;

    public PointerEventTests()
    {
        driver = new PointerDriver(ui.Host);
        camera = (Camera)new GameObject("Main Camera") { Tag = Tags.MainCamera }.AddComponent(new Camera());
        camera.Transform.Position = new Vector3(0, 0, -10);
        // The collider is centred on the origin, straight ahead of the camera, so a press at
        // `Middle` hits it when nothing above takes the pointer.
        building = new GameObject("Building");
        building.AddComponent(new BoxCollider2D { Size = new Vector2(4, 4) });
        building.AddComponent(new TapRecorder { Journal = journal });
    }

    private static readonly Vector2 Middle = new(270, 480);

    /// <summary>
    /// The `Image` is what lets the pointer hit the panel. A panel without a recorder can therefore
    /// be hit without handling the event itself.
    /// </summary>
    private RectTransform Panel(Transform parent, string name, Vector2 size, Vector2 position = default)
    {
        var panel = UiFixture.Element(name, parent, new Vector2(0.5f), size, position);
        UiFixture.Add(panel, new Image());
        return panel;
    }

    [Fact]
    public void A_UI_element_over_a_world_collider_takes_the_tap_and_the_world_gets_the_rest()
    {
        var panel = Panel(ui.Root, "Panel", new Vector2(200, 200));
        UiFixture.Add(panel, new TapRecorder { Journal = journal });

        driver.Press(Middle);
        Assert.True(driver.Input.IsPointerOverUI);
        driver.Release();
        // 150 pixels up is outside the panel, which reaches 100 from its centre, but still on the
        // building.
        driver.Tap(Middle + new Vector2(0, 150));

        Assert.Equal(["Panel.Down", "Panel.Up", "Panel.Click", "Building.Down", "Building.Up", "Building.Click"], journal);
    }

    /// <summary>
    /// The building ends up with three press handlers in order: the constructor's recorder, the
    /// forwarder and a second recorder. The forwarder starts a second dispatch inside the first, so
    /// `Sign.Down` must fall between the two `Building.Down` entries. The second press shows that
    /// the nested dispatch leaves later ones intact.
    /// </summary>
    [Fact]
    public void An_event_sent_from_a_handler_leaves_the_handlers_still_waiting_for_the_first_event_their_turn()
    {
        var sign = new GameObject("Sign");
        sign.AddComponent(new TapRecorder { Journal = journal });
        building.AddComponent(new DownForwarder { Target = sign });
        building.AddComponent(new TapRecorder { Journal = journal });

        driver.Press(Middle);
        driver.Release();
        driver.Press(Middle);

        Assert.Equal(["Building.Down", "Sign.Down", "Building.Down", "Building.Up", "Building.Up", "Building.Click", "Building.Click",
            "Building.Down", "Sign.Down", "Building.Down"], journal);
    }

    private sealed class DownForwarder : Behaviour, IPointerDownHandler
    {
        public GameObject? Target { get; set; }

        public void OnPointerDown(PointerEventData data) => EventDispatch.Execute<IPointerDownHandler>(Target, data, static (h, d) => h.OnPointerDown(d));
    }

    public static TheoryData<string> WaysThroughToTheWorld => new() { "group lets raycasts through", "not a raycast target", "inactive", "canvas raycaster off" };

    /// <summary>
    /// Each case switches off a different link in the hit test: the group, the graphic, the object
    /// or the canvas. The names are matched as strings in the `switch`, and the last one is handled
    /// by `default`, so a new name needs its own case.
    /// </summary>
    [Theory]
    [MemberData(nameof(WaysThroughToTheWorld))]
    public void A_panel_that_does_not_catch_the_pointer_lets_the_tap_reach_the_world(string way)
    {
        var panel = Panel(ui.Root, "Panel", new Vector2(200, 200));
        UiFixture.Add(panel, new TapRecorder { Journal = journal });
        switch (way)
        {
            case "group lets raycasts through": UiFixture.Add(panel, new CanvasGroup { BlocksRaycasts = false }); break;
            case "not a raycast target": panel.GameObject.GetComponent<Image>()!.RaycastTarget = false; break;
            case "inactive": panel.GameObject.SetActive(false); break;
            default: ui.Canvas.GameObject.AddComponent(new CanvasRaycaster { Enabled = false }); break;
        }

        driver.Tap(Middle);

        Assert.Equal(["Building.Down", "Building.Up", "Building.Click"], journal);
    }

    [Fact]
    public void A_disabled_camera_raycaster_stops_world_taps()
    {
        // The constructor adds no raycaster to the camera and world taps still arrive in other
        // tests, so it is the disabled component that blocks them here.
        camera.GameObject.AddComponent(new PhysicsRaycaster { Enabled = false });

        driver.Tap(Middle);

        Assert.Empty(journal);
    }

    [Fact]
    public void A_layer_left_out_of_the_raycasters_event_mask_lets_taps_through_to_what_lies_below()
    {
        var shots = Layers.NameToLayer("TapTestShots");
        var cover = new GameObject("Cover") { Layer = shots };
        // The sorting order puts the cover in front of the building, so it would take the tap if
        // its layer were not masked out.
        cover.AddComponent(new SpriteRenderer { SortingOrder = 50 });
        cover.AddComponent(new BoxCollider2D { Size = new Vector2(4, 4) });
        cover.AddComponent(new TapRecorder { Journal = journal });
        // `NameToLayer` gives an index, which the shift turns into a single bit; the inversion
        // keeps all the other layers. Index 3, for instance, would give 1 << 3 = 8 and clear only
        // that bit.
        camera.GameObject.AddComponent(new PhysicsRaycaster { EventMask = ~(1 << shots) });

        driver.Tap(Middle);

        Assert.Equal(["Building.Down", "Building.Up", "Building.Click"], journal);
    }

    /// <summary>
    /// From the middle, the dialog reaches 50 pixels, the base 150 and the backdrop 400. Taps at 0,
    /// 60 and 200 therefore each leave one more canvas behind, from the highest sort order to the
    /// lowest.
    /// </summary>
    [Fact]
    public void The_canvas_with_the_higher_sort_order_is_hit_first_whatever_the_creation_order()
    {
        var popup = ui.MakeCanvas("Popup", sortOrder: 10);
        var low = ui.MakeCanvas("Low", sortOrder: -5);
        UiFixture.Add(Panel(ui.Root, "Base", new Vector2(300, 300)), new TapRecorder { Journal = journal });
        UiFixture.Add(Panel(popup.RectTransform, "Dialog", new Vector2(100, 100)), new TapRecorder { Journal = journal });
        UiFixture.Add(Panel(low.RectTransform, "Backdrop", new Vector2(800, 800)), new TapRecorder { Journal = journal });

        driver.Tap(Middle);
        driver.Tap(Middle + new Vector2(60, 0));
        driver.Tap(Middle + new Vector2(200, 0));

        Assert.Equal(["Dialog.Click", "Base.Click", "Backdrop.Click"], journal.Where(e => e.EndsWith("Click", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_press_goes_to_the_nearest_ancestor_that_takes_it_and_a_click_needs_the_release_on_it()
    {
        var card = Panel(ui.Root, "Card", new Vector2(300, 300));
        UiFixture.Add(card, new TapRecorder { Journal = journal });
        // The icon catches the pointer but has no handler, so the press climbs to the card.
        Panel(card, "Icon", new Vector2(50, 50));

        driver.Tap(Middle);
        driver.Press(Middle);
        // 400 pixels is well off the card, which reaches 150. The card still gets the release
        // because it took the press, but no click follows.
        driver.MoveTo(Middle + new Vector2(0, 400));
        driver.Release();

        Assert.Equal(["Card.Down", "Card.Up", "Card.Click", "Card.Down", "Card.Up"], journal);
    }

    [Fact]
    public void Drag_and_drop_reaches_the_cell_under_the_pointer_through_its_children_before_the_drag_ends()
    {
        // Source, plain and target are 100 wide and centred at -150, 0 and 150, so they do not
        // overlap. The group around them also accepts drops, which shows how far a drop climbs.
        var group = UiFixture.Element("Group", ui.Root, new Vector2(0.5f), new Vector2(500, 200));
        group.GameObject.AddComponent(new DropRecorder { Journal = journal });
        var source = Panel(group, "Source", new Vector2(100, 100), new Vector2(-150, 0));
        var item = Panel(source, "Item", new Vector2(80, 80));
        item.GameObject.AddComponent(new DragRecorder { Journal = journal });
        var target = Panel(group, "Target", new Vector2(100, 100), new Vector2(150, 0));
        target.GameObject.AddComponent(new DropRecorder { Journal = journal });
        var decoration = Panel(target, "Decoration", new Vector2(60, 60));
        var plain = Panel(group, "Plain", new Vector2(100, 100));

        // The drop lands on the decoration and climbs to the target, which takes it before the
        // group can.
        driver.Drag(item.GameObject, decoration.GameObject);
        // The plain panel has no drop handler, so this drop climbs on to the group. The item can
        // be dragged again because its recorder makes it a raycast target once more when a drag
        // ends.
        driver.Drag(item.GameObject, plain.GameObject);

        Assert.Equal(["Item.BeginDrag", "Item.Drag", "Target.Drop(Item)", "Item.EndDrag", "Item.BeginDrag", "Item.Drag", "Group.Drop(Item)", "Item.EndDrag"], journal);
    }

    [Fact]
    public void Enter_and_exit_follow_the_chain_of_hovered_objects()
    {
        var outer = Panel(ui.Root, "Outer", new Vector2(300, 300));
        outer.GameObject.AddComponent(new HoverRecorder { Journal = journal });
        var inner = Panel(outer, "Inner", new Vector2(50, 50));
        inner.GameObject.AddComponent(new HoverRecorder { Journal = journal });

        driver.MoveTo(Middle);
        // 50 pixels leaves the inner panel, which reaches 25, but not the outer one, so only the
        // inner exits.
        driver.MoveTo(Middle + new Vector2(50, 0));
        driver.MoveTo(Middle);
        // Releasing ends the hover although the pointer has not moved, and the exits run from the
        // child to its parent.
        driver.Release();

        Assert.Equal(["Inner.Enter", "Outer.Enter", "Inner.Exit", "Inner.Enter", "Inner.Exit", "Outer.Exit"], journal);
    }

    [Fact]
    public void The_back_key_counts_once_on_release()
    {
        var watcher = (BackKeyWatcher)new GameObject("Watcher").AddComponent(new BackKeyWatcher());

        driver.Input.PressKey(Key.Escape);
        ui.Host.Step();
        Assert.Equal(0, watcher.Count);
        driver.Input.ReleaseKey(Key.Escape);
        // Three frames show that the release counts in one frame and does not linger.
        ui.Host.Step(3);

        Assert.Equal(1, watcher.Count);
    }
}
