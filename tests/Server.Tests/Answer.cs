using System.Net;
using System.Text.Json.Nodes;

namespace Brakka.Server.Tests;

/// <summary>A reply as the client reads it: the status, the body and, for events, the script data and error code.</summary>
public sealed record Answer(HttpStatusCode Status, JsonObject Body, HttpResponseMessage Response)
{
    public JsonObject Data => Body["scriptData"]?.AsObject() ?? throw new Xunit.Sdk.XunitException($"no scriptData in {Status}: {Body.ToJsonString()}");

    public string? ErrorCode => Body["error"]?["code"]?.GetValue<string>();
}
