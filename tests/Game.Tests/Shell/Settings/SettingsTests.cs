/*
 * Checks the settings controls one by one, without the options menu around them. Each test puts a
 * component on an object of its own, calls the method a control would call and looks at the result
 * in the audio buses, the save, the language or the preferences. The OverlayRun gives every test a
 * fresh game state, so changes to globalVariables.save do not carry over.
 */
using Brakka.Game.Shell.Settings;
using Brakka.Game.State;
using Brakka.Platform.Audio;
using Brakka.Platform.Objects;

namespace Brakka.Game.Tests.Shell.Settings;

public sealed class SettingsTests : IDisposable
{
    private readonly OverlayRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void The_sound_slider_at_zero_silences_the_effect_buses_and_leaves_the_music()
    {
        // Music gets a volume that is neither 0 nor 1, so a bus that was silenced or reset can be
        // told from one left alone.
        Audio.Bus(AudioManager.MusicBus).Volume = 0.7f;
        var settings = new GameObject("Settings").AddComponent<SettingsPopUp>();
        settings.ChangedSoundVolume(0);

        Assert.All(SettingsPopUp.SoundBuses, bus => Assert.Equal(0, Audio.Bus(bus).Volume));
        Assert.Equal(0, globalVariables.save.SoundVolume);
        Assert.Equal(0.7f, Audio.Bus(AudioManager.MusicBus).Volume);
    }

    [Fact]
    public void A_flag_without_a_translation_explains_itself_and_changes_nothing()
    {
        var flag = run.Host.Engine.Build(() =>
        {
            var go = new GameObject("Flag");
            // The fields are set in the initializer, so the flag already has its language and its
            // mark when it joins the object.
            go.AddComponent(new LanguageFlag { language = "fr", notImplemented = true });
            return go;
        }).GetComponent<LanguageFlag>()!;
        flag.ChangeLanguage();

        Assert.Equal("en", run.Run.Services.Localization.CurrentLanguage);
        Assert.True(run.Information.IsOpen);
        Assert.Equal(run.English(LanguageFlag.NotTranslatedHeader.Name), run.TextOf(run.Information.headerText));
        // Nothing may be stored either, or the refused language could come back from the
        // preferences later.
        Assert.False(run.Run.Preferences.HasKey(LanguagePopup.PreferenceKey));
    }

    [Fact]
    public void A_translated_flag_switches_the_language_and_stores_its_code()
    {
        var flag = new GameObject("Flag").AddComponent<LanguageFlag>();
        flag.language = "de";
        flag.ChangeLanguage();

        Assert.Equal("de", run.Run.Services.Localization.CurrentLanguage);
        Assert.Equal("de", run.Run.Preferences.GetString(LanguagePopup.PreferenceKey));
    }

    [Fact]
    public void The_tree_button_appears_once_the_houses_pass_three_and_stays()
    {
        var button = new GameObject("TreeButton");
        var panel = run.Host.Engine.Build(() =>
        {
            var go = new GameObject("OptionsPanel");
            // The button is handed over before the component is added, because it is expected to
            // be hidden as soon as the build returns.
            go.AddComponent(new OptionsAccesser { treeButton = button });
            return go;
        });
        Assert.False(button.ActiveSelf);

        // ChangeHouseLevel raises the level by one: from 2 the first call gives 3 and the button
        // stays hidden, the second gives 4 and shows it, and the third gives 5 and must not hide
        // it again.
        globalVariables.save.HousesLvl = 2;
        globalVariables.ChangeHouseLevel();
        Assert.False(button.ActiveSelf);
        globalVariables.ChangeHouseLevel();
        Assert.True(button.ActiveSelf);
        globalVariables.ChangeHouseLevel();
        Assert.True(button.ActiveSelf);
        EngineObject.DestroyImmediate(panel);
    }

    [Fact]
    public void An_advanced_toggle_flips_its_option_and_paints_it()
    {
        var page = new GameObject("Advanced").AddComponent<AdvancedSettingsPopup>();
        // No scene wires the page here, so the icon that the toggle paints is made by hand.
        page.nightDayIcon = new GameObject("Icon", new Platform.UI.RectTransform(), null).AddComponent<Platform.UI.Image>();
        // States the starting value, since the test only proves a flip if the option was on
        // before.
        Assert.True(globalVariables.save.ActivateDayNight);

        page.ToggleDayNight();

        Assert.False(globalVariables.save.ActivateDayNight);
        Assert.Equal(AdvancedSettingsPopup.Off, page.nightDayIcon.Color);
    }
}
