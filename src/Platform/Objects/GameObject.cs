/*
 * Holds a scene object's components and active flag and passes changes in either to the lifecycle.
 * Construction attaches the transform, lists it as the first component and registers the object
 * with the current engine's scenes. Lookups on the object scan its list in order of adding and
 * skip destroyed entries, while searches through children and parents go to Hierarchy. Destruction
 * takes the children before their parent; afterwards adding a component throws and SetActive does
 * nothing.
 */
using Brakka.Platform.Hosting;
using Brakka.Platform.Scenes;

namespace Brakka.Platform.Objects;

/// <summary>A scene object: a name, a tag, a layer, an active flag, a transform and its components.</summary>
public sealed class GameObject : EngineObject
{
    /// <summary>
    /// The order counts: the transform is at index 0, GetComponent returns the first match, and
    /// Cloner copies in this order.
    /// </summary>
    internal readonly List<Component> components = new();
    private bool activeSelf = true;

    public GameObject(string name = "GameObject", Transform? parent = null)
        : this(name, new Transform(), parent)
    {
    }

    /// <summary>Creates an object whose transform is a subclass (a UI rect transform, say).</summary>
    public GameObject(string name, Transform transform, Transform? parent)
    {
        // Null passes. The check catches new GameObject("a", new Transform()), where the fresh
        // transform binds to the parent parameter.
        if (parent is { IsAttached: false })
            throw new ArgumentException($"The parent of '{name}' belongs to no object; a transform of its own is given as new GameObject(name, transform, parent).", nameof(parent));
        Name = name;
        // Taken once, so the object stays with this engine even if Engine.Current changes later.
        Engine = Engine.Current;
        Transform = transform;
        // Attached before the scenes receive the object, because Transform.GameObject throws until
        // then.
        transform.Attach(this);
        components.Add(transform);
        Engine.Scenes.AttachNew(this, parent);
    }

    internal Engine Engine { get; }
    public string Name { get; set; }
    public string Tag { get; set; } = Tags.Untagged;
    public int Layer { get; set; }
    public Transform Transform { get; }
    public Scene Scene { get; internal set; } = null!;
    public bool ActiveSelf => activeSelf;

    /// <summary>
    /// Worked out on each call by walking up: one inactive or destroyed ancestor makes it false,
    /// and at the root the scene's activation decides.
    /// </summary>
    public bool ActiveInHierarchy =>
        activeSelf && !IsDestroyed && (Transform.Parent is { } parent ? parent.GameObject.ActiveInHierarchy : Scene.IsActivated);

    public IReadOnlyList<Component> Components => components;

    public bool CompareTag(string tag) => Tag == tag;

    public void SetActive(bool value)
    {
        if (activeSelf == value || IsDestroyed) return;
        // The flag changes before the sync, which has to see the new state.
        activeSelf = value;
        Lifecycle.Sync(this);
    }

    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(new T());

    public Component AddComponent(Type type) => AddComponent((Component)Activator.CreateInstance(type)!);

    /// <summary>Attaches a constructed component; it wakes at once when the object is live.</summary>
    public Component AddComponent(Component component)
    {
        if (IsDestroyed) throw new InvalidOperationException($"Cannot add a component to destroyed object '{Name}'.");
        component.Attach(this);
        components.Add(component);
        ComponentsVersion++;
        // Comes after the component is listed, so an Awake run from here can already find it with
        // GetComponent.
        if (component is Behaviour behaviour) Lifecycle.Sync(behaviour);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        // T may be an interface or a base class, so the match can be of a more derived type.
        foreach (var component in components)
            if (component is T match && !component.IsDestroyed) return match;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        // On false the out value is null, despite its non-nullable type.
        component = GetComponent<T>()!;
        return component is not null;
    }

    public List<T> GetComponents<T>() where T : class
    {
        var result = new List<T>();
        foreach (var component in components)
            if (component is T match && !component.IsDestroyed) result.Add(match);
        return result;
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        Hierarchy.FindInChildren<T>(this, includeInactive);

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var result = new List<T>();
        Hierarchy.CollectInChildren(this, includeInactive, result);
        return result;
    }

    public T? GetComponentInParent<T>() where T : class => Hierarchy.FindInParents<T>(this);

    /// <summary>Calls the method of that name on every component of this object; a missing receiver is no error.</summary>
    public void SendMessage(string methodName, object? argument = null) => Messages.Send(this, methodName, argument);

    /// <summary>Calls the method on this object and then on each ancestor in turn.</summary>
    public void SendMessageUpwards(string methodName, object? argument = null)
    {
        // The parent is read after the object's own receivers have run, so a receiver that changes
        // the parent changes the path.
        for (var current = Transform; current is not null; current = current.Parent)
            Messages.Send(current.GameObject, methodName, argument);
    }

    public static GameObject? Find(string name) => Engine.Current.Scenes.FindByName(name);

    public static GameObject? FindWithTag(string tag) => Engine.Current.Scenes.FindWithTag(tag);

    public static List<GameObject> FindGameObjectsWithTag(string tag) => Engine.Current.Scenes.FindAllWithTag(tag);

    internal void RemoveComponent(Component component)
    {
        components.Remove(component);
        // Destroying one component raises the version twice, in MarkDestroyed and here, so compare
        // versions for equality and don't read them as a number of components.
        ComponentsVersion++;
    }

    /// <summary>Counts the changes to the components: added, removed or destroyed.</summary>
    internal int ComponentsVersion { get; set; }

    internal override void DestroyNowInternal()
    {
        if (IsDestroyed) return;
        // Runs backwards because a destroyed child detaches from this transform, which would shift
        // the indices of those after it.
        for (var i = Transform.ChildCount - 1; i >= 0; i--) Transform.GetChild(i).GameObject.DestroyNowInternal();
        // The lifecycle is retired while this object and its components are not yet marked
        // destroyed.
        Lifecycle.Retire(this);
        // Marking leaves the list as it is, so the entries stay in it; the transform, at index 0,
        // is marked last.
        for (var i = components.Count - 1; i >= 0; i--) components[i].MarkDestroyed();
        IsDestroyed = true;
        KillOwnedTasks();
        Transform.DetachFromParentOnDestroy();
        Scene.RemoveRoot(this);
    }

    public override string ToString() => Name;
}
