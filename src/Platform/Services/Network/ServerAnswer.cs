using System.Text.Json.Nodes;

namespace Brakka.Platform.Services.Network;

/// <summary>What a request to the server came back with: the HTTP status (0 when the server was not reached) and the JSON body.</summary>
public sealed record ServerAnswer(int Status, JsonObject? Body)
{
    public static readonly ServerAnswer Unreached = new(0, null);

    public bool Reached => Status != 0;
    public bool Ok => Status is >= 200 and < 300;

    public JsonObject? ScriptData => Body?["scriptData"] as JsonObject;

    /// <summary>The error code the server gave ("stale", "hash", …), or null.</summary>
    public string? ErrorCode => Body?["error"]?["code"] is JsonValue code && code.TryGetValue(out string? text) ? text : null;
}
