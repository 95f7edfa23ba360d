/*
 * Maps names, matched by exact case, to sprite drawings shared by the whole process, with one lock
 * around each table access. Registering a name again replaces its drawing for later lookups; Find
 * gives null for an unknown name, while Get throws.
 */
namespace Brakka.Platform.Rendering;

/// <summary>Sprite drawings by name, filled by the content at start-up.</summary>
public static class Sprites
{
    private static readonly Dictionary<string, SpriteDrawing> byName = new(StringComparer.Ordinal);
    private static readonly object gate = new();

    public static SpriteDrawing Register(SpriteDrawing drawing)
    {
        lock (gate) byName[drawing.Name] = drawing;
        return drawing;
    }

    public static SpriteDrawing Register(string name, params Shape[] shapes) => Register(new SpriteDrawing(name, shapes));

    public static SpriteDrawing? Find(string name)
    {
        lock (gate) return byName.GetValueOrDefault(name);
    }

    public static SpriteDrawing Get(string name) =>
        Find(name) ?? throw new KeyNotFoundException($"No sprite named '{name}' is registered.");
}
