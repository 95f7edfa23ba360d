namespace Brakka.Platform.Services.Chat;

/// <summary>The chat without a server: the player's own messages come back to the player, as in an empty channel.</summary>
public sealed class LocalChat(ServiceDispatcher dispatcher, Func<string> userName) : IChatService
{
    private readonly Dictionary<string, long> sequences = new(StringComparer.Ordinal);

    public event Action<ChatDelivery>? Delivered;

    public void Subscribe(IReadOnlyList<string> channels, int history, Action<IReadOnlyList<ChatDelivery>?> done) =>
        dispatcher.Post(() => done([]));

    public void Publish(string channel, IReadOnlyList<string> message, Action<string?> done)
    {
        var seq = sequences[channel] = sequences.GetValueOrDefault(channel) + 1;
        var delivery = new ChatDelivery(channel, seq, userName(), [.. message]);
        dispatcher.Post(() =>
        {
            done(null);
            Delivered?.Invoke(delivery);
        });
    }
}
