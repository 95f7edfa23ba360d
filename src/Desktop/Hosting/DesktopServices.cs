using Brakka.Content.Localization;
using Brakka.Game.Shop;
using Brakka.Platform.Diagnostics;
using Brakka.Platform.Hosting;
using Brakka.Platform.Persistence;
using Brakka.Platform.Services;
using Brakka.Platform.Services.Backend;
using Brakka.Platform.Services.Device;
using Brakka.Platform.Services.Network;
using Brakka.Platform.Services.SignIn;
using Brakka.Platform.Services.Store;

namespace Brakka.Desktop.Hosting;

/// <summary>
/// The desktop's platform: stores in the data folder, the store account with its own file, and either the game server
/// (the --server address, else the address kept in the settings) or, with none, the local backend with its own file and
/// the user's account.
/// </summary>
public static class DesktopServices
{
    public const string AppVersion = "1.0.0";

    public static AppServices Install(Engine engine, string dataDirectory, Uri? server = null)
    {
        var preferences = new FilePreferenceStore(dataDirectory, Log.Warning);
        var saves = new FileSaveStore(dataDirectory);
        var texts = GameTexts.Create(preferences);
        var device = DeviceFacts.Desktop(AppVersion);
        server ??= ServerAddress.Parse(preferences.GetString(ServerAddress.PreferenceKey));
        AppServices services;
        if (server is not null)
        {
            Log.Info($"Playing online against {server}");
            services = NetworkServices.Install(engine, preferences, saves, texts, device, server, dataDirectory);
        }
        else
        {
            services = LocalServices.Install(engine, preferences, saves, texts, device, LocalAccount.OfCurrentUser(),
                new BackendStore(Path.Combine(dataDirectory, "backend.json")));
        }
        PaymentProducts.Use(services, new LocalStore(services.Dispatcher, new StoreAccount(Path.Combine(dataDirectory, "store-account.json")), StoreCatalog.Products));
        return services;
    }
}
