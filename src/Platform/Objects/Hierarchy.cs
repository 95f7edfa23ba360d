/*
 * Recursive searches over the Transform tree, reading components from the GameObject of the nodes
 * they pass. The downward searches test the starting object before its children and can leave out
 * inactive branches, while the upward search follows Parent and pays no heed to active state.
 * Children are read by index against the current ChildCount, so a visitor that adds or removes
 * children changes what is still to be visited.
 */
namespace Brakka.Platform.Objects;

/// <summary>Component searches through an object's children (depth first, in order) and ancestors.</summary>
internal static class Hierarchy
{
    public static T? FindInChildren<T>(GameObject root, bool includeInactive) where T : class
    {
        // Returning here drops the whole branch, not just this object.
        if (!includeInactive && !root.ActiveInHierarchy) return null;
        var own = root.GetComponent<T>();
        if (own is not null) return own;
        var transform = root.Transform;
        for (var i = 0; i < transform.ChildCount; i++)
        {
            var found = FindInChildren<T>(transform.GetChild(i).GameObject, includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    public static void CollectInChildren<T>(GameObject root, bool includeInactive, List<T> result) where T : class
    {
        if (!includeInactive && !root.ActiveInHierarchy) return;
        // Matches are appended and the list is not cleared, so one list can gather from several
        // roots.
        foreach (var component in root.components)
            if (component is T match && !component.IsDestroyed) result.Add(match);
        var transform = root.Transform;
        for (var i = 0; i < transform.ChildCount; i++)
            CollectInChildren(transform.GetChild(i).GameObject, includeInactive, result);
    }

    public static T? FindInParents<T>(GameObject start) where T : class
    {
        for (var current = start.Transform; current is not null; current = current.Parent)
        {
            var found = current.GameObject.GetComponent<T>();
            if (found is not null) return found;
        }
        return null;
    }

    /// <summary>Visits the object and all its descendants, parents before children.</summary>
    public static void Walk(GameObject root, Action<GameObject> visit)
    {
        visit(root);
        var transform = root.Transform;
        for (var i = 0; i < transform.ChildCount; i++) Walk(transform.GetChild(i).GameObject, visit);
    }
}
