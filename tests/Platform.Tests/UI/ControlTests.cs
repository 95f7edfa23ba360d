/*
 * Drives the UI controls with simulated pointer and key input, and checks their values, events and
 * tints. Tests put elements on the fixture's canvas, act through PointerDriver or call an event
 * directly, and step the host where a change needs frames to show. The screen centre is (270,
 * 480), and one canvas unit is half a pixel, so positions in tests are converted by hand. xUnit
 * creates the class anew for each test, so fixture and driver are not shared between them.
 */
using System.Numerics;
using Brakka.Platform.Input;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.UI;

namespace Brakka.Platform.Tests.UI;

public class ControlTests
{
    private readonly UiFixture ui = new();
    private readonly PointerDriver driver;

    /// <summary>
    /// Set here because a field initialiser cannot refer to another instance field.
    /// </summary>
    public ControlTests() => driver = new PointerDriver(ui.Host);

    /// <summary>
    /// Centres an element on the root canvas, with position in canvas units. The image gives the
    /// pointer something to hit.
    /// </summary>
    private RectTransform Element(string name, Vector2 size, Vector2 position = default)
    {
        var element = UiFixture.Element(name, ui.Root, new Vector2(0.5f), size, position);
        UiFixture.Add(element, new Image());
        return element;
    }

    [Theory]
    [InlineData(true, true, 1)]
    [InlineData(false, true, 0)]
    [InlineData(true, false, 0)]
    public void A_button_clicks_only_while_it_and_its_groups_are_interactable(bool buttonInteractable, bool groupInteractable, int clicks)
    {
        var panel = Element("Panel", new Vector2(400, 400));
        UiFixture.Add(panel, new CanvasGroup { Interactable = groupInteractable });
        var rect = UiFixture.Element("Buy", panel, new Vector2(0.5f), new Vector2(200, 100));
        UiFixture.Add(rect, new Image());
        var button = UiFixture.Add(rect, new Button { Interactable = buttonInteractable });
        var count = 0;
        button.OnClick.AddListener(() => count++);

        // The click finds its target in all three cases, so a count of zero comes from the
        // interactable flags and not from a miss.
        Assert.True(driver.Click("Canvas/Panel/Buy"));

        Assert.Equal(clicks, count);
        Assert.Equal(clicks == 1 ? SelectionState.Normal : SelectionState.Disabled, button.State);
    }

    [Fact]
    public void A_listener_added_or_removed_during_a_call_counts_from_the_next_call()
    {
        var button = UiFixture.Add(Element("Ok", new Vector2(100, 100)), new Button());
        var calls = new List<string>();
        void Late() => calls.Add("late");
        void Leaving() => calls.Add("leaving");
        // Registered ahead of Leaving, so the removal happens before Leaving's turn in the same
        // call, and it must still run. The first call gives "first", "leaving"; the second gives
        // "first", "late". The second Late added during that call would count from a third.
        button.OnClick.AddListener(() =>
        {
            calls.Add("first");
            button.OnClick.AddListener(Late);
            button.OnClick.RemoveListener(Leaving);
        });
        button.OnClick.AddListener(Leaving);

        button.OnClick.Invoke();
        button.OnClick.Invoke();

        Assert.Equal(["first", "leaving", "first", "late"], calls);
    }

    [Fact]
    public void A_value_event_hands_each_listener_the_value_and_a_change_during_a_call_counts_from_the_next()
    {
        var slider = UiFixture.Add(Element("Volume", new Vector2(200, 40)), new Slider());
        var seen = new List<string>();
        slider.OnValueChanged.AddListener(value =>
        {
            seen.Add($"a{value}");
            // Each call adds another listener. The one added at 1 reports b2, while the one added
            // at 2 has to wait, so b2 appears once.
            slider.OnValueChanged.AddListener(later => seen.Add($"b{later}"));
        });

        slider.OnValueChanged.Invoke(1);
        slider.OnValueChanged.Invoke(2);

        Assert.Equal(["a1", "a2", "b2"], seen);
    }

    [Fact]
    public void Listeners_can_be_removed_one_by_one_or_all_and_a_clone_keeps_its_own()
    {
        var button = UiFixture.Add(Element("Ok", new Vector2(100, 100)), new Button());
        var calls = new List<string>();
        // A named function is needed here: removal matches by delegate equality, which a second
        // lambda with the same body would not satisfy.
        void First() => calls.Add("first");
        button.OnClick.AddListener(First);
        button.OnClick.AddListener(() => calls.Add("second"));

        // Cloned while both listeners are attached. The original then loses First and adds
        // "second" when invoked; the cleared clone adds nothing.
        var clone = EngineObject.Instantiate(button);
        button.OnClick.RemoveListener(First);
        button.OnClick.Invoke();
        clone.OnClick.RemoveAllListeners();
        clone.OnClick.Invoke();

        Assert.Equal(["second"], calls);
    }

    [Fact]
    public void A_button_is_tinted_while_pressed()
    {
        var image = Element("Tinted", new Vector2(100, 100)).GameObject.GetComponent<Image>()!;
        image.GameObject.AddComponent(new Button());

        // The screen centre, where the element sits. The tint is read straight after the press,
        // with no step in between.
        driver.Press(new Vector2(270, 480));

        Assert.Equal(ColorTint.Default.Pressed, image.StateTint);
        driver.Release();
        Assert.Equal(ColorTint.Default.Normal, image.StateTint);
    }

    /// <summary>
    /// Each row holds the change, whether the outer group forbids input beforehand, and whether the
    /// button should end up disabled. The text is also the key of the switch in the test, so both
    /// must be edited together: a row without a matching case would run with no change made.
    /// </summary>
    public static TheoryData<string, bool, bool> GroupChanges => new()
    {
        { "the group above stops allowing input", false, true },
        { "the forbidding group is switched off", true, false },
        { "the forbidding group is destroyed", true, false },
        { "a group that ignores the groups above is added below the forbidding one", true, false },
        { "a forbidding group is added above", false, true },
        { "the control moves under a forbidding group", false, true },
        { "the control moves out from under the forbidding group", true, false },
        { "the control's graphic is replaced", true, true },
    };

    [Theory]
    [MemberData(nameof(GroupChanges))]
    public void A_control_is_tinted_by_what_the_groups_above_allow_after_each_change(string change, bool forbiddenBefore, bool disabledAfter)
    {
        // The button sits in Outer/Inner/Buy, which leaves room for a group above it or between it
        // and the outer one. Elsewhere is a ready-made forbidding parent.
        var outer = Element("Outer", new Vector2(400, 400));
        var inner = UiFixture.Element("Inner", outer, new Vector2(0.5f), new Vector2(300, 300));
        var elsewhere = Element("Elsewhere", new Vector2(100, 100));
        UiFixture.Add(elsewhere, new CanvasGroup { Interactable = false });
        var rect = UiFixture.Element("Buy", inner, new Vector2(0.5f), new Vector2(200, 100));
        var image = UiFixture.Add(rect, new Image());
        var button = UiFixture.Add(rect, new Button());
        var outerGroup = UiFixture.Add(outer, new CanvasGroup { Interactable = !forbiddenBefore });
        // The starting tint is checked first, so that the later result can be put down to the
        // change.
        ui.Host.Step();
        Assert.Equal(forbiddenBefore ? ColorTint.Default.Disabled : ColorTint.Default.Normal, image.StateTint);

        switch (change)
        {
            case "the group above stops allowing input":
                outerGroup.Interactable = false;
                break;
            case "the forbidding group is switched off":
                outerGroup.Enabled = false;
                break;
            case "the forbidding group is destroyed":
                EngineObject.Destroy(outerGroup);
                break;
            case "a group that ignores the groups above is added below the forbidding one":
                // This group allows input itself and cuts off the outer one, which goes on
                // forbidding.
                UiFixture.Add(inner, new CanvasGroup { IgnoreParentGroups = true });
                break;
            case "a forbidding group is added above":
                UiFixture.Add(inner, new CanvasGroup { Interactable = false });
                break;
            case "the control moves under a forbidding group":
                rect.SetParent(elsewhere, false);
                break;
            case "the control moves out from under the forbidding group":
                rect.SetParent(ui.Root, false);
                break;
            case "the control's graphic is replaced":
                EngineObject.Destroy(image);
                ui.Host.Step();
                // The variable now points to the new image, so the last check proves that the
                // disabled tint was applied to a graphic that came after the group's ban.
                image = UiFixture.Add(rect, new Image());
                break;
        }
        // The stepped frames let the change reach the button before its state and tint are read.
        ui.Host.Step();
        ui.Host.Step();

        Assert.Equal(disabledAfter ? SelectionState.Disabled : SelectionState.Normal, button.State);
        Assert.Equal(disabledAfter ? ColorTint.Default.Disabled : ColorTint.Default.Normal, image.StateTint);
    }

    [Fact]
    public void A_slider_follows_a_press_and_a_drag_along_it()
    {
        var slider = UiFixture.Add(Element("Volume", new Vector2(400, 40)), new Slider());
        var values = new List<float>();
        slider.OnValueChanged.AddListener(values.Add);

        // The slider is 200 pixels wide, from x = 170 to 370, so a tap at 220 gives 50 / 200 =
        // 0.25.
        driver.Tap(new Vector2(270 - 50, 480));
        // Ends far beyond the right edge, so the value has to stop at 1.
        driver.Drag(new Vector2(270, 480), new Vector2(600, 480));

        Assert.Equal(0.25f, values[0], 3);
        Assert.Equal(1f, slider.Value);
    }

    [Fact]
    public void A_toggle_flips_on_each_tap_and_shows_its_tick_while_on()
    {
        var rect = Element("Chat", new Vector2(100, 100));
        // The tick lies over the toggle; without this flag it could take the clicks meant for the
        // toggle.
        var tick = UiFixture.Add(UiFixture.Element("Tick", rect, new Vector2(0.5f), new Vector2(50, 50)), new Image { RaycastTarget = false });
        var toggle = UiFixture.Add(rect, new Toggle { Graphic = tick });
        var seen = new List<bool>();
        toggle.OnValueChanged.AddListener(seen.Add);

        driver.Click(rect.GameObject);
        Assert.True(tick.Enabled);
        driver.Click(rect.GameObject);

        // The toggle starts off, so the first tap reports true and the second false.
        Assert.Equal([true, false], seen);
        Assert.False(tick.Enabled);
    }

    [Fact]
    public void Typing_goes_to_the_tapped_field_as_typed_within_its_limit_and_checks()
    {
        var rect = Element("Input", new Vector2(400, 80));
        var label = UiFixture.Add(UiFixture.Element("Text", rect, new Vector2(0.5f), new Vector2(400, 80)), new Label { RaycastTarget = false });
        var field = UiFixture.Add(rect, new InputField
        {
            TextComponent = label,
            CharacterLimit = 6,
            OnValidateInput = (_, _, c) => c == '#' ? '\0' : c,
        });
        var submitted = new List<string>();
        field.OnSubmit.AddListener(submitted.Add);

        // No field has been tapped yet, so this text must go nowhere.
        driver.Type("ignored");
        driver.Click(rect.GameObject);
        // Without '#' the first six characters are "<b>xyz", and '!' is over the limit. Backspace
        // removes the z, and Return submits "<b>xy".
        driver.Type("<b>#xyz!");
        driver.PressKey(Key.Backspace);
        driver.PressKey(Key.Return);

        Assert.Equal(["<b>xy"], submitted);
        Assert.False(field.IsFocused);
        // The typed tag shows as plain characters instead of turning the text bold.
        Assert.Equal("<b>xy", label.VisibleText);
    }

    [Fact]
    public void The_on_screen_keyboard_takes_typing_and_finishes_or_cancels_without_a_back_key()
    {
        var watcher = (Tests.Input.BackKeyWatcher)new GameObject("Watcher").AddComponent(new Tests.Input.BackKeyWatcher());
        var keyboard = TouchKeyboard.Open("Rex");

        driver.Type("y");
        driver.PressKey(Key.Return);
        var again = TouchKeyboard.Open("Bo");
        driver.Type("b");
        // Back cancels the keyboard and is used up by that, so the watcher's count stays at 0. The
        // text typed so far is still readable.
        driver.Back();

        Assert.Equal((KeyboardStatus.Done, "Rexy"), (keyboard.Status, keyboard.Text));
        Assert.Equal((KeyboardStatus.Canceled, "Bob"), (again.Status, again.Text));
        Assert.Equal(0, watcher.Count);
    }

    [Fact]
    public void A_progress_bar_moves_to_its_target_and_says_when_it_is_there()
    {
        var fill = UiFixture.Add(Element("Fill", new Vector2(400, 40)), new Image { Type = ImageType.Filled });
        var bar = UiFixture.Add(fill.RectTransform, new ProgressBar { Fill = fill, Speed = 0.5f });
        var done = 0;
        bar.Done += _ => done++;

        // One of four is a target of 0.25, which takes 0.5 s at a speed of 0.5 a second. After
        // 0.25 s the fill is near 0.125; the further 0.3 s carries it past the end, where Done
        // fires once.
        bar.SetValue(1, 4);
        ui.Host.RunFor(0.25);
        Assert.Equal(0, done);
        Assert.InRange(fill.FillAmount, 0.1f, 0.2f);
        ui.Host.RunFor(0.3);

        Assert.Equal((1, 0.25f, 0.25f), (done, bar.DisplayedValue, fill.FillAmount));
        // A maximum of zero must give 0, not the infinity that float division would return.
        bar.SetValue(7, 0);
        Assert.Equal(0f, bar.TargetValue);
    }

    [Fact]
    public void A_link_in_a_label_is_found_under_a_screen_point()
    {
        var rect = UiFixture.Element("Chat", ui.Root, new Vector2(0.5f), new Vector2(1000, 200));
        var label = UiFixture.Add(rect, new Label { Text = "<link=\"p-42\">Grok</link>: hello", FontSize = 60 });
        var g = label.Characters[0];
        // The middle of the first letter of the link, in the label's own units, measured from its
        // centre.
        var local = (g.BottomLeft + g.TopRight) / 2;
        // Halved to get pixels, with y flipped because the label's y grows upwards and the
        // screen's downwards.
        var screen = new Vector2(270 + local.X / 2, 480 - local.Y / 2);

        Assert.Equal("p-42", label.FindLinkAt(screen)?.Id);
        Assert.Null(label.FindLinkAt(screen + new Vector2(200, 0)));
    }

    [Fact]
    public void A_follower_stays_over_its_world_object_through_the_camera()
    {
        // The follower is given no camera; this one carries the main camera tag.
        var camera = (Camera)new GameObject("Main Camera") { Tag = Tags.MainCamera }.AddComponent(new Camera());
        var orc = new GameObject("Orc");
        orc.Transform.Position = new Vector3(1, 1, 0);
        var bar = UiFixture.Element("HealthBar", ui.Root, new Vector2(0.5f), new Vector2(100, 20));
        UiFixture.Add(bar, new FollowWorldObject { Target = orc.Transform, Offset = new Vector2(0, 100) });

        ui.Host.Step();
        // One world unit is 96 pixels here, and the offset of 100 canvas units lifts the bar by
        // 50: x = 270 + 96 = 366, y = 480 - 96 - 50 = 334.
        Assert.Equal(new Vector2(366, 334), bar.ScreenRect.Center, new VectorComparer());

        // With the camera level with the orc in x, the bar returns to the centre column while its
        // height stays the same.
        camera.Transform.Position = new Vector3(1, 0, -10);
        ui.Host.Step();
        Assert.Equal(new Vector2(270, 334), bar.ScreenRect.Center, new VectorComparer());
    }
}
