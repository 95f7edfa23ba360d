using Brakka.Platform.Diagnostics;

namespace Brakka.Platform.Services.Alerts;

/// <summary>
/// Native alert dialogs, shown in the game window: a request waits here until a view shows it and the player
/// closes it. Alerts are shown one at a time, oldest first.
/// </summary>
public sealed class NativeAlerts
{
    private readonly List<NativeAlert> pending = new();

    public IReadOnlyList<NativeAlert> Pending => pending;
    public NativeAlert? Current => pending.Count > 0 ? pending[0] : null;

    public event Action<NativeAlert>? Requested;

    public void Show(string title, string message, string button)
    {
        var alert = new NativeAlert(title, message, button);
        pending.Add(alert);
        Log.Info($"Alert \"{title}\": {message}");
        Requested?.Invoke(alert);
    }

    public void Close(NativeAlert alert) => pending.Remove(alert);
}
