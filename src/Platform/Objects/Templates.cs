using Brakka.Platform.Hosting;

namespace Brakka.Platform.Objects;

/// <summary>
/// Object templates by name, registered by the content. Instantiating runs the template's builder with the
/// lifecycle held back, places the result under the parent and then wakes the whole tree at once.
/// </summary>
public static class Templates
{
    private static readonly Dictionary<string, Func<GameObject>> builders = new(StringComparer.Ordinal);
    private static readonly object gate = new();

    public static void Register(string name, Func<GameObject> builder)
    {
        lock (gate) builders[name] = builder;
    }

    public static bool Contains(string name)
    {
        lock (gate) return builders.ContainsKey(name);
    }

    /// <summary>The new object, or null when no template has that name.</summary>
    public static GameObject? Instantiate(string name, Transform? parent = null)
    {
        Func<GameObject>? builder;
        lock (gate) builder = builders.GetValueOrDefault(name);
        if (builder is null) return null;
        return Engine.Current.Build(() =>
        {
            var root = builder();
            if (parent is not null) root.Transform.SetParent(parent, worldPositionStays: false);
            return root;
        });
    }
}
