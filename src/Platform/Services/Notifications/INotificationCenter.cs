namespace Brakka.Platform.Services.Notifications;

/// <summary>The phone's local notifications: scheduled while the game is away, cancelled when it is back.</summary>
public interface INotificationCenter
{
    void Schedule(LocalNotification notification);

    /// <summary>Cancels every shown and every scheduled notification.</summary>
    void CancelAll();
}
