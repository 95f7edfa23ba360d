/*
 * Compares the state a behaviour should have with its awakened and live flags, and calls only the
 * hooks that close the gap. Sync on an object covers its whole subtree and Sync on a behaviour
 * just that one; both end in SyncOne. While the engine suspends the lifecycle, Sync only marks the
 * layout, so another Sync has to follow for the hooks to run. Retire is the way out and works
 * during suspension too.
 */
namespace Brakka.Platform.Objects;

/// <summary>Brings behaviours in line with their object's active state, calling the lifecycle hooks in order.</summary>
internal static class Lifecycle
{
    public static void Sync(GameObject gameObject)
    {
        UI.LayoutChanges.Mark(gameObject.Transform);
        if (gameObject.Engine.LifecycleSuspended) return;
        SyncTree(gameObject, gameObject.ActiveInHierarchy);
    }

    public static void Sync(Behaviour behaviour)
    {
        UI.LayoutChanges.Mark(behaviour);
        var gameObject = behaviour.GameObject;
        if (gameObject.Engine.LifecycleSuspended) return;
        SyncOne(behaviour, gameObject.ActiveInHierarchy);
    }

    private static void SyncTree(GameObject gameObject, bool active)
    {
        var components = gameObject.components;
        // Hooks run inside this loop and may switch the object off, so its active state is read
        // again for each behaviour.
        for (var i = 0; i < components.Count; i++)
            if (components[i] is Behaviour behaviour && !behaviour.IsDestroyed)
                SyncOne(behaviour, active && gameObject.ActiveInHierarchy);

        var transform = gameObject.Transform;
        for (var i = 0; i < transform.ChildCount; i++)
        {
            var child = transform.GetChild(i).GameObject;
            SyncTree(child, active && child.ActiveInHierarchy);
        }
    }

    private static void SyncOne(Behaviour behaviour, bool objectActive)
    {
        if (objectActive && !behaviour.awakened)
        {
            // Set before the call, so a Sync made from inside Awake does not run Awake again.
            behaviour.awakened = true;
            behaviour.Awake();
            if (behaviour.IsDestroyed) return;
            // Awake may have changed the active state, which makes the value passed in stale.
            objectActive = behaviour.GameObject.ActiveInHierarchy;
        }

        var shouldBeLive = objectActive && behaviour.Enabled;
        if (shouldBeLive == behaviour.live) return;

        var runner = behaviour.GameObject.Engine.Behaviours;
        if (shouldBeLive)
        {
            // The flag changes before the hook, so a nested Sync sees the new state and does not
            // register twice.
            behaviour.live = true;
            runner.Register(behaviour);
            behaviour.OnEnable();
        }
        else
        {
            behaviour.live = false;
            runner.Unregister(behaviour);
            // Routines outlive a behaviour that is merely disabled, and stop once its object is
            // inactive.
            if (!objectActive) behaviour.StopAllRoutines();
            behaviour.OnDisable();
        }
    }

    /// <summary>Takes an object's behaviours out of the frame loop and runs OnDisable and OnDestroy once.</summary>
    public static void Retire(GameObject gameObject)
    {
        var components = gameObject.components;
        // Going backwards, removal of the current component does not shift the ones still to come.
        for (var i = components.Count - 1; i >= 0; i--)
            if (components[i] is Behaviour behaviour) Retire(behaviour);
    }

    public static void Retire(Behaviour behaviour)
    {
        if (behaviour.IsDestroyed) return;
        UI.LayoutChanges.Mark(behaviour);
        behaviour.StopAllRoutines();
        if (behaviour.live)
        {
            behaviour.live = false;
            behaviour.GameObject.Engine.Behaviours.Unregister(behaviour);
            behaviour.OnDisable();
        }
        // A behaviour that never awoke gets no OnDestroy. Clearing the flag before the hook keeps
        // a second Retire from running it again.
        if (!behaviour.awakened) return;
        behaviour.awakened = false;
        behaviour.OnDestroy();
    }
}
