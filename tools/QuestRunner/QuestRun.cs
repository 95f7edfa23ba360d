using System.Globalization;
using Brakka.Content;
using Brakka.Content.Localization;
using Brakka.Game.State;
using Brakka.Game.State.Storage;
using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;
using Brakka.Platform.Persistence;
using Brakka.Platform.Services;
using Brakka.Platform.Services.Backend;
using Brakka.Platform.Services.Device;
using Brakka.Platform.Services.Links;
using Brakka.Platform.Services.SignIn;

namespace Brakka.QuestRunner;

/// <summary>
/// Plays one quest with the game's own rules on the headless host: the game boots with the given save and goes
/// straight into the quest scene, the auto-player does the player's part, and the run ends when the hero reaches
/// the flag or falls.
/// </summary>
public sealed class QuestRun : IDisposable
{
    private readonly GameHost host;
    private readonly int quest;
    private readonly string sceneName;

    /// <summary>A run of quest <paramref name="quest"/>, in its own scene unless <paramref name="scene"/> names another (an arena).</summary>
    public QuestRun(int quest, BrakkaSaveGame? save = null, int seed = 1, string? scene = null)
    {
        this.quest = quest;
        sceneName = scene ?? "Quest_" + quest;
        host = BootHost(sceneName, save, seed);
    }

    /// <summary>A headless game with the local services that, once booted, goes straight into the scene.</summary>
    public static GameHost BootHost(string scene, BrakkaSaveGame? save, int seed)
    {
        var host = new GameHost(GameContent.CreateRegistry(), seed: seed, strict: false);
        globalVariables.forceLoadScene = scene;
        var preferences = new PreferenceStore();
        preferences.SetInt("EULA", 1);
        var saves = new MemorySaveStore();
        saves.SaveText("FirstTime", "False");
        if (save is not null) saves.SaveText("SaveGame.dat", Convert.ToBase64String(SaveGameJson.ToUtf8(save)));
        LocalServices.Install(host.Engine, preferences, saves, GameTexts.Create(preferences),
            new DeviceFacts(DevicePlatform.Desktop, "1.0.0", 14, CultureInfo.GetCultureInfo("en-US"), "runner"),
            new LocalAccount("runner", "Runner"), new BackendStore(), new NoLinks());
        return host;
    }

    /// <summary>Reads a save file as the game writes it ("SaveGame.dat" in the data folder).</summary>
    public static BrakkaSaveGame ReadSave(string file)
    {
        var store = new FileSaveStore(Path.GetDirectoryName(Path.GetFullPath(file))!);
        return SaveGameJson.FromUtf8(Convert.FromBase64String(store.LoadText(Path.GetFileName(file))));
    }

    public GameHost Host => host;

    public SceneManagerView View { get; } = new();

    /// <summary>Boots the game and runs until the quest scene stands with its hero.</summary>
    public void Enter()
    {
        var scene = sceneName;
        host.Engine.MakeCurrent();
        host.Engine.Scenes.LoadScene("Init");
        if (!host.RunUntil(() => host.Engine.Scenes.ActiveScene.Name == scene && View.Hero is not null, 120))
            throw new InvalidOperationException($"The game did not reach {scene}.");
    }

    public QuestResult Play(double maxSeconds = 900)
    {
        var player = new AutoPlayer();
        var view = View;
        if (view.Hero is null) Enter();
        var start = host.Engine.Clock.TimeSinceStart;
        var won = false;
        host.RunUntil(() =>
        {
            player.Act(view);
            won = globalVariables.save.QuestsLvl >= quest;
            return won || view.Hero is not { currentHealth: > 0 };
        }, maxSeconds);
        var hero = view.Hero;
        int health = hero is null || hero.maxHealth <= 0 ? 0 : (int)Math.Round(100.0 * hero.currentHealth / hero.maxHealth);
        return new QuestResult(quest, won, host.Engine.Clock.TimeSinceStart - start, health, player.RageUsed, player.MeatEaten, Squad());
    }

    /// <summary>The allies the quest spawns from the save: the filled slots within the open squad cells.</summary>
    public static List<string> Squad()
    {
        var save = globalVariables.save;
        int[] slots = [save.SquadSlot1, save.SquadSlot2, save.SquadSlot3, save.SquadSlot4];
        return slots.Take(Math.Max(0, save.MAX_MERCS)).Where(id => id >= 0 && id < SquadNames.Length).Select(id => SquadNames[id]).ToList();
    }

    /// <summary>The allies by their ids, as the line names them.</summary>
    public static readonly string[] SquadNames = ["archer", "spear lady", "doggy", "engineer", "shaman", "oger"];

    public void Dispose() => TearDown(host);

    /// <summary>Destroys every object of the run; its game state goes with its engine.</summary>
    public static void TearDown(GameHost host)
    {
        host.Engine.MakeCurrent();
        var scenes = host.Engine.Scenes;
        foreach (var root in scenes.LoadedScenes.Append(scenes.Persistent).SelectMany(s => s.RootObjects).ToList())
            EngineObject.DestroyImmediate(root);
    }

    private sealed class NoLinks : ILinkOpener
    {
        public void Open(string url, Action failed)
        {
        }
    }
}
