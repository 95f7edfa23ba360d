/*
 * Exercises scene loading through a GameHost built on a SceneRegistry, whose callbacks fill a
 * scene with objects when it loads. Tests load scenes through the host or through Engine.Scenes,
 * then look objects up by name or read the journal that recorders write. Asynchronous loads and
 * unloads hand back an operation that advances as the host steps, so frames have to run before its
 * result is checked.
 */
using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;
using Brakka.Platform.Scenes;

namespace Brakka.Platform.Tests.Scenes;

public class SceneLoadingTests
{
    /// <summary>
    /// The callbacks run when a scene is built, not here, so the journal starts empty. Loading
    /// "Village" makes an object named "VillageRoot", whose recorder writes entries such as
    /// "VillageRoot.OnDestroy".
    /// </summary>
    private static SceneRegistry Registry(List<string> journal)
    {
        var registry = new SceneRegistry();
        foreach (var name in new[] { "Village", "Mines", "Overlay" })
            registry.Register(name, _ => new GameObject(name + "Root").AddRecorder(journal));
        return registry;
    }

    [Fact]
    public void A_single_load_replaces_the_loaded_scenes_but_keeps_persistent_objects()
    {
        var journal = new List<string>();
        var host = new GameHost(Registry(journal));
        host.LoadScene("Village");
        var keeper = new GameObject("Keeper");
        EngineObject.DontDestroyOnLoad(keeper);

        host.LoadScene("Mines");

        Assert.Equal("Mines", host.Engine.Scenes.ActiveScene.Name);
        Assert.Null(GameObject.Find("VillageRoot"));
        Assert.NotNull(GameObject.Find("MinesRoot"));
        Assert.False(keeper.IsDestroyed);
        Assert.Contains("VillageRoot.OnDestroy", journal);
    }

    [Fact]
    public void An_additive_load_keeps_the_active_scene_and_its_unload_removes_only_its_objects()
    {
        var journal = new List<string>();
        var host = new GameHost(Registry(journal));
        host.LoadScene("Village");
        var loaded = new List<(string, LoadSceneMode)>();
        // Subscribed after Village has loaded, so the list holds the Overlay load and nothing
        // earlier.
        host.Engine.Scenes.SceneLoaded += (scene, mode) => loaded.Add((scene.Name, mode));

        host.LoadScene("Overlay", LoadSceneMode.Additive);
        Assert.Equal("Village", host.Engine.Scenes.ActiveScene.Name);
        Assert.NotNull(GameObject.Find("OverlayRoot"));

        var unload = host.Engine.Scenes.UnloadSceneAsync("Overlay");
        host.RunUntil(() => unload.IsDone, 1);

        Assert.Null(GameObject.Find("OverlayRoot"));
        Assert.NotNull(GameObject.Find("VillageRoot"));
        Assert.Equal(new[] { ("Overlay", LoadSceneMode.Additive) }, loaded);
    }

    [Fact]
    public void Objects_made_persistent_in_an_additive_scene_stay_when_it_unloads()
    {
        var registry = new SceneRegistry();
        // The discard works because the parameter is named scene; a parameter named _ would take
        // the assignment instead.
        registry.Register("Village", scene => _ = new GameObject("VillageRoot"));
        registry.Register("PopUpOverlay", _ => new GameObject("Hub").AddComponent<PersistOnAwake>());
        var host = new GameHost(registry);
        host.LoadScene("Village");

        host.LoadScene("PopUpOverlay", LoadSceneMode.Additive);
        var unload = host.Engine.Scenes.UnloadSceneAsync("PopUpOverlay");
        host.RunUntil(() => unload.IsDone, 1);
        // A single load replaces the remaining scenes too, so Hub has to outlive both the unload
        // and this replacement.
        host.LoadScene("Village");

        Assert.NotNull(GameObject.Find("Hub"));
    }

    [Fact]
    public void Activation_held_back_stops_at_ninety_percent_until_allowed()
    {
        var journal = new List<string>();
        var host = new GameHost(Registry(journal));
        var operation = host.Engine.Scenes.LoadSceneAsync("Village");
        operation.AllowSceneActivation = false;
        var progress = new List<float>();

        for (var i = 0; i < 6; i++)
        {
            host.Step();
            progress.Add(operation.Progress);
        }
        Assert.False(operation.IsDone);
        Assert.Equal(0.9f, progress[^1]);
        // Pairs each reading with the next, five pairs from six readings, so progress may stand
        // still but must not fall.
        Assert.True(progress.Zip(progress.Skip(1)).All(p => p.First <= p.Second));
        // No recorder callback has run, so holding activation holds back the scene's objects and
        // not just IsDone.
        Assert.Empty(journal);

        operation.AllowSceneActivation = true;
        // One frame must be enough to activate the scene, run Start on its objects and finish the
        // operation.
        host.Step();

        Assert.True(operation.IsDone);
        Assert.Equal(1f, operation.Progress);
        Assert.Contains("VillageRoot.Start", journal);
    }

    [Fact]
    public void Time_since_level_load_restarts_with_each_single_load()
    {
        var host = new GameHost(Registry(new List<string>()));
        host.LoadScene("Village");
        host.RunFor(2);
        Assert.InRange(host.Engine.Clock.TimeSinceLevelLoad, 1.9f, 2.1f);

        host.LoadScene("Mines");

        // Without a restart the clock would still read about 2 here.
        Assert.InRange(host.Engine.Clock.TimeSinceLevelLoad, 0f, 0.1f);
    }

    private sealed class PersistOnAwake : Behaviour
    {
        protected internal override void Awake() => DontDestroyOnLoad(GameObject);
    }
}
