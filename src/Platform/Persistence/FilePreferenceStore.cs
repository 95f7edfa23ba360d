using System.Text.Json;

namespace Brakka.Platform.Persistence;

/// <summary>
/// Preferences kept as one JSON object in the data folder, rewritten (temporary file, then rename) on every
/// change. A file that cannot be used is kept aside and the store starts empty; a failed write is logged and the
/// values live on in memory.
/// </summary>
public sealed class FilePreferenceStore : PreferenceStore
{
    public const string DefaultFileName = "preferences.json";

    private readonly GuardedFile file;

    public FilePreferenceStore(string dataFolder, Action<string>? log = null, string fileName = DefaultFileName)
    {
        Directory.CreateDirectory(dataFolder);
        file = new GuardedFile(Path.Combine(dataFolder, fileName), "preferences", log ?? (_ => { }));
        if (file.Load(Parse) is { } read)
            foreach (var (key, value) in read) values[key] = value;
    }

    protected override void OnChanged()
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in values)
            {
                if (value is int number) writer.WriteNumber(key, number);
                else writer.WriteString(key, (string)value);
            }
            writer.WriteEndObject();
        }
        file.TryWrite(buffer.ToArray());
    }

    private static Dictionary<string, object> Parse(byte[] bytes)
    {
        using var document = JsonDocument.Parse(bytes);
        return document.RootElement.EnumerateObject().ToDictionary(property => property.Name, property => ValueOf(property.Value), StringComparer.Ordinal);
    }

    private static object ValueOf(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Number when element.TryGetInt32(out int number) => number,
        JsonValueKind.String => element.GetString()!,
        _ => throw new InvalidDataException($"A preference holds {element.ValueKind}, not an int or a string"),
    };
}
