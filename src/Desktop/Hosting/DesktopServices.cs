using Brakka.Content.Localization;
using Brakka.Platform.Diagnostics;
using Brakka.Platform.Hosting;
using Brakka.Platform.Persistence;
using Brakka.Platform.Services;
using Brakka.Platform.Services.Backend;
using Brakka.Platform.Services.Device;
using Brakka.Platform.Services.SignIn;
using Brakka.Platform.Services.Store;

namespace Brakka.Desktop.Hosting;

/// <summary>The desktop's platform: stores in the data folder, the local backend and the store account with their own files, the user's account.</summary>
public static class DesktopServices
{
    public const string AppVersion = "1.0.0";

    public static AppServices Install(Engine engine, string dataDirectory)
    {
        var preferences = new FilePreferenceStore(dataDirectory, Log.Warning);
        var services = LocalServices.Install(engine, preferences, new FileSaveStore(dataDirectory), GameTexts.Create(preferences),
            DeviceFacts.Desktop(AppVersion), LocalAccount.OfCurrentUser(), new BackendStore(Path.Combine(dataDirectory, "backend.json")));
        PaymentProducts.Use(services, new LocalStore(services.Dispatcher, new StoreAccount(Path.Combine(dataDirectory, "store-account.json")), StoreCatalog.Products));
        return services;
    }
}
