/*
 * Stores material settings in three dictionaries, one per value type, with names compared
 * ordinally. Every write, clear or incoming copy raises Version, which MaterialSlot compares with
 * the one it last combined to decide whether to combine again. Material.Combine depends on the
 * order of clearing, copying the basis and then copying the block, because a later copy overwrites
 * equal names.
 */
using System.Numerics;
using Brakka.Platform.Rendering;

namespace Brakka.Platform.Materials;

/// <summary>Named float, colour and texture-offset values; the storage of materials and property blocks.</summary>
public abstract class MaterialValues
{
    /// <summary>
    /// The dictionaries are independent, so one name can hold a float, a colour and an offset at
    /// once.
    /// </summary>
    private protected readonly Dictionary<string, float> floats = new(StringComparer.Ordinal);
    private protected readonly Dictionary<string, Color> colors = new(StringComparer.Ordinal);
    private protected readonly Dictionary<string, Vector2> offsets = new(StringComparer.Ordinal);

    /// <summary>Goes up with every change, so users can tell whether cached work is stale.</summary>
    public int Version { get; private set; }

    public bool IsEmpty => floats.Count == 0 && colors.Count == 0 && offsets.Count == 0;

    public void SetFloat(string name, float value) => Set(floats, name, value);
    public void SetColor(string name, Color value) => Set(colors, name, value);
    public void SetTextureOffset(string name, Vector2 value) => Set(offsets, name, value);

    public float GetFloat(string name, float fallback = 0f) => floats.GetValueOrDefault(name, fallback);
    /// <summary>
    /// White changes nothing when multiplied in, so an unset colour has no effect.
    /// </summary>
    public Color GetColor(string name) => colors.GetValueOrDefault(name, Color.White);
    public Vector2 GetTextureOffset(string name) => offsets.GetValueOrDefault(name);

    public bool TryGetFloat(string name, out float value) => floats.TryGetValue(name, out value);
    public bool TryGetColor(string name, out Color value) => colors.TryGetValue(name, out value);
    public bool HasProperty(string name) => floats.ContainsKey(name) || colors.ContainsKey(name) || offsets.ContainsKey(name);

    public void Clear()
    {
        floats.Clear();
        colors.Clear();
        offsets.Clear();
        Version++;
    }

    /// <summary>Writes every value of this set into <paramref name="target"/>, over what it had.</summary>
    public void CopyTo(MaterialValues target)
    {
        // This merges: names that just the target has are kept, so a caller wanting an exact copy
        // clears the target first, as MaterialSlot does.
        foreach (var (name, value) in floats) target.floats[name] = value;
        foreach (var (name, value) in colors) target.colors[name] = value;
        foreach (var (name, value) in offsets) target.offsets[name] = value;
        target.Version++;
    }

    private void Set<T>(Dictionary<string, T> values, string name, T value)
    {
        values[name] = value;
        // Storing an equal value counts as a change too.
        Version++;
    }
}
