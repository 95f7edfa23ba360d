/*
 * Queues scene loads and unloads, carries them out at frame starts and searches the objects of the
 * loaded scenes. Public load and unload calls only enqueue; ProcessOperations works on the head of
 * the queue alone, so operations finish in the order requested. A load waits out its frames, then
 * Activate builds the scene, with buildTarget steering new root objects into it, and brings it
 * live. Persistent stays out of the loaded list, so a Single load does not unload it, and searches
 * visit it last.
 */
using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;

namespace Brakka.Platform.Scenes;

/// <summary>Loads and unloads scenes by name, keeps persistent objects across loads and answers object searches.</summary>
public sealed class SceneManager
{
    public const string PersistentSceneName = "DontDestroyOnLoad";

    private readonly Engine engine;
    private readonly List<Scene> loaded = new();
    private readonly Queue<SceneOperation> operations = new();
    /// <summary>
    /// Set only while a scene's builder runs; otherwise new root objects go to the active scene.
    /// </summary>
    private Scene? buildTarget;

    internal SceneManager(Engine engine, SceneRegistry registry)
    {
        this.engine = engine;
        Registry = registry;
        Persistent = new Scene(PersistentSceneName, activated: true);
        // An unnamed scene gives objects made before the first load a home; the first Single load
        // unloads it with its objects.
        ActiveScene = new Scene("", activated: true);
        loaded.Add(ActiveScene);
    }

    public SceneRegistry Registry { get; }
    public Scene ActiveScene { get; private set; }
    public Scene Persistent { get; }
    public IReadOnlyList<Scene> LoadedScenes => loaded;

    /// <summary>How many frames an asynchronous load takes to reach 0.9.</summary>
    public int LoadFrames { get; set; } = 3;

    public event Action<Scene, LoadSceneMode>? SceneLoaded;
    public event Action<Scene>? SceneUnloaded;
    public event Action<Scene, Scene>? ActiveSceneChanged;

    public bool IsInBuild(string name) => Registry.Contains(name);

    public Scene? GetSceneByName(string name) => loaded.FirstOrDefault(s => s.Name == name);

    public void SetActiveScene(Scene scene)
    {
        if (scene == ActiveScene || !loaded.Contains(scene)) return;
        var previous = ActiveScene;
        ActiveScene = scene;
        ActiveSceneChanged?.Invoke(previous, scene);
    }

    /// <summary>Loads at the start of the next frame, at full speed.</summary>
    public SceneOperation LoadScene(string name, LoadSceneMode mode = LoadSceneMode.Single)
    {
        var operation = Enqueue(name, mode, isUnload: false);
        // Counts the wait as already done: with LoadFrames at 3 the first turn makes it 4, and 0.9
        // * 4 / 3 = 1.2 is capped at 0.9, so the scene can activate on that turn.
        operation.FramesWaited = LoadFrames;
        return operation;
    }

    public SceneOperation LoadSceneAsync(string name, LoadSceneMode mode = LoadSceneMode.Single) => Enqueue(name, mode, isUnload: false);

    public SceneOperation UnloadSceneAsync(string name) => Enqueue(name, LoadSceneMode.Additive, isUnload: true);

    private SceneOperation Enqueue(string name, LoadSceneMode mode, bool isUnload)
    {
        // The result is dropped; an exception from this lookup reaches the caller before anything
        // is queued.
        if (!isUnload) Registry.Get(name);
        var operation = new SceneOperation(name, mode, isUnload);
        operations.Enqueue(operation);
        return operation;
    }

    /// <summary>Advances the operation at the head of the queue; called once at the start of each frame.</summary>
    internal void ProcessOperations()
    {
        if (operations.Count == 0) return;
        // A load stays at the head until it activates, so one held back by AllowSceneActivation
        // also holds up everything queued behind it, unloads included.
        var operation = operations.Peek();
        if (operation.IsUnload)
        {
            operations.Dequeue();
            var scene = GetSceneByName(operation.SceneName);
            // A name that matches no loaded scene still completes its operation.
            if (scene is not null) Unload(scene);
            operation.Complete();
            return;
        }

        operation.FramesWaited++;
        // With LoadFrames at 3 an asynchronous load shows about 0.3, then 0.6; a LoadFrames below
        // 1 counts as 1.
        operation.Progress = Math.Min(0.9f, 0.9f * operation.FramesWaited / Math.Max(1, LoadFrames));
        if (operation.Progress < 0.9f || !operation.AllowSceneActivation) return;
        operations.Dequeue();
        Activate(operation);
    }

    private void Activate(SceneOperation operation)
    {
        if (operation.Mode == LoadSceneMode.Single)
            foreach (var scene in loaded.ToArray()) Unload(scene);

        var built = new Scene(operation.SceneName, activated: false);
        buildTarget = built;
        try
        {
            Registry.Get(operation.SceneName)(built);
        }
        finally
        {
            buildTarget = null;
        }
        loaded.Add(built);
        if (operation.Mode == LoadSceneMode.Single)
        {
            SetActiveSceneAfterLoad(built);
            engine.Clock.ResetLevelTime();
        }

        // Wiring runs while the scene is still inactive and hidden from searches. The flag is set
        // before the roots are synced, and the roots are copied so that objects going live may add
        // or remove roots.
        engine.Wiring.SceneBuilt(built);
        built.IsActivated = true;
        foreach (var root in built.RootObjects.ToArray()) Lifecycle.Sync(root);
        operation.Scene = built;
        SceneLoaded?.Invoke(built, operation.Mode);
        operation.Complete();
    }

    /// <summary>
    /// Needs none of SetActiveScene's checks, as both callers pass a scene that is in the loaded
    /// list.
    /// </summary>
    private void SetActiveSceneAfterLoad(Scene scene)
    {
        var previous = ActiveScene;
        ActiveScene = scene;
        ActiveSceneChanged?.Invoke(previous, scene);
    }

    private void Unload(Scene scene)
    {
        foreach (var root in scene.RootObjects.ToArray()) root.DestroyNowInternal();
        scene.IsLoaded = false;
        loaded.Remove(scene);
        // The scene has left the list by now, so the first entry is another scene.
        if (scene == ActiveScene && loaded.Count > 0) SetActiveSceneAfterLoad(loaded[0]);
        SceneUnloaded?.Invoke(scene);
    }

    /// <summary>
    /// A child takes its parent's scene, even during a build; only parentless objects become roots
    /// of the build target or active scene.
    /// </summary>
    internal void AttachNew(GameObject gameObject, Transform? parent)
    {
        if (parent is not null)
        {
            gameObject.Scene = parent.GameObject.Scene;
            gameObject.Transform.AttachInitialParent(parent);
            return;
        }
        var scene = buildTarget ?? ActiveScene;
        gameObject.Scene = scene;
        scene.AddRoot(gameObject);
    }

    /// <summary>
    /// Moves the whole tree from its root, so asking for a child also keeps its ancestors and
    /// siblings.
    /// </summary>
    internal void MoveToPersistent(GameObject gameObject)
    {
        var root = gameObject.Transform.Root.GameObject;
        if (root.Scene != Persistent) root.Scene.MoveRootTo(root, Persistent);
    }

    private IEnumerable<Scene> SearchOrder()
    {
        foreach (var scene in loaded) yield return scene;
        yield return Persistent;
    }

    public GameObject? FindByName(string name) => FindFirst(o => o.Name == name);

    public GameObject? FindWithTag(string tag) => FindFirst(o => o.Tag == tag);

    private GameObject? FindFirst(Func<GameObject, bool> match)
    {
        GameObject? found = null;
        // Returning true ends the walk, so the first match in search order wins.
        Visit(includeInactive: false, o =>
        {
            if (!match(o)) return false;
            found = o;
            return true;
        });
        return found;
    }

    public List<GameObject> FindAllWithTag(string tag)
    {
        var result = new List<GameObject>();
        Visit(includeInactive: false, o =>
        {
            if (o.Tag == tag) result.Add(o);
            return false;
        });
        return result;
    }

    public T? FindObjectOfType<T>(bool includeInactive) where T : class
    {
        T? found = null;
        Visit(includeInactive, o => (found = o.GetComponent<T>()) is not null);
        return found;
    }

    public List<T> FindObjectsOfType<T>(bool includeInactive) where T : class
    {
        var result = new List<T>();
        Visit(includeInactive, o =>
        {
            foreach (var component in o.components)
                if (component is T match && !component.IsDestroyed) result.Add(match);
            return false;
        });
        return result;
    }

    /// <summary>Fills <paramref name="into"/> (emptied first) with what <see cref="FindObjectsOfType{T}(bool)"/> finds, in the same order, making nothing new.</summary>
    public void FindObjectsOfType<T>(List<T> into, bool includeInactive) where T : class
    {
        into.Clear();
        foreach (var scene in loaded) Collect(scene, includeInactive, into);
        Collect(Persistent, includeInactive, into);
    }

    private static void Collect<T>(Scene scene, bool includeInactive, List<T> into) where T : class
    {
        if (!scene.IsActivated) return;
        var roots = scene.RootObjects;
        for (var i = 0; i < roots.Count; i++) Collect(roots[i], includeInactive, into);
    }

    /// <summary>
    /// Does VisitTree's walk without a visitor delegate; keep the two in step, or the overloads of
    /// FindObjectsOfType will disagree.
    /// </summary>
    private static void Collect<T>(GameObject gameObject, bool includeInactive, List<T> into) where T : class
    {
        if (!includeInactive && !gameObject.ActiveInHierarchy) return;
        foreach (var component in gameObject.components)
            if (component is T match && !component.IsDestroyed) into.Add(match);
        var transform = gameObject.Transform;
        for (var i = 0; i < transform.ChildCount; i++) Collect(transform.GetChild(i).GameObject, includeInactive, into);
    }

    /// <summary>Depth-first over every loaded object until the visitor returns true.</summary>
    private void Visit(bool includeInactive, Func<GameObject, bool> visitor)
    {
        foreach (var scene in SearchOrder())
        {
            if (!scene.IsActivated) continue;
            foreach (var root in scene.RootObjects)
                if (VisitTree(root, includeInactive, visitor)) return;
        }
    }

    private static bool VisitTree(GameObject gameObject, bool includeInactive, Func<GameObject, bool> visitor)
    {
        // An inactive object hides its whole subtree, so its children are not tried.
        if (!includeInactive && !gameObject.ActiveInHierarchy) return false;
        // True means stop, and each level passes it up to end the whole search.
        if (visitor(gameObject)) return true;
        var transform = gameObject.Transform;
        for (var i = 0; i < transform.ChildCount; i++)
            if (VisitTree(transform.GetChild(i).GameObject, includeInactive, visitor)) return true;
        return false;
    }
}
