/*
 * Builds the sound page of the options menu under a given parent and wires it to a SettingsPopUp
 * component added to the page itself. Build creates that component first, because its methods
 * serve as the handlers for the sliders and credits buttons. SliderRow lays out one slider with
 * its icon and title and hands the slider back, so that Build can store it on the component.
 */
using System.Numerics;
using Brakka.Content.Drawings;
using Brakka.Content.Drawings.Dialogs;
using Brakka.Content.Drawings.Icons;
using Brakka.Content.Scenes.Shell;
using Brakka.Game;
using Brakka.Game.Shell.Settings;
using Brakka.Platform.Localization;
using Brakka.Platform.Rendering;
using Brakka.Platform.UI;

namespace Brakka.Content.Scenes.Shared;

/// <summary>The sound page: the music and sound sliders and the two credits links.</summary>
internal static class OptionsSoundPage
{
    public static RectTransform Build(RectTransform pages, OptionsPopup options)
    {
        var page = ShellUi.Stretched(pages, "SoundPage");
        var settings = page.GameObject.AddComponent<SettingsPopUp>();
        // The y of 420 is the row's base line: the title is centred at 450, the icon at 380 and
        // the track at 360. The sound row repeats this 250 units lower.
        settings.musicSlider = SliderRow(page, "Music", 420, TextKeys.OPTIONS_MUSIC, OptionIconDrawings.Music(), settings.ChangeMusicVolume);
        settings.soundSlider = SliderRow(page, "Sound", 170, TextKeys.OPTIONS_EFFECTS, OptionIconDrawings.Sound(), settings.ChangedSoundVolume);
        SharedUi.Button(page, "Voices", new Vector2(0, -120), new Vector2(700, 150), TextKeys.OPTIONS_CREDITS_VOICES, DialogDrawings.Wood, settings.VoicesButtonPressed);
        SharedUi.Button(page, "MusicCredit", new Vector2(0, -300), new Vector2(700, 150), TextKeys.OPTIONS_CREDITS_MUSIC, DialogDrawings.Wood, settings.MusicButtonPressed);
        OptionsContent.BackButton(page, options);
        return page;
    }

    private static Slider SliderRow(RectTransform page, string name, float y, TextKey key, SpriteDrawing icon, Action<float> changed)
    {
        ShellUi.Image(ShellUi.Centered(page, name + "Icon", new Vector2(-330, y - 40), new Vector2(120, 120)), icon, Color.White);
        ShellUi.Localized(ShellUi.Centered(page, name + "Title", new Vector2(60, y + 30), new Vector2(620, 80)), key, 46, Palette.Ink, Platform.Rendering.TextAlignment.Left)
            .GetComponent<Label>()!.Bold = true;

        var track = ShellUi.Centered(page, name + "Slider", new Vector2(60, y - 60), new Vector2(620, 50));
        ShellUi.Image(track, DialogDrawings.SliderTrack(), Color.White);
        var fill = ShellUi.Stretched(track, "Fill");
        // Fill and knob ignore touches, so these land on the track, whose object carries the
        // Slider.
        ShellUi.Image(fill, DialogDrawings.SliderFill(), Color.White).RaycastTarget = false;
        var knob = ShellUi.Centered(track, "Knob", Vector2.Zero, new Vector2(90, 90));
        ShellUi.Image(knob, DialogDrawings.SliderKnob(), Color.White).RaycastTarget = false;
        var slider = (Slider)track.GameObject.AddComponent(new Slider { FillRect = fill, HandleRect = knob });
        // The slider starts full without calling the handler, which must not run yet: Build stores
        // the slider in its settings field only after this method returns.
        slider.SetValueWithoutNotify(1);
        slider.OnValueChanged.AddListener(changed);
        return slider;
    }
}
