using System.Net;
using System.Text.Json;
using System.Text.Json.Nodes;
using Brakka.Platform.Diagnostics;
using Brakka.Platform.Services.Backend;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR.Client;

namespace Brakka.Platform.Services.Network;

/// <summary>
/// The hub connection that carries the server's pushed messages and chat deliveries. Once started it keeps trying
/// to be connected, with growing waits, until it is stopped; what arrives is handed to the main thread.
/// </summary>
public sealed class ServerPushes : IAsyncDisposable
{
    public const string MessageMethod = "message";
    public const string ChatMethod = "chat";

    private readonly ServerSession session;
    private readonly ServiceDispatcher dispatcher;
    private readonly HubConnection connection;
    private readonly CancellationTokenSource stopping = new();
    private int connecting;
    private bool started;

    public ServerPushes(ServerSession session, ServiceDispatcher dispatcher, HttpMessageHandler? handler = null)
    {
        this.session = session;
        this.dispatcher = dispatcher;
        connection = new HubConnectionBuilder()
            .WithUrl(new Uri(session.Server, "v1/hub"), options =>
            {
                options.AccessTokenProvider = () => session.AccessTokenAsync(stopping.Token);
                if (handler is not null) options.HttpMessageHandlerFactory = _ => handler;
                options.Transports = HttpTransportType.WebSockets | HttpTransportType.LongPolling;
            })
            .WithAutomaticReconnect(new PushBackoff())
            .Build();
        connection.On<JsonElement>(MessageMethod, OnMessage);
        connection.On<JsonElement>(ChatMethod, OnChat);
        connection.Closed += _ =>
        {
            dispatcher.PostFromAnyThread(() => Lost?.Invoke());
            KeepConnecting();
            return Task.CompletedTask;
        };
        connection.Reconnecting += _ =>
        {
            dispatcher.PostFromAnyThread(() => Lost?.Invoke());
            return Task.CompletedTask;
        };
        connection.Reconnected += _ =>
        {
            dispatcher.PostFromAnyThread(() => Reconnected?.Invoke());
            return Task.CompletedTask;
        };
    }

    /// <summary>A pushed message, on the main thread.</summary>
    public event Action<BackendMessage>? MessageArrived;

    /// <summary>A chat delivery as the server sent it, on the main thread.</summary>
    public event Action<JsonObject>? ChatArrived;

    /// <summary>The connection stands, first or again after a loss; on the main thread.</summary>
    public event Action? Reconnected;

    /// <summary>The connection was lost; it is being made again. On the main thread.</summary>
    public event Action? Lost;

    public bool IsConnected => connection.State == HubConnectionState.Connected;

    /// <summary>Calls a hub method and answers its result as JSON; throws when the hub is not connected or refuses the call.</summary>
    public async Task<JsonNode?> InvokeAsync(string method, object?[] arguments, CancellationToken cancel)
    {
        var answer = await connection.InvokeCoreAsync<JsonElement>(method, arguments, cancel);
        return JsonNode.Parse(answer.GetRawText());
    }

    /// <summary>Calls a hub method that answers nothing; throws when the hub is not connected or refuses the call.</summary>
    public Task CallAsync(string method, object?[] arguments, CancellationToken cancel) => connection.InvokeCoreAsync(method, arguments, cancel);

    /// <summary>Starts connecting, once; later calls do nothing.</summary>
    public void Start()
    {
        if (started) return;
        started = true;
        KeepConnecting();
    }

    public async ValueTask DisposeAsync()
    {
        await stopping.CancelAsync();
        await connection.DisposeAsync();
        stopping.Dispose();
    }

    private void KeepConnecting()
    {
        if (stopping.IsCancellationRequested || Interlocked.Exchange(ref connecting, 1) == 1) return;
        _ = Task.Run(async () =>
        {
            for (var attempt = 0; !stopping.IsCancellationRequested; attempt++)
            {
                try
                {
                    await Task.Delay(PushBackoff.Wait(attempt), stopping.Token);
                    if (connection.State == HubConnectionState.Disconnected) await connection.StartAsync(stopping.Token);
                    if (connection.State != HubConnectionState.Disconnected) break;
                }
                catch (HttpRequestException e) when (e.StatusCode == HttpStatusCode.Unauthorized)
                {
                    await session.RenewAsync(stopping.Token);
                }
                catch (Exception e) when (e is HttpRequestException or IOException or InvalidOperationException or System.Net.WebSockets.WebSocketException)
                {
                    // The server is away: the next attempt waits longer.
                }
                catch (OperationCanceledException)
                {
                    break;
                }
            }
            Volatile.Write(ref connecting, 0);
            if (connection.State == HubConnectionState.Connected) dispatcher.PostFromAnyThread(() => Reconnected?.Invoke());
        });
    }

    private void OnMessage(JsonElement element)
    {
        if (JsonNode.Parse(element.GetRawText()) is not JsonObject push || push["kind"] is not JsonValue kind
            || !kind.TryGetValue(out string? name)) return;
        var data = push["data"] as JsonObject ?? new JsonObject();
        push.Remove("data");  // detached, so the game may keep it
        dispatcher.PostFromAnyThread(() => MessageArrived?.Invoke(new BackendMessage(name, data)));
    }

    private void OnChat(JsonElement element)
    {
        if (JsonNode.Parse(element.GetRawText()) is JsonObject delivery)
            dispatcher.PostFromAnyThread(() => ChatArrived?.Invoke(delivery));
        else Log.Warning("A chat delivery that is not an object was dropped");
    }
}
