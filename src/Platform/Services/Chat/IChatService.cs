namespace Brakka.Platform.Services.Chat;

/// <summary>
/// The hosted chat: a connection to open and close, channels to join, messages to publish and deliveries, all
/// answered on the main thread. A lost connection turns to <see cref="ChatConnectionState.Disconnected"/> and stays
/// so until <see cref="Connect"/> is called again.
/// </summary>
public interface IChatService
{
    ChatConnectionState State { get; }

    /// <summary>The connection changed its state.</summary>
    event Action<ChatConnectionState>? StateChanged;

    /// <summary>Something the game may want to know of the service; an error is followed by no recovery of its own.</summary>
    event Action<ChatReportLevel, string>? Reported;

    /// <summary>A message arrived in a joined channel. No message is delivered twice in a run.</summary>
    event Action<ChatDelivery>? Delivered;

    /// <summary>Opens the connection from the disconnected state; in any other state it does nothing.</summary>
    void Connect();

    /// <summary>Closes the connection and leaves its channels; the messages sent meanwhile come with the next join.</summary>
    void Disconnect();

    /// <summary>
    /// Joins the channels; the answer is their recent messages not delivered before, oldest first, or null when
    /// joining failed or the connection closed meanwhile.
    /// </summary>
    void Subscribe(IReadOnlyList<string> channels, int history, Action<IReadOnlyList<ChatDelivery>?> done);

    /// <summary>Publishes a message; the answer is null when it went out, else the reason it was refused.</summary>
    void Publish(string channel, IReadOnlyList<string> message, Action<string?> done);
}
