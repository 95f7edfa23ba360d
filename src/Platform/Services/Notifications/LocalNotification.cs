namespace Brakka.Platform.Services.Notifications;

/// <summary>A notification to show after a delay: its number, id and channel, title, text and sound.</summary>
public sealed record LocalNotification(int Ident, string Id, string Channel, string Title, string Text, int DelaySeconds, string Sound);
