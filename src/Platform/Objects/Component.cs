/*
 * Ties a component to its game object and forwards lookups, tags and messages there.
 * GameObject.AddComponent calls Attach, which works once per instance; before that, members that
 * go through GameObject throw. A component destroyed alone is retired, marked and taken off its
 * object, whereas one destroyed with its object is just marked by it. Cloner starts from
 * ShallowCopy, which gives an unattached copy.
 */
namespace Brakka.Platform.Objects;

/// <summary>A part of a game object. Plain components have no lifecycle; behaviours do.</summary>
public abstract class Component : EngineObject
{
    private GameObject? gameObject;

    public GameObject GameObject => gameObject ?? throw new InvalidOperationException($"{GetType().Name} is not attached.");
    public Transform Transform => GameObject.Transform;
    public string Name => GameObject.Name;
    public string Tag => GameObject.Tag;
    /// <summary>
    /// Stays true after destruction, as the owner is cleared on clones alone; IsDestroyed has to be
    /// checked separately.
    /// </summary>
    public bool IsAttached => gameObject is not null;

    public bool CompareTag(string tag) => GameObject.Tag == tag;

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();
    public List<T> GetComponents<T>() where T : class => GameObject.GetComponents<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => GameObject.GetComponentInChildren<T>(includeInactive);
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class => GameObject.GetComponentsInChildren<T>(includeInactive);
    public T? GetComponentInParent<T>() where T : class => GameObject.GetComponentInParent<T>();
    public void SendMessage(string methodName, object? argument = null) => GameObject.SendMessage(methodName, argument);
    public void SendMessageUpwards(string methodName, object? argument = null) => GameObject.SendMessageUpwards(methodName, argument);

    internal virtual void Attach(GameObject owner)
    {
        if (gameObject is not null) throw new InvalidOperationException($"{GetType().Name} is already attached to '{gameObject.Name}'.");
        gameObject = owner;
    }

    /// <summary>Called once the component's object is destroyed with it.</summary>
    internal void MarkDestroyed()
    {
        IsDestroyed = true;
        // Counted here as well as on removal, because lookups skip the component from this moment
        // on.
        if (gameObject is not null) gameObject.ComponentsVersion++;
        KillOwnedTasks();
    }

    internal override void DestroyNowInternal()
    {
        if (IsDestroyed) return;
        // GameObject destruction calls MarkDestroyed directly and so does not meet this check.
        if (this is Transform) throw new InvalidOperationException("A transform is destroyed only with its object.");
        // Retired first, while IsDestroyed is still false and the owned tasks are still alive.
        if (this is Behaviour behaviour) Lifecycle.Retire(behaviour);
        MarkDestroyed();
        GameObject.RemoveComponent(this);
    }

    /// <summary>A field-for-field copy used when cloning objects; engine state is reset by the cloner.</summary>
    internal Component ShallowCopy()
    {
        // References are copied as they are, so lists and arrays are shared with the original
        // until Cloner.Redirect replaces them.
        var copy = (Component)MemberwiseClone();
        copy.gameObject = null;
        copy.ResetForClone();
        return copy;
    }

    /// <summary>
    /// An override must call the base, as Behaviour does, or the copy would keep the original's
    /// owned tasks and destroyed flag.
    /// </summary>
    private protected virtual void ResetForClone() => ResetOwnership();

    public override string ToString() => $"{GameObject.Name} ({GetType().Name})";
}
