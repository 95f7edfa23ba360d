using System.Text.Json;
using System.Text.Json.Nodes;
using Brakka.Platform.Services.Backend;

namespace Brakka.Platform.Services.Network;

/// <summary>
/// The game backend on our server: the login is the device account's sign-in, log events are POST /v1/events/{key}
/// and pushed messages come over the hub. Every reply reaches the caller on the main thread. The save upload names
/// the version of the server copy it was based on, so a write based on an older copy is refused, not applied.
/// </summary>
public sealed class NetworkGameBackend : IGameBackend
{
    public const string UnreachedCode = "unreachable";
    private const string SaveUpload = "SG";
    private const string SaveDownload = "SGG";

    private readonly ServerSession session;
    private readonly ServerCalls calls;
    private readonly ServerPushes pushes;
    private Action<BackendMessage>? listener;
    private long saveVersion;
    private bool signedIn;

    public NetworkGameBackend(ServerSession session, ServerCalls calls, ServerPushes pushes)
    {
        this.session = session;
        this.calls = calls;
        this.pushes = pushes;
        pushes.MessageArrived += message => listener?.Invoke(message);
        pushes.Reconnected += Reconnect;
    }

    public bool IsAvailable => session.Reachable;
    public bool IsAuthenticated => signedIn && session.HasToken && session.Reachable;

    /// <summary>The server's pushes can arrive: the hub connection stands. A sign-in again does not wait for it.</summary>
    public bool ReceivesPushes => pushes.IsConnected;

    public event Action? Reconnected;

    public void Reconnect() => calls.Run(cancel => session.SignInAsync(null, cancel), answer =>
    {
        if (!answer.Ok) return;
        signedIn = true;
        pushes.Start();
        Reconnected?.Invoke();
    });

    public void ConnectWithPlatform(PlatformConnectRequest request, Action<BackendReply> reply) =>
        calls.Run(cancel => session.SignInAsync(request.DisplayName, cancel), answer =>
        {
            if (answer.Ok)
            {
                signedIn = true;
                pushes.Start();
            }
            reply(ReplyOf(answer));
        });

    public void LogEvent(string eventKey, IReadOnlyDictionary<string, object> attributes, Action<BackendReply> reply)
    {
        var body = new JsonObject();
        foreach (var (name, value) in attributes) body[name] = JsonSerializer.SerializeToNode(value);
        if (eventKey == SaveUpload && !body.ContainsKey("baseVersion")) body["baseVersion"] = saveVersion;
        calls.Run(cancel => session.SendAsync(HttpMethod.Post, "v1/events/" + Uri.EscapeDataString(eventKey), body, cancel), answer =>
        {
            if (eventKey is SaveUpload or SaveDownload && answer.ScriptData?["version"] is JsonValue version && version.TryGetValue(out long known))
                saveVersion = known;
            reply(ReplyOf(answer));
        });
    }

    public void SetMessageListener(Action<BackendMessage>? listener) => this.listener = listener;

    /// <summary>Closes the hub connection, for a game that ends while the program goes on.</summary>
    public ValueTask CloseAsync() => pushes.DisposeAsync();

    private static BackendReply ReplyOf(ServerAnswer answer)
    {
        if (!answer.Reached)
            return BackendReply.Error("the server could not be reached") with { Errors = new JsonObject { ["code"] = UnreachedCode, ["error"] = "the server could not be reached" } };
        var data = answer.ScriptData?.DeepClone().AsObject();
        if (answer.Ok) return BackendReply.Success(data ?? new JsonObject());
        var error = answer.Body?["error"]?.DeepClone() as JsonObject ?? new JsonObject { ["code"] = answer.Status.ToString(System.Globalization.CultureInfo.InvariantCulture) };
        return new BackendReply(true, data, error);
    }
}
