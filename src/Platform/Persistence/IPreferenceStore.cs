namespace Brakka.Platform.Persistence;

/// <summary>Small typed settings by key; a key holds either an int or a string.</summary>
public interface IPreferenceStore
{
    bool HasKey(string key);

    /// <summary>The int under the key, or the default when the key is missing or holds a string.</summary>
    int GetInt(string key, int defaultValue = 0);

    void SetInt(string key, int value);

    /// <summary>The string under the key, or the default when the key is missing or holds an int.</summary>
    string GetString(string key, string defaultValue = "");

    void SetString(string key, string value);

    void DeleteKey(string key);

    void DeleteAll();
}
