using System.Globalization;
using Brakka.Content.Drawings;
using Brakka.Content.Localization;
using Brakka.Content.Scenes.Buildings;
using Brakka.Content.Sounds;
using Brakka.Game.Shell.Popups;
using Brakka.Game.Shell.View;
using Brakka.Game.State;
using Brakka.Platform.Audio;
using Brakka.Platform.Hosting;
using Brakka.Platform.Localization;
using Brakka.Platform.Objects;
using Brakka.Platform.Persistence;
using Brakka.Platform.Services;
using Brakka.Platform.Services.Backend;
using Brakka.Platform.Services.Device;
using Brakka.Platform.Services.SignIn;
using Brakka.Platform.UI;

namespace Brakka.Game.Tests.Village;

/// <summary>
/// A new game in a headless engine with the local services, the game's texts and sounds. Objects are built
/// through the engine so they wake as in a scene; the engine owns the game state, so every test starts a new game.
/// </summary>
public abstract class VillageTest : IDisposable
{
    private readonly List<Action> cleanups = new();

    protected VillageTest()
    {
        GameSounds.Register();
        Host = new GameHost();
        var preferences = new PreferenceStore();
        Services = LocalServices.Install(Host.Engine, preferences, new MemorySaveStore(), GameTexts.Create(preferences),
            new DeviceFacts(DevicePlatform.Desktop, "1.0.0", 14, CultureInfo.GetCultureInfo("en-US"), "test"),
            new LocalAccount("tester", "Tester"), new BackendStore(), Links);
    }

    protected GameHost Host { get; }
    protected Shell.RecordingLinks Links { get; } = new();
    protected AppServices Services { get; }
    protected LocalizationTable Texts => Services.Localization;
    protected static BrakkaSaveGame Save => globalVariables.save;

    protected GameObject Build(Func<GameObject> root) => Host.Engine.Build(root);

    protected PopupHolder Holder { get; private set; } = null!;

    /// <summary>A panel on the panel canvas with its holder, built and warmed up, ready to be opened.</summary>
    protected T MakePanel<T>(Func<RectTransform, PopupHolder, T> make) where T : BasePopup
    {
        VillageSprites.Register();
        T panel = null!;
        Build(() =>
        {
            var (canvas, holder) = PanelCanvas.Build();
            Holder = holder;
            panel = make(canvas, holder);
            return canvas.GameObject;
        });
        Host.Step(6);
        return panel;
    }

    protected void Open(BasePopup panel)
    {
        Holder.Open(panel);
        Host.Step(10);
        TakeSounds();
    }

    /// <summary>The text a panel line shows now.</summary>
    protected static string Shown(LocalizedString? line) => line?.textfield?.Text ?? "";

    /// <summary>The variations of the sounds started since the last call, in order.</summary>
    protected List<string> TakeSounds()
    {
        var sounds = AudioManager.Of(Host.Engine).Voices.Skip(soundsSeen).Select(v => v.VariationName ?? "?").ToList();
        soundsSeen += sounds.Count;
        return sounds;
    }

    private int soundsSeen;

    /// <summary>A key's text as the table gives it, with its values filled in.</summary>
    protected string Text(string key, string value = "", string value2 = "")
    {
        var text = Texts.Get(TextKey.Built(key));
        if (value.Length == 0) return text;
        text = text.Replace("$VALUE$", value);
        return value2.Length == 0 ? text : text.Replace("$VALUE2$", value2);
    }

    /// <summary>Subscribes for the rest of the test; undone when the test ends.</summary>
    protected void Listen(Action subscribe, Action unsubscribe)
    {
        subscribe();
        cleanups.Add(unsubscribe);
    }

    public virtual void Dispose()
    {
        foreach (var cleanup in cleanups) cleanup();
        Host.Engine.MakeCurrent();
        var scenes = Host.Engine.Scenes;
        foreach (var root in scenes.LoadedScenes.Append(scenes.Persistent).SelectMany(s => s.RootObjects).ToList())
            EngineObject.DestroyImmediate(root);
    }
}
