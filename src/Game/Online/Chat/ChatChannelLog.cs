using System.Globalization;
using Brakka.Game.State;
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

    /// <summary>
    /// The channel as one rich text for the reader <paramref name="userName"/>, built in the shared chat builder: the
    /// reader's own messages on the right, the others' on the left, each with its time on the reader's clock.
    /// </summary>
    public string ToStringMessages(string userName, bool isBig, ChatReader reader)
    {
        var builder = globalVariables.stringFastChat.Clear();
        foreach (var message in messages) ChatRendering.Append(builder, message, userName, reader);
        return builder.ToString();
    }
}

/// <summary>Where a reader stands: their offset from UTC in minutes, their culture and their local time now.</summary>
public readonly record struct ChatReader(int OffsetMinutes, CultureInfo Culture, DateTime Now);
