/*
 * Sets up a headless engine with the local services and a small text table, without scenes or a
 * boot. The property initializers run before the constructor body, so Host and Preferences exist
 * when the table and the services are built from them.
 */
using System.Globalization;
using Brakka.Platform.Hosting;
using Brakka.Platform.Localization;
using Brakka.Platform.Persistence;
using Brakka.Platform.Services;
using Brakka.Platform.Services.Backend;
using Brakka.Platform.Services.Device;
using Brakka.Platform.Services.SignIn;

namespace Brakka.Game.Tests.Shell;

/// <summary>A headless engine whose text tables hold a few English and German test texts.</summary>
public sealed class TextRun
{
    public TextRun()
    {
        // EMPTY is missing from the German table and "fr" has no table at all, so tests can reach
        // both fallbacks to English.
        var tables = new Dictionary<string, IReadOnlyDictionary<string, string>>
        {
            ["en"] = new Dictionary<string, string>
            {
                ["BOTH"] = "$VALUE$ and $VALUE2$",
                ["GREETING"] = "Hello",
                ["EMPTY"] = "",
            },
            ["de"] = new Dictionary<string, string>
            {
                ["BOTH"] = "$VALUE$ und $VALUE2$",
                ["GREETING"] = "Hallo",
            },
        };
        Texts = new LocalizationTable(tables, ["en", "de", "fr"], "en", Preferences);
        // The table and the services get the same Preferences object, so what one stores the other
        // can read.
        Services = LocalServices.Install(Host.Engine, Preferences, new MemorySaveStore(), Texts,
            new DeviceFacts(DevicePlatform.Desktop, "1.0.0", 14, CultureInfo.InvariantCulture, "test"), new LocalAccount("t", "T"), new BackendStore());
    }

    public GameHost Host { get; } = new();
    public PreferenceStore Preferences { get; } = new();
    public LocalizationTable Texts { get; }
    public AppServices Services { get; }
}
