using Brakka.Platform.Hosting;

namespace Brakka.Platform.Objects;

/// <summary>Base of everything that lives in a scene: it can be destroyed and can own timed work.</summary>
public abstract class EngineObject
{
    private static readonly Predicate<OwnedTask> Over = task => task.IsOver;

    private List<OwnedTask>? ownedTasks;

    public bool IsDestroyed { get; private protected set; }

    /// <summary>Binds a task (delayed call, routine, tween) to this object: it is killed when the object is destroyed.</summary>
    internal void Own(IOwnedTask task)
    {
        if (IsDestroyed)
        {
            task.KillByOwner();
            return;
        }
        ownedTasks ??= new List<OwnedTask>();
        ownedTasks.RemoveAll(Over);
        ownedTasks.Add(new OwnedTask(task, task.Generation));
    }

    private protected void ResetOwnership()
    {
        ownedTasks = null;
        IsDestroyed = false;
    }

    private protected void KillOwnedTasks()
    {
        if (ownedTasks is null) return;
        var tasks = ownedTasks;
        ownedTasks = null;
        foreach (var task in tasks)
            if (!task.IsOver) task.Task.KillByOwner();
    }

    public static void Destroy(EngineObject? target) => Engine.Current.Destroyer.DestroyAtEndOfFrame(target);

    public static void Destroy(EngineObject? target, float delaySeconds) =>
        Engine.Current.Destroyer.DestroyAfter(target, delaySeconds);

    public static void DestroyImmediate(EngineObject? target) => Engine.Current.Destroyer.DestroyNow(target);

    public static GameObject Instantiate(GameObject original, Transform? parent = null) =>
        Cloner.Clone(original, parent);

    public static GameObject Instantiate(GameObject original, System.Numerics.Vector3 position, Transform? parent = null)
    {
        var clone = Cloner.Clone(original, parent);
        clone.Transform.Position = position;
        return clone;
    }

    public static T Instantiate<T>(T original, Transform? parent = null) where T : Component
    {
        var clone = Cloner.Clone(original.GameObject, parent);
        return clone.GetComponent<T>()!;
    }

    public static T? FindObjectOfType<T>(bool includeInactive = false) where T : class =>
        Engine.Current.Scenes.FindObjectOfType<T>(includeInactive);

    public static List<T> FindObjectsOfType<T>(bool includeInactive = false) where T : class =>
        Engine.Current.Scenes.FindObjectsOfType<T>(includeInactive);

    /// <summary>Fills the list (emptied first) with the same finds, for callers that search every frame.</summary>
    public static void FindObjectsOfType<T>(List<T> into, bool includeInactive = false) where T : class =>
        Engine.Current.Scenes.FindObjectsOfType(into, includeInactive);

    public static void DontDestroyOnLoad(GameObject target) => Engine.Current.Scenes.MoveToPersistent(target);

    internal abstract void DestroyNowInternal();

    /// <summary>A task as it was when it was bound here: once it is used again for other work, it is no longer this object's.</summary>
    private readonly record struct OwnedTask(IOwnedTask Task, int Generation)
    {
        public bool IsOver => Task.Generation != Generation || Task.IsFinished;
    }
}

public static class EngineObjectExtensions
{
    /// <summary>True when the reference is set and the object has not been destroyed.</summary>
    public static bool Exists(this EngineObject? value) => value is not null && !value.IsDestroyed;
}
