/*
 * Walks object trees depth first and reports each marked field that still holds nothing. Find
 * starts Visit on each root that is not destroyed, and Visit adds to the one list that Find
 * returns. The fields to look at come from NeededFields, which reflects over a component type once
 * and caches the answer for the whole process.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using Brakka.Platform.Objects;

namespace Brakka.Platform.Wiring;

/// <summary>Finds the <see cref="NeededAttribute"/> fields left unset on the components of a tree of objects.</summary>
public static class WiringCheck
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> neededFields = new();

    /// <summary>Every unset needed field in the trees of <paramref name="roots"/>, inactive objects included.</summary>
    public static List<WiringReport> Find(string scene, IEnumerable<GameObject> roots)
    {
        var reports = new List<WiringReport>();
        foreach (var root in roots)
            if (!root.IsDestroyed) Visit(scene, root, root.Name, reports);
        return reports;
    }

    private static void Visit(string scene, GameObject gameObject, string path, List<WiringReport> reports)
    {
        foreach (var component in gameObject.Components)
        {
            if (component.IsDestroyed) continue;
            foreach (var field in NeededFields(component.GetType()))
                if (IsUnset(field.GetValue(component)))
                    reports.Add(new WiringReport(scene, path, component.GetType().Name, field.Name));
        }
        var transform = gameObject.Transform;
        for (var i = 0; i < transform.ChildCount; i++)
        {
            // Paths grow on the way down, so a Label under Panel under the root Menu is reported
            // as Menu/Panel/Label.
            var child = transform.GetChild(i).GameObject;
            if (!child.IsDestroyed) Visit(scene, child, $"{path}/{child.Name}", reports);
        }
    }

    /// <summary>
    /// Only the non-generic ICollection is tested for emptiness, which arrays and List&lt;T&gt;
    /// implement but HashSet&lt;T&gt; does not. An empty string counts as set.
    /// </summary>
    private static bool IsUnset(object? value) => value switch
    {
        null => true,
        string => false,
        ICollection collection => collection.Count == 0,
        _ => false,
    };

    private static FieldInfo[] NeededFields(Type type) => neededFields.GetOrAdd(type, static type =>
    {
        var fields = new List<FieldInfo>();
        // Reflection on a derived type leaves out the private fields of its bases, so each level
        // is read by itself, and DeclaredOnly keeps inherited fields from appearing twice.
        for (var current = type; current is not null && current != typeof(Component); current = current.BaseType)
            foreach (var field in current.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                if (field.IsDefined(typeof(NeededAttribute), inherit: false)) fields.Add(field);
        return fields.ToArray();
    });
}
