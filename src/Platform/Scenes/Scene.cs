using Brakka.Platform.Objects;

namespace Brakka.Platform.Scenes;

/// <summary>A loaded scene: its root objects in order. Objects go live once the scene is activated.</summary>
public sealed class Scene
{
    private readonly List<GameObject> roots = new();

    internal Scene(string name, bool activated)
    {
        Name = name;
        IsActivated = activated;
    }

    public string Name { get; }
    public bool IsActivated { get; internal set; }
    public bool IsLoaded { get; internal set; } = true;
    public IReadOnlyList<GameObject> RootObjects => roots;

    internal void AddRoot(GameObject gameObject) => roots.Add(gameObject);
    internal void RemoveRoot(GameObject gameObject) => roots.Remove(gameObject);
    internal int RootIndex(GameObject gameObject) => roots.IndexOf(gameObject);

    internal void MoveRoot(GameObject gameObject, int index)
    {
        roots.Remove(gameObject);
        roots.Insert(Math.Clamp(index, 0, roots.Count), gameObject);
    }

    /// <summary>Keeps the root list in step when an object is re-parented, possibly into another scene.</summary>
    internal void ReparentRoot(GameObject gameObject, bool wasRoot, Transform? newParent)
    {
        if (wasRoot) roots.Remove(gameObject);
        var target = newParent?.GameObject.Scene ?? this;
        if (newParent is null) target.roots.Add(gameObject);
        if (target != this) Hierarchy.Walk(gameObject, o => o.Scene = target);
    }

    internal void MoveRootTo(GameObject gameObject, Scene target)
    {
        roots.Remove(gameObject);
        target.roots.Add(gameObject);
        Hierarchy.Walk(gameObject, o => o.Scene = target);
    }

    public override string ToString() => Name;
}
