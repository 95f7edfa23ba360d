using Brakka.Server.Data;
using Brakka.Server.Events;

namespace Brakka.Server.Chat;

/// <summary>
/// One delivered message: the channel, its sequence number there, the sender's user id (display name) and the
/// five-field message (text, badge, time, UTC offset, player id).
/// </summary>
public sealed record ChatDelivery(string Channel, long Seq, string Sender, string[] Message, string SentAt)
{
    public static ChatDelivery Of(ChatMessage m) =>
        new(m.Channel, m.Seq, m.SenderName, [m.Text, m.Badge, m.Time, m.UtcOffset, m.SenderId], ServerTime.Iso(m.SentAt));
}
