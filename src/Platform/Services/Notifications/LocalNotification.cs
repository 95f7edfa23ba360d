namespace Brakka.Platform.Services.Notifications;

/// <summary>A notification to show after a delay: its number and id, its channel, title, text and sound.</summary>
public sealed record LocalNotification(int Ident, string Id, string Channel, string ChannelDescription, string Title, string Text,
    int DelaySeconds, string Sound);
