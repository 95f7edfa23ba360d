using System.Text.Json.Nodes;

namespace Brakka.Platform.Services.Backend;

/// <summary>A message the backend pushes to the client: its kind and its data.</summary>
public sealed record BackendMessage(string Kind, JsonObject Data);
