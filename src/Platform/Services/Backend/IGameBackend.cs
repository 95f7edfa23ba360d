namespace Brakka.Platform.Services.Backend;

/// <summary>
/// The hosted game backend as its client library offers it: a connection that can be available and authenticated,
/// a platform login, named log events with typed attributes, and pushed script messages. Every reply arrives on
/// the main thread, later than the call.
/// </summary>
public interface IGameBackend
{
    bool IsAvailable { get; }
    bool IsAuthenticated { get; }

    /// <summary>Re-opens the connection; a player who was logged in before is authenticated again.</summary>
    void Reconnect();

    /// <summary>The connection is open again after it was lost (or after <see cref="Reconnect"/>); on the main thread.</summary>
    event Action? Reconnected;

    void ConnectWithPlatform(PlatformConnectRequest request, Action<BackendReply> reply);

    void LogEvent(string eventKey, IReadOnlyDictionary<string, object> attributes, Action<BackendReply> reply);

    /// <summary>Installs the one listener of pushed messages, replacing any earlier one; null removes it.</summary>
    void SetMessageListener(Action<BackendMessage>? listener);
}
