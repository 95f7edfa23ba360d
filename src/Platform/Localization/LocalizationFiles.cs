using System.Text.Json;

namespace Brakka.Platform.Localization;

/// <summary>
/// Reads the text tables: JSON objects of key to text, in files named by the language code ("de.json"), optionally
/// split by subsystem ("de.village.json"); the files of one language are merged, and a key may appear only once.
/// </summary>
public static class LocalizationFiles
{
    public static IReadOnlyDictionary<string, IReadOnlyDictionary<string, string>> LoadFolder(string folder)
    {
        var tables = new Dictionary<string, Dictionary<string, string>>(StringComparer.Ordinal);
        foreach (var path in Directory.EnumerateFiles(folder, "*.json").Order(StringComparer.Ordinal))
        {
            var language = Path.GetFileName(path).Split('.')[0];
            if (!tables.TryGetValue(language, out var table)) tables[language] = table = new Dictionary<string, string>(StringComparer.Ordinal);
            foreach (var (key, text) in Parse(File.ReadAllText(path), path))
                if (!table.TryAdd(key, text)) throw new InvalidDataException($"{path} repeats the key {key} of another '{language}' file");
        }
        return tables.ToDictionary(t => t.Key, t => (IReadOnlyDictionary<string, string>)t.Value, StringComparer.Ordinal);
    }

    public static IReadOnlyDictionary<string, string> Parse(string json, string source = "table")
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, string>>(json)
                   ?? throw new InvalidDataException($"{source} holds no object of texts");
        }
        catch (JsonException e)
        {
            throw new InvalidDataException($"{source} is not an object of key to text: {e.Message}", e);
        }
    }
}
