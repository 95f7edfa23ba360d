/*
 * Send looks for a method of the given name on the target's components in list order and invokes
 * it by reflection, so several components can answer one message. Lookup results are kept per type
 * and name, misses included, and an inactive target receives nothing.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Brakka.Platform.Objects;

/// <summary>Calls methods by name, the way scene-editor wiring and animation events reach their receivers.</summary>
internal static class Messages
{
    private static readonly ConcurrentDictionary<(Type, string), MethodInfo?> cache = new();

    public static void Send(GameObject target, string methodName, object? argument)
    {
        if (!target.ActiveInHierarchy) return;
        var components = target.components;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component.IsDestroyed) continue;
            var method = cache.GetOrAdd((component.GetType(), methodName), key => Lookup(key.Item1, key.Item2));
            if (method is null) continue;
            var parameters = method.GetParameters();
            // A method without parameters is still called and the argument dropped. An exception
            // in the receiver surfaces as TargetInvocationException.
            method.Invoke(component, parameters.Length == 0 ? null : new[] { argument });
        }
    }

    private static MethodInfo? Lookup(Type type, string name)
    {
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        // Climbs one type at a time because GetMethods on a derived type leaves out private
        // methods of its bases; the most derived match wins.
        for (var current = type; current is not null; current = current.BaseType)
        {
            foreach (var method in current.GetMethods(flags | BindingFlags.DeclaredOnly))
                if (method.Name == name && method.GetParameters().Length <= 1) return method;
        }
        return null;
    }
}
