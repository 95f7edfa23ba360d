namespace Brakka.Platform.UI;

/// <summary>
/// Counts the changes that can move or resize UI elements: rect transforms, activation, components, texts and
/// layout settings. A canvas lays itself out again only when the count moved since its last layout.
/// </summary>
internal static class LayoutChanges
{
    public static int Version { get; private set; }

    public static void Mark() => Version++;

    /// <summary>Sets a layout setting, counting a change when the value is new.</summary>
    public static void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        Mark();
    }
}
