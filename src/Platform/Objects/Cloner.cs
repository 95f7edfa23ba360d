/*
 * Clones an object tree in two passes. CopyTree builds the new objects with shallow component
 * copies and records each original with its copy in a map; Redirect then replaces mapped
 * references in the fields of the copied components. The second pass needs the complete map,
 * because a component may refer to an object that is copied after it. Both passes run inside the
 * lifecycle suspension, and the sync comes afterwards, when the fields already point at the
 * copies.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Brakka.Platform.Objects;

/// <summary>
/// Copies an object and its children with all components. References that point inside the copied tree are
/// redirected to the copies; lists and arrays are copied so clones never share their contents.
/// </summary>
internal static class Cloner
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> fieldsByType = new();

    public static GameObject Clone(GameObject original, Transform? parent)
    {
        var engine = original.Engine;
        var map = new Dictionary<EngineObject, EngineObject>();
        GameObject clone;
        using (engine.SuspendLifecycle())
        {
            clone = CopyTree(original, parent, map);
            // Transforms are left out, since CopyTree links them through the constructor of each
            // new object.
            foreach (var copy in map.Values)
                if (copy is Component component and not Transform) Redirect(component, map);
        }
        Lifecycle.Sync(clone);
        return clone;
    }

    private static GameObject CopyTree(GameObject original, Transform? parent, Dictionary<EngineObject, EngineObject> map)
    {
        // The copy comes back without an owner, which the constructor needs in order to attach it.
        var transform = (Transform)original.Transform.ShallowCopy();
        var copy = new GameObject(original.Name, transform, parent)
        {
            Tag = original.Tag,
            Layer = original.Layer,
        };
        if (!original.ActiveSelf) copy.SetActive(false);
        map[original] = copy;
        map[original.Transform] = transform;

        foreach (var component in original.components)
        {
            // The constructor has already put the transform copy in the new object's list, so the
            // original's transform entry is passed over.
            if (component is Transform || component.IsDestroyed) continue;
            var componentCopy = component.ShallowCopy();
            copy.AddComponent(componentCopy);
            map[component] = componentCopy;
        }

        // Just the root gets the caller's parent; children go under the new transform, and the
        // recursion fills the same map.
        for (var i = 0; i < original.Transform.ChildCount; i++)
            CopyTree(original.Transform.GetChild(i).GameObject, transform, map);
        return copy;
    }

    private static void Redirect(Component copy, Dictionary<EngineObject, EngineObject> map)
    {
        foreach (var field in fieldsByType.GetOrAdd(copy.GetType(), FieldsOf))
        {
            var value = field.GetValue(copy);
            switch (value)
            {
                // A reference to something outside the copied tree is not in the map and keeps its
                // target.
                case EngineObject target when map.TryGetValue(target, out var replacement):
                    field.SetValue(copy, replacement);
                    break;
                case Array array:
                    // The array is copied even when no element is mapped. With [child, outsider]
                    // the clone gets [copy of child, outsider].
                    var arrayCopy = (Array)array.Clone();
                    for (var i = 0; i < arrayCopy.Length; i++)
                        if (arrayCopy.GetValue(i) is EngineObject item && map.TryGetValue(item, out var mapped)) arrayCopy.SetValue(mapped, i);
                    field.SetValue(copy, arrayCopy);
                    break;
                // Takes List<T> itself; a field holding another kind of collection keeps its
                // reference.
                case IList list when value.GetType().IsGenericType && value.GetType().GetGenericTypeDefinition() == typeof(List<>):
                    var listCopy = (IList)Activator.CreateInstance(value.GetType(), list)!;
                    for (var i = 0; i < listCopy.Count; i++)
                        if (listCopy[i] is EngineObject item && map.TryGetValue(item, out var mapped)) listCopy[i] = mapped;
                    field.SetValue(copy, listCopy);
                    break;
            }
        }
    }

    private static FieldInfo[] FieldsOf(Type type)
    {
        var fields = new List<FieldInfo>();
        // Reflection on a derived type leaves out the private fields of its bases, so each level
        // is asked for its own. The walk stops before Behaviour and Component, whose state
        // ShallowCopy resets.
        for (var current = type; current is not null && current != typeof(Behaviour) && current != typeof(Component); current = current.BaseType)
            fields.AddRange(current.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly));
        // Readonly references stay in, because a readonly list must be replaced by its copy too.
        return fields.Where(f => !f.IsInitOnly || !f.FieldType.IsValueType).ToArray();
    }
}
