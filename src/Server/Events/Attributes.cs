using System.Text.Json;
using System.Text.Json.Nodes;

namespace Brakka.Server.Events;

/// <summary>Typed reads of a log event's attributes; a missing or mistyped attribute reads as null.</summary>
public static class Attributes
{
    public static string? Text(this JsonObject attributes, string name) =>
        attributes[name] is JsonValue value && value.GetValueKind() == JsonValueKind.String ? value.GetValue<string>() : null;

    public static long? Number(this JsonObject attributes, string name) =>
        attributes[name] is JsonValue value && value.GetValueKind() == JsonValueKind.Number && value.TryGetValue<long>(out var n) ? n : null;

    public static int? Int(this JsonObject attributes, string name) =>
        attributes.Number(name) is { } n && n is >= int.MinValue and <= int.MaxValue ? (int)n : null;
}
