using System.Text.Json;

namespace Brakka.Platform.Persistence;

/// <summary>
/// Preferences kept as one JSON object in the data folder, rewritten (temporary file, then rename)
/// on every change. A file that cannot be read is kept aside under a damaged name and the store
/// starts empty.
/// </summary>
public sealed class FilePreferenceStore : PreferenceStore
{
    public const string DefaultFileName = "preferences.json";

    private readonly string path;
    private readonly Action<string> log;

    public FilePreferenceStore(string dataFolder, Action<string>? log = null, string fileName = DefaultFileName)
    {
        Directory.CreateDirectory(dataFolder);
        path = Path.Combine(dataFolder, fileName);
        this.log = log ?? (_ => { });
        if (File.Exists(path)) Load();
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
        DataFiles.WriteAtomically(path, buffer.ToArray());
    }

    private void Load()
    {
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(path));
            foreach (var property in document.RootElement.EnumerateObject())
                values[property.Name] = ValueOf(property.Value);
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or InvalidDataException)
        {
            values.Clear();
            SetAside(e.Message);
        }
    }

    private void SetAside(string problem)
    {
        string aside = DataFiles.DamagedName(path, DateTime.UtcNow);
        try
        {
            File.Move(path, aside);
            log($"Preferences could not be read ({problem}); kept the file as {aside} and started empty");
        }
        catch (IOException e)
        {
            log($"Preferences could not be read ({problem}) nor set aside ({e.Message}); started empty");
        }
    }

    private static object ValueOf(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Number when element.TryGetInt32(out int number) => number,
        JsonValueKind.String => element.GetString()!,
        _ => throw new InvalidDataException($"A preference holds {element.ValueKind}, not an int or a string"),
    };
}
