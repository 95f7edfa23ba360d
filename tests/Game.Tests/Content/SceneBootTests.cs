using System.Globalization;
using Brakka.Content;
using Brakka.Content.Localization;
using Brakka.Content.Scenes;
using Brakka.Game.State;
using Brakka.Game.State.Storage;
using Brakka.Game.Tests.Shell;
using Brakka.Platform.Diagnostics;
using Brakka.Platform.Hosting;
using Brakka.Platform.Persistence;
using Brakka.Platform.Services;
using Brakka.Platform.Services.Backend;
using Brakka.Platform.Services.Device;
using Brakka.Platform.Services.Links;
using Brakka.Platform.Services.SignIn;
using Brakka.QuestRunner;

namespace Brakka.Game.Tests.Content;

/// <summary>
/// Every scene the game registers, booted as the game reaches it and run for a few seconds in strict mode: a failure
/// in game code throws, a needed field that a scene's builder left unset throws once the scene has run its first
/// frame, and any warning the log writes meanwhile (a missing animator state, a pool or dialog that is not there,
/// a sound nobody made) fails the scene.
/// </summary>
public sealed class SceneBootTests
{
    public static TheoryData<string> Scenes() => new(GameContent.CreateRegistry().Names.Where(name => name != InitScene.Name).Order());

    [Theory]
    [MemberData(nameof(Scenes))]
    public void A_scene_boots_and_runs_without_a_warning(string scene)
    {
        var host = Boot(scene);
        var log = new LogRecorder(host.Engine);
        try
        {
            host.Engine.Scenes.LoadScene(InitScene.Name);
            Assert.True(host.RunUntil(() => host.Engine.Scenes.ActiveScene.Name == scene, 60), $"The game did not reach {scene}.");
            host.RunFor(4);
        }
        finally
        {
            log.Dispose();
            QuestRun.TearDown(host);
        }
        Assert.Empty(log.Lines.Where(line => line.Level != LogLevel.Info).Select(line => $"{line.Level}: {line.Text}"));
    }

    [Theory]
    [InlineData("Exploration")]
    [InlineData("Quest_22")]
    public void A_landscape_scene_started_on_its_own_turns_the_screen(string scene)
    {
        var host = Boot(scene);
        try
        {
            host.Engine.Scenes.LoadScene(InitScene.Name);
            Assert.True(host.RunUntil(() => host.Engine.Scenes.ActiveScene.Name == scene, 60), $"The game did not reach {scene}.");
            host.RunFor(1);
            Assert.Equal(ScreenOrientation.LandscapeLeft, host.Engine.Screen.Orientation);
        }
        finally
        {
            QuestRun.TearDown(host);
        }
    }

    private static GameHost Boot(string scene)
    {
        var host = new GameHost(GameContent.CreateRegistry(), seed: 1, strict: true);
        globalVariables.save = SaveFor(scene);
        globalVariables.forceLoadScene = scene;
        var preferences = new PreferenceStore();
        preferences.SetInt("EULA", 1);
        var saves = new MemorySaveStore();
        saves.SaveText("FirstTime", "False");
        saves.SaveText(globalVariables.SaveFileName, Convert.ToBase64String(SaveGameJson.ToUtf8(globalVariables.save)));
        LocalServices.Install(host.Engine, preferences, saves, GameTexts.Create(preferences),
            new DeviceFacts(DevicePlatform.Desktop, "1.0.0", 14, CultureInfo.GetCultureInfo("en-US"), "boot test"),
            new LocalAccount("boot", "Boot"), new BackendStore(), new NoLinks());
        return host;
    }

    /// <summary>A chain quest with the save of a player about to play it; any other scene a player of the first chapter.</summary>
    private static BrakkaSaveGame SaveFor(string scene) =>
        scene.StartsWith("Quest_", StringComparison.Ordinal) && int.TryParse(scene["Quest_".Length..], out var quest)
            ? QuestSaves.Assumed(quest)
            : new BrakkaSaveGame { QuestsLvl = 5, HousesLvl = 5 };

    private sealed class NoLinks : ILinkOpener
    {
        public void Open(string url, Action failed)
        {
        }
    }
}
