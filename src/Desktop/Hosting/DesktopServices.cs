using Brakka.Content.Localization;
using Brakka.Platform.Diagnostics;
using Brakka.Platform.Hosting;
using Brakka.Platform.Persistence;
using Brakka.Platform.Services;
using Brakka.Platform.Services.Backend;
using Brakka.Platform.Services.Device;
using Brakka.Platform.Services.SignIn;

namespace Brakka.Desktop.Hosting;

/// <summary>The desktop's platform: stores in the data folder, the local backend with its own file, the user's account.</summary>
public static class DesktopServices
{
    public const string AppVersion = "1.0.0";

    public static AppServices Install(Engine engine, string dataDirectory)
    {
        var preferences = new FilePreferenceStore(dataDirectory, Log.Warning);
        return LocalServices.Install(engine, preferences, new FileSaveStore(dataDirectory), GameTexts.Create(preferences),
            DeviceFacts.Desktop(AppVersion), LocalAccount.OfCurrentUser(), new BackendStore(Path.Combine(dataDirectory, "backend.json")));
    }
}
