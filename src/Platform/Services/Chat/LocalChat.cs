/*
 * Answers chat calls inside the process, with the results handed back through the dispatcher.
 * Connect sets Connecting and lets Faults choose which of two callbacks ends the attempt, while
 * Subscribe and Publish go by the state at the moment of the call. The connection counter ties a
 * late callback to the connection it began under.
 */
namespace Brakka.Platform.Services.Chat;

/// <summary>
/// The chat without a server: it connects a frame after it is asked to, and the player's own messages come back to
/// the player, as in an empty channel. A failing "Connect" fault reports an error and stays disconnected.
/// </summary>
public sealed class LocalChat(ServiceDispatcher dispatcher, Func<string> userName) : IChatService
{
    public const string ConnectOperation = "Connect";
    public const string ConnectFailed = "the chat could not connect";
    public const string NotConnected = "the chat is not connected";

    private readonly Dictionary<string, long> sequences = new(StringComparer.Ordinal);
    private int connection;

    public ServiceFaults Faults { get; } = new();
    public ChatConnectionState State { get; private set; }

    public event Action<ChatConnectionState>? StateChanged;
    public event Action<ChatReportLevel, string>? Reported;
    public event Action<ChatDelivery>? Delivered;

    public void Connect()
    {
        if (State != ChatConnectionState.Disconnected) return;
        // Both callbacks compare this number: after Connect (1) and Disconnect (2), the answer to
        // attempt 1 no longer matches and cannot change the state.
        var attempt = ++connection;
        SetState(ChatConnectionState.Connecting);
        Faults.Answer(dispatcher, ConnectOperation, () =>
        {
            if (attempt == connection) SetState(ChatConnectionState.Connected);
        }, () =>
        {
            if (attempt != connection) return;
            SetState(ChatConnectionState.Disconnected);
            Reported?.Invoke(ChatReportLevel.Error, ConnectFailed);
        });
    }

    public void Disconnect()
    {
        // Raised even when already disconnected, and before StateChanged runs, so pending answers
        // and deliveries are stale by the time a handler reacts.
        connection++;
        if (State != ChatConnectionState.Disconnected) SetState(ChatConnectionState.Disconnected);
    }

    public void Subscribe(IReadOnlyList<string> channels, int history, Action<IReadOnlyList<ChatDelivery>?> done)
    {
        var joined = State == ChatConnectionState.Connected;
        dispatcher.Post(() => done(joined ? [] : null));
    }

    public void Publish(string channel, IReadOnlyList<string> message, Action<string?> done)
    {
        if (State != ChatConnectionState.Connected)
        {
            dispatcher.Post(() => done(NotConnected));
            return;
        }
        // Numbers run per channel from 1 and are kept across disconnects, so a channel's third
        // message is 3 even after a reconnect.
        var seq = sequences[channel] = sequences.GetValueOrDefault(channel) + 1;
        var delivery = new ChatDelivery(channel, seq, userName(), [.. message]);
        var attempt = connection;
        dispatcher.Post(() =>
        {
            // The publisher hears of success first; if the connection changed since, even inside
            // done, the message is not delivered.
            done(null);
            if (attempt == connection) Delivered?.Invoke(delivery);
        });
    }

    private void SetState(ChatConnectionState state)
    {
        State = state;
        StateChanged?.Invoke(state);
    }
}
