using Brakka.Platform.Objects;

namespace Brakka.Platform.UI;

/// <summary>
/// Counts the changes that can move or resize UI elements (rect transforms, activation, components, texts and
/// layout settings) on the root canvas of the element that changed: a canvas lays itself out again only when its
/// own count moved since its last layout. A change outside every canvas counts nowhere.
/// </summary>
internal static class LayoutChanges
{
    public static void Mark(Transform changed)
    {
        // A transform not yet given to an object is counted when it is placed under a canvas.
        if (!changed.IsAttached) return;
        Canvas? root = null;
        for (var current = changed; current is not null; current = current.Parent)
            if (current.GameObject.GetComponent<Canvas>() is { } canvas) root = canvas;
        root?.CountLayoutChange();
    }

    public static void Mark(Component changed)
    {
        if (changed.IsAttached) Mark(changed.Transform);
    }

    /// <summary>Sets a layout setting of <paramref name="owner"/>, counting a change when the value is new.</summary>
    public static void Set<T>(Component owner, ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        Mark(owner);
    }
}
