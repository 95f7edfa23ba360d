using Brakka.Platform.Diagnostics;

namespace Brakka.Platform.Services.Notifications;

/// <summary>The desktop has no notification tray: a scheduled notification is written to the log and remembered.</summary>
public sealed class LoggedNotifications : INotificationCenter
{
    private readonly List<LocalNotification> scheduled = new();

    public IReadOnlyList<LocalNotification> Scheduled => scheduled;

    public void Schedule(LocalNotification notification)
    {
        scheduled.RemoveAll(n => n.Ident == notification.Ident);
        scheduled.Add(notification);
        Log.Info($"Notification {notification.Ident} \"{notification.Title}\" in {notification.DelaySeconds} s: {notification.Text}");
    }

    public void CancelAll() => scheduled.Clear();
}
