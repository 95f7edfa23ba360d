/*
 * Holds ints and strings in one dictionary and calls OnChanged after each change, so a subclass
 * can save the whole dictionary from there.
 */
namespace Brakka.Platform.Persistence;

/// <summary>Preferences held in memory; <see cref="FilePreferenceStore"/> also keeps them in a file.</summary>
public class PreferenceStore : IPreferenceStore
{
    /// <summary>
    /// Values must be int or string: the file store casts whatever is not an int to string when
    /// writing.
    /// </summary>
    protected readonly Dictionary<string, object> values = new(StringComparer.Ordinal);

    public bool HasKey(string key) => values.ContainsKey(key);

    public int GetInt(string key, int defaultValue = 0) =>
        values.TryGetValue(key, out var value) && value is int number ? number : defaultValue;

    public void SetInt(string key, int value) => Store(key, value);

    public string GetString(string key, string defaultValue = "") =>
        values.TryGetValue(key, out var value) && value is string text ? text : defaultValue;

    public void SetString(string key, string value) => Store(key, value);

    public void DeleteKey(string key)
    {
        // Removing a missing key changes nothing, so it triggers no save.
        if (values.Remove(key)) OnChanged();
    }

    public void DeleteAll()
    {
        values.Clear();
        OnChanged();
    }

    protected virtual void OnChanged()
    {
    }

    private void Store(string key, object value)
    {
        values[key] = value;
        OnChanged();
    }
}
