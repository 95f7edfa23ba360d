using System.Globalization;
using System.Text.Json.Nodes;

namespace Brakka.Game.Online;

/// <summary>Reads the members of a backend data document defensively: a missing or mistyped member is skipped.</summary>
public static class ReplyData
{
    public static bool Has(JsonObject data, string key) => data.ContainsKey(key);

    public static string? String(JsonObject data, string key) =>
        data[key] is JsonValue value && value.TryGetValue(out string? text) ? text : null;

    public static int? Int(JsonObject data, string key)
    {
        if (data[key] is not JsonValue value) return null;
        if (value.TryGetValue(out int number)) return number;
        return value.TryGetValue(out double real) && real is >= int.MinValue and <= int.MaxValue ? (int)real : null;
    }

    /// <summary>A time such as "2026-01-01T12:00:00.000Z", read in the invariant culture as UTC.</summary>
    public static DateTime? Time(JsonObject data, string key) =>
        String(data, key) is { } text && DateTime.TryParse(text, CultureInfo.InvariantCulture,
            DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal, out var time)
            ? time
            : null;

    /// <summary>A dotted version of two to four numbers.</summary>
    public static Version? Version(JsonObject data, string key) =>
        String(data, key) is { } text && System.Version.TryParse(text, out var version) ? version : null;
}
