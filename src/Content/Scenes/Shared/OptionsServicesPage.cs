/*
 * Builds the online page from top to bottom: sign-in, four cloud and server buttons, the server
 * address and four leaderboard buttons. Two components on the page take the clicks,
 * PlatformServices for the account and saves and PlatformServicesHighscores for the boards. Build
 * keeps a running y that Entry lowers, and places the address and the boards relative to where it
 * ends. The page only wires things up; whether someone is signed in is not looked at here.
 */
using System.Numerics;
using Brakka.Content.Drawings;
using Brakka.Content.Drawings.Dialogs;
using Brakka.Content.Drawings.Social;
using Brakka.Content.Scenes.Shell;
using Brakka.Game;
using Brakka.Game.Online;
using Brakka.Game.Online.Boards;
using Brakka.Game.Shell.Settings;
using Brakka.Game.Shell.View;
using Brakka.Platform.Localization;
using Brakka.Platform.Rendering;
using Brakka.Platform.UI;

namespace Brakka.Content.Scenes.Shared;

/// <summary>The online page: the sign-in button, the cloud and server-copy buttons shown while signed in, the server address and the four boards.</summary>
internal static class OptionsServicesPage
{
    public static RectTransform Build(RectTransform pages, OptionsPopup options)
    {
        var page = ShellUi.Stretched(pages, "ServicesPage");
        var services = page.GameObject.AddComponent<PlatformServices>();
        var signIn = SharedUi.Button(page, "SignIn", new Vector2(0, 540), new Vector2(700, 150), TextKeys.CLOUD_SERVICE_LOGIN, DialogDrawings.Go, services.ClickService);
        // The returned label carries the LocalizedString, which lets the service change the
        // button's text later.
        services.text = signIn.GetComponent<LocalizedString>();
        var y = 380f;
        // The elements are evaluated in order, so the buttons land at 380, 244, 108 and -28, and y
        // ends at -164. Their places are fixed here, so hiding one leaves a gap and does not move
        // the others.
        services.cloudConnectedServicesGOs =
        [
            Entry(page, "CloudSave", ref y, TextKeys.CLOUD_SERVICE_SAVE, services.ClickCloudSave),
            Entry(page, "CloudLoad", ref y, TextKeys.CLOUD_SERVICE_LOAD, services.ClickCloudLoad),
            Entry(page, "CloudDelete", ref y, TextKeys.CLOUD_SERVICE_DELETE, services.ClickCloudDelete),
            Entry(page, "ServerLoad", ref y, TextKeys.CLOUD_SERVICE_SERVER_LOAD, services.ClickGamesparksLoad),
        ];
        services.serverAddress = AddressEntry(page, y + 10, services);
        // From y = -164 the boards' label lands at -314 and their buttons at -404. These end at
        // -452, above the back button's top edge at -490.
        Highscores(page, y - 150);
        OptionsContent.BackButton(page, options);
        return page;
    }

    /// <summary>
    /// Returns the button's own object, the parent of the label, so that switching it off hides
    /// plate and text together. The step of 136 is the height of 120 plus 16.
    /// </summary>
    private static Platform.Objects.GameObject Entry(RectTransform page, string name, ref float y, TextKey key, Action onClick)
    {
        var label = SharedUi.Button(page, name, new Vector2(0, y), new Vector2(700, 120), key, DialogDrawings.Wood, onClick);
        y -= 136;
        return label.GameObject.Transform.Parent!.GameObject;
    }

    /// <summary>The four board buttons, each a cup with the board's short name.</summary>
    private static void Highscores(RectTransform page, float y)
    {
        var boards = page.GameObject.AddComponent<PlatformServicesHighscores>();
        SharedUi.Body(page, "BoardsLabel", new Vector2(0, y), new Vector2(800, 56), TextKeys.LEADERBOARD_BUTTONS_LABEL, 30);
        (string Name, TextKey Key, Action Click)[] buttons =
        [
            ("BoardMain", TextKeys.LEADERBOARD_SHORT_MAIN, boards.ClickLeaderboard),
            ("BoardExploration", TextKeys.LEADERBOARD_SHORT_EXPLORATION, boards.ClickZeppelinLeaderboard),
            ("BoardVip", TextKeys.LEADERBOARD_SHORT_VIP, boards.ClickVIPLeaderboard),
            ("BoardDragon", TextKeys.LEADERBOARD_SHORT_DRAGON, boards.ClickShenshortLeaderboard),
        ];
        // One drawing serves all four icons.
        var cup = SocialDrawings.Cup();
        for (var i = 0; i < buttons.Length; i++)
        {
            // The centres are -337.5, -112.5, 112.5 and 337.5, even about the middle; at a width
            // of 215 the step of 225 leaves gaps of 10.
            var rect = ShellUi.Centered(page, buttons[i].Name, new Vector2(-337.5f + i * 225, y - 90), new Vector2(215, 96));
            ShellUi.Image(rect, SharedUi.Plate(DialogDrawings.Wood), Color.White);
            var button = (Button)rect.GameObject.AddComponent(new Button());
            // The action is read from the array right now, so no copy of i is needed as it would
            // be in a lambda.
            button.OnClick.AddListener(buttons[i].Click);
            var icon = ShellUi.Image(ShellUi.Element(rect, "Cup", new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(36, 4), new Vector2(50, 50)), cup, Color.White);
            icon.PreserveAspect = true;
            icon.RaycastTarget = false;
            var label = ShellUi.Localized(ShellUi.Element(rect, "Label", Vector2.Zero, Vector2.One, new Vector2(28, 4), new Vector2(-80, 0)), buttons[i].Key, 28, Palette.Ink)
                .GetComponent<Label>()!;
            label.Bold = true;
            // Beside the cup only 215 - 80 = 135 remains for the name, so a longer translation
            // shrinks from 28 down to 18.
            label.AutoSize = true;
            label.FontSizeMin = 18;
            label.FontSizeMax = 28;
        }
    }

    /// <summary>
    /// Places a label at y and the input box 80 below it, and returns the field so that
    /// PlatformServices can reach its text.
    /// </summary>
    private static InputField AddressEntry(RectTransform page, float y, PlatformServices services)
    {
        SharedUi.Body(page, "AddressLabel", new Vector2(0, y), new Vector2(800, 60), TextKeys.SERVER_ADDRESS_LABEL, 36);
        var box = ShellUi.Centered(page, "Address", new Vector2(0, y - 80), new Vector2(800, 100));
        ShellUi.Image(box, null, DialogDrawings.PlankDark);
        var text = ShellUi.Text(ShellUi.Element(box, "Text", Vector2.Zero, Vector2.One, Vector2.Zero, new Vector2(-40, 0)), "", 38, Palette.Cream, TextAlignment.Left);
        var field = (InputField)box.GameObject.AddComponent(new InputField());
        // The field shows its text through this label, so the label must exist first; it is 40
        // narrower than the box to keep off the edges.
        field.TextComponent = text;
        field.CharacterLimit = 200;
        // The address goes to PlatformServices on submit, not with each typed character.
        field.OnSubmit.AddListener(services.SetServerAddress);
        return field;
    }
}
