using Brakka.Platform.Services;

namespace Brakka;

/// <summary>
/// The platform cloud save. Here only the backend copy is uploaded; there is no platform saved-games store
/// yet, so the commit reports failure on the next frame.
/// </summary>
public static class GoogleCloudHandler
{
    public delegate void Saved(bool val);
    public delegate void Loaded();
    public delegate void Failed();

    public static event Saved? OnSaved;

    // Raised by the cloud load, which comes with the platform saved games.
#pragma warning disable CS0067
    public static event Loaded? OnLoaded;
    public static event Failed? OnFailed;
#pragma warning restore CS0067

    public static void SaveSave()
    {
        if (!PlatformLogin.IsConnected())
        {
            PlatformLogin.Connect(_ => SaveSave(), _ => { }, false);
            return;
        }
        GameSparksHandler.Save();
        AppServices.Current.Dispatcher.Post(() => OnSaved?.Invoke(false));
    }
}
