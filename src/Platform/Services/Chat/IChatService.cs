namespace Brakka.Platform.Services.Chat;

/// <summary>The hosted chat: channels to join, messages to publish and deliveries, all answered on the main thread.</summary>
public interface IChatService
{
    /// <summary>A message arrived in a joined channel.</summary>
    event Action<ChatDelivery>? Delivered;

    /// <summary>Joins the channels; the answer is their recent messages, oldest first, or null when joining failed.</summary>
    void Subscribe(IReadOnlyList<string> channels, int history, Action<IReadOnlyList<ChatDelivery>?> done);

    /// <summary>Publishes a message; the answer is null when it went out, else the reason it was refused.</summary>
    void Publish(string channel, IReadOnlyList<string> message, Action<string?> done);
}
