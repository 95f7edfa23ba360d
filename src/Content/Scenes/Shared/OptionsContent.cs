/*
 * Builds the options canvas and its menu, with a start page and four further pages laid over the
 * same area. OptionsPopup sits on the canvas and does the switching: the start page's entries call
 * its Show with a page, and BackButton, which the other page builders use, calls Show with the
 * start page. The pages are built before the entries, because the entries' click actions hold on
 * to them.
 */
using System.Numerics;
using Brakka.Content.Drawings.Dialogs;
using Brakka.Content.Drawings.Figures;
using Brakka.Content.Scenes.Shell;
using Brakka.Game;
using Brakka.Game.Shell.Settings;
using Brakka.Platform.Localization;
using Brakka.Platform.Rendering;
using Brakka.Platform.Scenes;
using Brakka.Platform.UI;

namespace Brakka.Content.Scenes.Shared;

/// <summary>
/// The content of "Options": the options menu on its own canvas, closed until the village's options button
/// opens it, with its start page and the language, sound and advanced pages.
/// </summary>
public static class OptionsContent
{
    public const int SortOrder = 300;

    public static OptionsPopup Build(Scene scene)
    {
        var root = ShellUi.Canvas("Options", SortOrder);
        var options = root.GameObject.AddComponent<OptionsPopup>();
        var links = root.GameObject.AddComponent<FBOpener>();

        var (menu, _, panel) = SharedUi.Dialog(root, "Menu", new Vector2(960, 1560), new Vector2(0, -20));
        // The component lives on the canvas root and not on the menu, so it needs this reference
        // to the dialog it opens and closes.
        options.popup = menu;
        SharedUi.Header(panel, TextKeys.OPTIONS_TITLE);
        SharedUi.CloseButton(panel, options.Close);

        // The area is 80 narrower and 260 lower than the panel and shifted down by 90, which keeps
        // the pages clear of the header.
        var pages = ShellUi.Element(panel, "Pages", Vector2.Zero, Vector2.One, new Vector2(0, -90), new Vector2(-80, -260));
        var start = ShellUi.Stretched(pages, "StartPage");
        var language = OptionsLanguagePage.Build(pages, options);
        var sound = OptionsSoundPage.Build(pages, options);
        var advanced = OptionsAdvancedPage.Build(pages, options);
        var online = OptionsServicesPage.Build(pages, options);
        // The pages built above already have back buttons, yet this may come after them: their
        // click action reads startPopup when tapped, not when built.
        options.startPopup = start;

        // Six entries take 520, 345, 170, -5, -180 and -355. Then y is -530, so the mascot below
        // them lands at -520 and moves along if an entry is added.
        var y = 520f;
        Entry(start, "Language", ref y, TextKeys.OPTIONS_LANGUAGE, DialogDrawings.Wood, () =>
        {
            options.Show(language);
            options.ShowTranslationByText(true);
        });
        Entry(start, "Sound", ref y, TextKeys.OPTIONS_SOUND, DialogDrawings.Wood, () => options.Show(sound));
        Entry(start, "Advanced", ref y, TextKeys.OPTIONS_ADVANCED, DialogDrawings.Wood, () => options.Show(advanced));
        Entry(start, "Online", ref y, TextKeys.OPTIONS_ONLINE, DialogDrawings.Wood, () => options.Show(online));
        Entry(start, "Facebook", ref y, TextKeys.OPTIONS_FACEBOOK, DialogDrawings.Go, links.openFacebook);
        Entry(start, "Discord", ref y, TextKeys.OPTIONS_DISCORD, DialogDrawings.Go, links.openDiscord);
        var mascot = ShellUi.Image(ShellUi.Centered(start, "Mascot", new Vector2(0, y + 10), new Vector2(260, 190)), Sprites.Get(OrcHeadDrawing.Name), Color.White);
        mascot.PreserveAspect = true;
        // The mascot is decoration and must not catch taps.
        mascot.RaycastTarget = false;
        return options;
    }

    /// <summary>A button that leads back from a page to the start page.</summary>
    internal static void BackButton(RectTransform page, OptionsPopup options) =>
        SharedUi.Button(page, "Back", new Vector2(0, -560), new Vector2(520, 140), TextKeys.OPTIONS_BACK, DialogDrawings.Wood,
            () => options.Show(options.startPopup!));

    /// <summary>
    /// Places a button at y, then lowers y by 175: its height of 150 and a gap of 25.
    /// </summary>
    private static void Entry(RectTransform page, string name, ref float y, TextKey key, Color color, Action onClick)
    {
        SharedUi.Button(page, name, new Vector2(0, y), new Vector2(700, 150), key, color, onClick);
        y -= 175;
    }
}
