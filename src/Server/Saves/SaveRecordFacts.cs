using System.Text.Json;

namespace Brakka.Server.Saves;

/// <summary>The few values of a save record the server needs: quest level (friend maximum) and gold axe (VIP score).</summary>
public sealed record SaveRecordFacts(int QuestLevel, int GoldAxe)
{
    /// <summary>Null when the text is not a JSON object.</summary>
    public static SaveRecordFacts? Read(string data)
    {
        try
        {
            using var document = JsonDocument.Parse(data);
            if (document.RootElement.ValueKind != JsonValueKind.Object) return null;
            return new SaveRecordFacts(IntOf(document.RootElement, "QuestsLvl", 0), IntOf(document.RootElement, "GoldAxe", 1));
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static int IntOf(JsonElement record, string name, int fallback) =>
        record.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var n) ? n : fallback;
}
