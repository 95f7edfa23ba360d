namespace Brakka.Platform.Services.Chat;

/// <summary>
/// A message as the chat service delivers it: its channel and number there, the sender's user id and the message
/// fields as sent. Every text in it came from another player.
/// </summary>
public sealed record ChatDelivery(string Channel, long Seq, string Sender, IReadOnlyList<string> Message);
