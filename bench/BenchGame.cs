using System.Globalization;
using Brakka.Content;
using Brakka.Content.Localization;
using Brakka.Game.State;
using Brakka.Platform.Hosting;
using Brakka.Platform.Persistence;
using Brakka.Platform.Services;
using Brakka.Platform.Services.Backend;
using Brakka.Platform.Services.Device;
using Brakka.Platform.Services.Links;
using Brakka.Platform.Services.SignIn;

namespace Brakka.Bench;

/// <summary>A headless game past its terms and first start, on the local stand-ins, for the benchmarks to boot.</summary>
internal static class BenchGame
{
    /// <summary>Boots the game with the given save (Base64 as stored), or a new one.</summary>
    public static GameHost Boot(string? save)
    {
        var host = new GameHost(GameContent.CreateRegistry(), strict: false);
        var preferences = new PreferenceStore();
        preferences.SetInt("EULA", 1);
        var saves = new MemorySaveStore();
        saves.SaveText("FirstTime", "False");
        if (save is not null) saves.SaveText(globalVariables.SaveFileName, save);
        LocalServices.Install(host.Engine, preferences, saves, GameTexts.Create(preferences),
            new DeviceFacts(DevicePlatform.Desktop, "1.0.0", 14, CultureInfo.GetCultureInfo("en-US"), "bench"),
            new LocalAccount("bench", "Bench"), new BackendStore(), new NoLinks());
        return host;
    }

    private sealed class NoLinks : ILinkOpener
    {
        public void Open(string url, Action failed)
        {
        }
    }
}
