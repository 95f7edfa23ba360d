/*
 * Drives the options menu with pointer clicks and the back key. The constructor loads the menu's
 * scene beside the current one and unloads it again, so each test works on the menu that outlived
 * its scene, reached through OptionsPopup.instance. Init opens the menu; after that the tests
 * follow which page is active, what contentShown holds and how many entries BackButton counts.
 */
using Brakka.Game.Shell.Input;
using Brakka.Game.Shell.Popups;
using Brakka.Game.Shell.Settings;
using Brakka.Platform.Scenes;
using Brakka.Platform.UI;

namespace Brakka.Game.Tests.Shell.Settings;

public sealed class OptionsMenuTests : IDisposable
{
    /// <summary>
    /// Registers an extra scene with a single empty object, so that a test can load something that
    /// has nothing to do with the menu.
    /// </summary>
    private readonly OverlayRun run = new(registry => registry.Register("Elsewhere", _ => new Platform.Objects.GameObject("Nothing")));
    private readonly OptionsPopup options;

    public OptionsMenuTests()
    {
        run.Host.LoadScene("Options", LoadSceneMode.Additive);
        run.Host.Engine.Scenes.UnloadSceneAsync("Options");
        // The unload is asynchronous, so frames have to pass before the surviving menu is picked
        // up.
        run.Host.Step(2);
        options = OptionsPopup.instance!;
    }

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Also used for hidden pages, so the path has to lead to inactive children too.
    /// </summary>
    private RectTransform Page(string name) => (RectTransform)options.popup!.Find("Panel/Pages/" + name)!;

    [Fact]
    public void The_menu_outlives_its_scene_closed_until_opened_at_its_start_page()
    {
        Assert.False(options.popup!.GameObject.ActiveSelf);

        options.Init();

        Assert.True(options.popup.GameObject.ActiveSelf);
        Assert.Same(options.startPopup, options.contentShown);
        Assert.True(Page("StartPage").GameObject.ActiveSelf);
        Assert.False(Page("AdvancedPage").GameObject.ActiveSelf);
        Assert.False(options.transText!.ActiveSelf);
        // The open menu holds one entry with the back button; closing it must bring the count back
        // to 0, or a later back key would go to a closed menu.
        Assert.Equal(1, BackButton.Count);
    }

    [Fact]
    public void A_page_button_switches_pages_and_the_back_key_closes_the_menu()
    {
        options.Init();
        Assert.True(run.Pointer.Click(options.startPopup!.Find("Advanced")!.GameObject));
        Assert.True(Page("AdvancedPage").GameObject.ActiveSelf);
        Assert.False(Page("StartPage").GameObject.ActiveSelf);

        // Pressed on the advanced page, the back key closes the whole menu and does not return to
        // the start page.
        run.Pointer.Back();

        Assert.False(options.popup!.GameObject.ActiveSelf);
        Assert.Null(options.contentShown);
        Assert.Equal(0, BackButton.Count);
    }

    [Fact]
    public void A_scene_load_closes_an_open_menu()
    {
        options.Init();
        // The menu object is not removed with the scene, so it has to close itself when another
        // one loads.
        run.Host.LoadScene("Elsewhere");

        Assert.False(options.popup!.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_language_page_changes_the_language_by_flag()
    {
        options.Init();
        run.Pointer.Click(options.startPopup!.Find("Language")!.GameObject);
        Assert.True(options.transText!.ActiveSelf);

        Assert.True(run.Pointer.Click(Page("LanguagePage").Find("Flags/Flag_de")!.GameObject));

        Assert.Equal("de", run.Run.Services.Localization.CurrentLanguage);
        // The label belongs to the start page that was there before the change, so it has to
        // follow the language without the menu being opened again.
        Assert.Equal("Sprache", options.startPopup.Find("Language/Label")!.GameObject.GetComponent<Label>()!.Text);
    }

    [Fact]
    public void The_help_under_the_advanced_options_explains_them_in_the_information_popup()
    {
        options.Init();
        run.Pointer.Click(options.startPopup!.Find("Advanced")!.GameObject);
        var help = Page("AdvancedPage").Find("Help")!.GameObject;
        Assert.NotNull(help.GetComponent<IgnoreUiRaycastWhenInactive>());

        Assert.True(run.Pointer.Click(help));

        Assert.True(run.Information.IsOpen);
        Assert.Equal(run.English("OPTIONS_HELP_TITLE"), run.TextOf(run.Information.headerText));
        Assert.StartsWith("Day and night", run.TextOf(run.Information.descriptionText));
        // The back key goes to the topmost dialog: the popup closes and the advanced page under it
        // stays open.
        run.Pointer.Back();
        Assert.False(run.Information.IsOpen);
        Assert.True(Page("AdvancedPage").GameObject.ActiveSelf);
    }

    [Fact]
    public void The_help_takes_no_touch_while_its_page_is_hidden()
    {
        options.Init();
        // Init shows the start page, so the help button sits under an inactive page here. Both its
        // raycast filter and a real click have to refuse the touch.
        var help = Page("AdvancedPage").Find("Help")!.GameObject;
        var filter = help.GetComponent<IgnoreUiRaycastWhenInactive>()!;
        Assert.False(filter.IsRaycastLocationValid(System.Numerics.Vector2.Zero));
        Assert.False(run.Pointer.Click(help));
        Assert.False(run.Information.IsOpen);
    }
}
