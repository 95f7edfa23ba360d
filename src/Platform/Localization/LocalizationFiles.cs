using System.Text.Json;

namespace Brakka.Platform.Localization;

/// <summary>Reads the text tables: one JSON object of key to text per language, in a file named by the language code.</summary>
public static class LocalizationFiles
{
    public static IReadOnlyDictionary<string, IReadOnlyDictionary<string, string>> LoadFolder(string folder)
    {
        var tables = new Dictionary<string, IReadOnlyDictionary<string, string>>(StringComparer.Ordinal);
        foreach (var path in Directory.EnumerateFiles(folder, "*.json"))
            tables[Path.GetFileNameWithoutExtension(path)] = Parse(File.ReadAllText(path), path);
        return tables;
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
