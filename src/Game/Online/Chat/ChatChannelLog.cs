using Brakka.Platform.Services.Chat;

namespace Brakka.Game.Online.Chat;

/// <summary>The messages of one channel in arrival order, the newest 100 of them, so a flood costs no more than that.</summary>
public sealed class ChatChannelLog
{
    public const int Kept = 100;

    private readonly Queue<ChatDelivery> messages = new(Kept);

    public int Count => messages.Count;
    public IEnumerable<ChatDelivery> Messages => messages;

    public void Add(ChatDelivery message)
    {
        if (messages.Count == Kept) messages.Dequeue();
        messages.Enqueue(message);
    }
}
