using System.Text.Json.Nodes;

namespace Brakka.Platform.Services.Backend;

/// <summary>A backend answer: an error flag, the error document and the data document of the server script.</summary>
public sealed record BackendReply(bool HasErrors, JsonObject? ScriptData, JsonObject? Errors)
{
    public static BackendReply Success(JsonObject data) => new(false, data, null);

    public static BackendReply Error(string message, JsonObject? data = null) => new(true, data, new JsonObject { ["error"] = message });
}
