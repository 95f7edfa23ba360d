/*
 * Handles the buttons of an options page that manages the player's account and saved games. Clicks
 * go to PlatformLogin for the account, to GoogleCloudHandler for the cloud copy and to
 * GameSparksHandler for the server copy, mostly after a confirmation popup. Results come back
 * through static events: a handler is added before the request and removes itself when the answer
 * arrives, so that one click gives one answer. A successful load ends in Reload, which opens the
 * village scene.
 */
using System.Globalization;
using Brakka.Game.Shell.Boot;
using Brakka.Game.Shell.Lifecycle;
using Brakka.Game.Shell.Popups;
using Brakka.Game.Shell.View;
using Brakka.Game.State;
using Brakka.Platform.Audio;
using Brakka.Platform.Hosting;
using Brakka.Platform.Localization;
using Brakka.Platform.Objects;
using Brakka.Platform.Services;
using Brakka.Platform.Services.Network;
using Brakka.Platform.UI;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Online;

/// <summary>
/// The services page of the options: sign in and out, the cloud save, load and delete, the load of the server copy,
/// and the address of the game server (taken at the next start).
/// </summary>
public class PlatformServices : Behaviour
{
    public LocalizedString? text;
    [Needed] public GameObject[] cloudConnectedServicesGOs = [];
    [Needed] public InputField? serverAddress;

    // Each time the page opens, so a sign-in made elsewhere shows.
    protected override void OnEnable()
    {
        ShowSignedIn(PlatformLogin.IsConnected());
        // Fills the entry without raising its change notification, since this is the stored value
        // and not something the player typed.
        serverAddress?.SetTextWithoutNotify(AppServices.Current.Preferences.GetString(ServerAddress.PreferenceKey));
    }

    public void ClickService()
    {
        Click();
        // The button is a toggle on the current sign-in state. A refused sign-in changes nothing
        // on the page, so its callback is empty.
        if (PlatformLogin.IsConnected()) PlatformLogin.Disconnect(() => ShowSignedIn(false));
        else PlatformLogin.Connect(_ => OnConnected(true), _ => { }, false);
    }

    public void OnConnected(bool val)
    {
        if (!val) return;
        ShowSignedIn(true);
        // The platform sign-in also brings the game's backend login with it, unless that session
        // is already authenticated.
        if (!GameSparksHandler.IsAuthenticated) GameSparksHandler.LogInAndroid();
    }

    public void ClickCloudSave()
    {
        Click();
        TextPopup.ShowWhenReady(hub => hub.ShowConfirmationPopup(TextKeys.CLOUD_SERVICE_SAVE, TextKeys.CLOUD_SERVICE_SAVE_DESCR, CloudSave, null, "", "", 0));
    }

    public void CloudSave()
    {
        // The local save may overwrite the cloud only if its score is at least the server's. With
        // 500 here and 800 on the server nothing is saved, and the popup offers to load the server
        // copy; at 800 against 800 the save goes ahead.
        if (globalVariables.GetScore() >= globalVariables.serverScore)
        {
            // Added before the save starts, so that an answer given during the call is heard too.
            GoogleCloudHandler.OnSaved += OnCloudDataSaved;
            GoogleCloudHandler.SaveSave();
            return;
        }
        var text = "Savegame on server is newer (" + globalVariables.serverScore.ToString(CultureInfo.InvariantCulture) + "). Load Server Savegame?";
        TextPopup.ShowWhenReady(hub => hub.ShowConfirmationPopup(TextKey.Verbatim("Fail"), TextKey.Verbatim(text), GameSparksHandler.Load, null, "", "", 0));
    }

    public void OnCloudDataSaved(bool val)
    {
        GoogleCloudHandler.OnSaved -= OnCloudDataSaved;
        Inform(val ? TextKeys.CLOUD_SERVICE_SAVE_SUCCESS_TITLE : TextKeys.CLOUD_SERVICE_SAVE_FAILED_TITLE, val ? TextKeys.CLOUD_SERVICE_SAVE_SUCCESS_DESCR : TextKeys.CLOUD_SERVICE_SAVE_FAILED_DESCR);
    }

    public void ClickCloudLoad()
    {
        Click();
        // Success and failure are both listened to, and whichever comes first removes both. A
        // handler left behind would answer a later load with a second popup.
        GoogleCloudHandler.OnLoaded += OnCloudDataLoaded;
        GoogleCloudHandler.OnFailed += OnCloudDataLoadedFail;
        GoogleCloudHandler.LoadSave(false, false);
    }

    public void OnCloudDataLoaded()
    {
        StopListeningToCloudLoad();
        Inform(TextKeys.CLOUD_SERVICE_SUCCESS_TITLE, TextKeys.CLOUD_SERVICE_SUCCESS_DESCR, Reload);
    }

    public void OnCloudDataLoadedFail()
    {
        StopListeningToCloudLoad();
        Inform(TextKeys.CLOUD_SERVICE_LOAD_FAILED_TITLE, TextKeys.CLOUD_SERVICE_LOAD_FAILED_DESCR);
    }

    public void ClickCloudDelete()
    {
        Click();
        TextPopup.ShowWhenReady(hub => hub.ShowConfirmationPopup(TextKeys.CLOUD_SERVICE_DELETE, TextKeys.CLOUD_SERVICE_DELETE_DESCR, CloudDelete, null, "", "", 0));
    }

    /// <summary>Deletes the cloud copy; the player's settings and the accepted terms stay.</summary>
    public void CloudDelete()
    {
        GoogleCloudHandler.DeleteSavegame();
        GameSparksHandler.Save();
    }

    public void ClickGamesparksLoad()
    {
        Click();
        // Without a backend session the load is refused here, before a handler is added or a
        // question asked.
        if (!GameSparksHandler.IsAuthenticated)
        {
            Inform(TextKeys.CLOUD_SERVICE_LOAD_FAILED_TITLE, TextKeys.CLOUD_SERVICE_LOAD_FAILED_DESCR);
            return;
        }
        // Listening starts before the question, so declining has to remove the handler again;
        // after a confirmed load OnGSLoaded does it.
        GameSparksHandler.OnLoaded += OnGSLoaded;
        TextPopup.ShowWhenReady(hub => hub.ShowConfirmationPopup(TextKeys.CLOUD_SERVICE_LOAD_TITLE, TextKeys.CLOUD_SERVICE_LOAD_DESCR, GameSparksHandler.Load,
            () => GameSparksHandler.OnLoaded -= OnGSLoaded, "", "", 0));
    }

    public void OnGSLoaded(bool val)
    {
        GameSparksHandler.OnLoaded -= OnGSLoaded;
        // Reload is handed over as the popup's closing action, so the player can read the result
        // before the scene changes.
        if (val) Inform(TextKeys.CLOUD_SERVICE_SUCCESS_TITLE, TextKeys.CLOUD_SERVICE_SUCCESS_DESCR, Reload);
        else Inform(TextKeys.CLOUD_SERVICE_LOAD_FAILED_TITLE, TextKeys.CLOUD_SERVICE_LOAD_FAILED_DESCR);
    }

    /// <summary>Keeps the server address typed in the entry; an empty one plays offline. Either takes effect at the next start.</summary>
    public void SetServerAddress(string typed)
    {
        var preferences = AppServices.Current.Preferences;
        // Blanks count as empty. Deleting the key, not storing an empty text, leaves no address
        // behind.
        if (typed.Trim().Length == 0)
        {
            preferences.DeleteKey(ServerAddress.PreferenceKey);
            Inform(TextKeys.SERVER_ADDRESS_TITLE, TextKeys.SERVER_ADDRESS_OFFLINE_DESCR);
            return;
        }
        // An address that does not parse is reported and the one stored earlier stays.
        if (ServerAddress.Parse(typed) is not { } address)
        {
            Inform(TextKeys.SERVER_ADDRESS_TITLE, TextKeys.SERVER_ADDRESS_INVALID_DESCR);
            return;
        }
        // Stores the parsed address in its absolute form, not the text as typed.
        preferences.SetString(ServerAddress.PreferenceKey, address.AbsoluteUri);
        Inform(TextKeys.SERVER_ADDRESS_TITLE, TextKeys.SERVER_ADDRESS_SAVED_DESCR);
    }

    public void Reload() => SceneChanger.instance?.LoadScene(StartQuitHandler.Village, ScreenOrientation.Portrait);

    private void ShowSignedIn(bool signedIn)
    {
        // The cloud buttons' objects are visible only while signed in, and the label names the
        // opposite action: log out when signed in, log in when not.
        foreach (var go in cloudConnectedServicesGOs) go.SetActive(signedIn);
        text?.SetText(signedIn ? TextKeys.CLOUD_SERVICE_LOGOUT : TextKeys.CLOUD_SERVICE_LOGIN, "", "", "");
    }

    private void StopListeningToCloudLoad()
    {
        GoogleCloudHandler.OnLoaded -= OnCloudDataLoaded;
        GoogleCloudHandler.OnFailed -= OnCloudDataLoadedFail;
    }

    private static void Inform(TextKey header, TextKey text, Action? closed = null) =>
        TextPopup.ShowWhenReady(hub => hub.ShowInformationPopup(header, text, closed, "", ""));

    private static void Click() => Audio.Play(SoundNames.Interface.InterfaceClick);
}
