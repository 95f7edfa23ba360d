/*
 * Builds the language page: a large flag on top, a grid of flag buttons, the translators' credit
 * and a back button. Flag makes one button per code in GameTexts.Languages and gives its
 * LanguageFlag component the code, its own image and the large image that all of them share. A tap
 * goes to that component's ChangeLanguage, so the page itself holds no choice.
 */
using System.Numerics;
using Brakka.Content.Drawings;
using Brakka.Content.Drawings.Dialogs;
using Brakka.Content.Localization;
using Brakka.Content.Scenes.Shell;
using Brakka.Game;
using Brakka.Game.Shell.Settings;
using Brakka.Platform.Rendering;
using Brakka.Platform.UI;

namespace Brakka.Content.Scenes.Shared;

/// <summary>The language page: the current language's flag large, and a flag button for every listed language.</summary>
internal static class OptionsLanguagePage
{
    /// <summary>The languages the game's texts are written in; the others are listed but not yet translated.</summary>
    public static readonly IReadOnlyList<string> Translated = ["en", "de"];

    public static RectTransform Build(RectTransform pages, OptionsPopup options)
    {
        var page = ShellUi.Stretched(pages, "LanguagePage");
        // Starts without a sprite, since the page does not know the chosen language; each
        // LanguageFlag gets this image as currentFlag.
        var current = ShellUi.Image(ShellUi.Centered(page, "CurrentFlag", new Vector2(0, 500), new Vector2(210, 140)), null, Color.White);
        current.PreserveAspect = true;

        var grid = ShellUi.Centered(page, "Flags", new Vector2(0, 30), new Vector2(780, 760));
        // Four cells of 180 and three gaps of 20 fill the width of 780 exactly. Five rows take 680
        // of the 760 in height, while a sixth would need 820, so the grid holds up to 20
        // languages.
        grid.GameObject.AddComponent(new GridLayoutGroup
        {
            CellSize = new Vector2(180, 120),
            Spacing = new Vector2(20, 20),
            Constraint = GridConstraint.FixedColumnCount,
            ConstraintCount = 4,
            ChildAlignment = ChildAlignment.UpperCenter,
        });
        foreach (var code in GameTexts.Languages) Flag(grid, code, current);

        var credit = ShellUi.Localized(ShellUi.Centered(page, "Translators", new Vector2(0, -430), new Vector2(800, 120)), TextKeys.OPTIONS_TRANSLATORS, 34, Palette.Earth);
        credit.GetComponent<Label>()!.Alignment = TextAlignment.Center;
        // The popup gets the credit's whole object, not its label, so it can be switched on and
        // off.
        options.transText = credit.GameObject;
        OptionsContent.BackButton(page, options);
        return page;
    }

    private static void Flag(RectTransform grid, string code, Image current)
    {
        // The zero position is only a filler, as the grid places its children.
        var rect = ShellUi.Centered(grid, "Flag_" + code, Vector2.Zero, new Vector2(180, 120));
        var image = ShellUi.Image(rect, FlagDrawings.For(code), Color.White);
        var flag = rect.GameObject.AddComponent<LanguageFlag>();
        flag.language = code;
        flag.flag = image;
        flag.currentFlag = current;
        // A code missing from Translated is marked but still gets a working button. The comparison
        // is case-sensitive: "de" counts as translated, "DE" would not.
        flag.notImplemented = !Translated.Contains(code);
        var button = (Button)rect.GameObject.AddComponent(new Button());
        button.OnClick.AddListener(flag.ChangeLanguage);
    }
}
