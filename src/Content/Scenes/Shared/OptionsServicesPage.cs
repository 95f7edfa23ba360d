using System.Numerics;
using Brakka.Content.Drawings;
using Brakka.Content.Drawings.Dialogs;
using Brakka.Content.Scenes.Shell;
using Brakka.Game;
using Brakka.Game.Online;
using Brakka.Game.Shell.Settings;
using Brakka.Game.Shell.View;
using Brakka.Platform.Localization;
using Brakka.Platform.Rendering;
using Brakka.Platform.UI;

namespace Brakka.Content.Scenes.Shared;

/// <summary>The online page: the sign-in button, the cloud and server-copy buttons shown while signed in, and the server address.</summary>
internal static class OptionsServicesPage
{
    public static RectTransform Build(RectTransform pages, OptionsPopup options)
    {
        var page = ShellUi.Stretched(pages, "ServicesPage");
        var services = page.GameObject.AddComponent<PlatformServices>();
        var signIn = SharedUi.Button(page, "SignIn", new Vector2(0, 520), new Vector2(700, 150), TextKeys.CLOUD_SERVICE_LOGIN, DialogDrawings.Go, services.ClickService);
        services.text = signIn.GetComponent<LocalizedString>();
        var y = 350f;
        services.cloudConnectedServicesGOs =
        [
            Entry(page, "CloudSave", ref y, TextKeys.CLOUD_SERVICE_SAVE, services.ClickCloudSave),
            Entry(page, "CloudLoad", ref y, TextKeys.CLOUD_SERVICE_LOAD, services.ClickCloudLoad),
            Entry(page, "CloudDelete", ref y, TextKeys.CLOUD_SERVICE_DELETE, services.ClickCloudDelete),
            Entry(page, "ServerLoad", ref y, TextKeys.CLOUD_SERVICE_SERVER_LOAD, services.ClickGamesparksLoad),
        ];
        services.serverAddress = AddressEntry(page, y - 10, services);
        OptionsContent.BackButton(page, options);
        return page;
    }

    private static Platform.Objects.GameObject Entry(RectTransform page, string name, ref float y, TextKey key, Action onClick)
    {
        var label = SharedUi.Button(page, name, new Vector2(0, y), new Vector2(700, 130), key, DialogDrawings.Wood, onClick);
        y -= 150;
        return label.GameObject.Transform.Parent!.GameObject;
    }

    private static InputField AddressEntry(RectTransform page, float y, PlatformServices services)
    {
        SharedUi.Body(page, "AddressLabel", new Vector2(0, y), new Vector2(800, 60), TextKeys.SERVER_ADDRESS_LABEL, 36);
        var box = ShellUi.Centered(page, "Address", new Vector2(0, y - 80), new Vector2(800, 100));
        ShellUi.Image(box, null, DialogDrawings.PlankDark);
        var text = ShellUi.Text(ShellUi.Element(box, "Text", Vector2.Zero, Vector2.One, Vector2.Zero, new Vector2(-40, 0)), "", 38, Palette.Cream, TextAlignment.Left);
        var field = (InputField)box.GameObject.AddComponent(new InputField());
        field.TextComponent = text;
        field.CharacterLimit = 200;
        field.OnSubmit.AddListener(services.SetServerAddress);
        return field;
    }
}
