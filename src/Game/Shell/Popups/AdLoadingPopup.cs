/*
 * Shows the popup at full alpha and, on hiding, passes it to the OnClose handlers.
 */
using Brakka.Platform.Hosting;
namespace Brakka.Game.Shell.Popups;

/// <summary>Shown while a rewarded video loads.</summary>
public class AdLoadingPopup : StandardPopup
{
    public delegate void Close(AdLoadingPopup popup);

    private static readonly EngineLocal<Close?> closeHandlers = new();

    public static event Close? OnClose { add => closeHandlers.Value += value; remove => closeHandlers.Value -= value; }

    public void Show()
    {
        if (alphaComponent is not null) alphaComponent.Alpha = 1;
        RegisterHide();
    }

    public override void Hide()
    {
        // Handlers run before Vanish, so they get the popup before it has been taken away.
        closeHandlers.Value?.Invoke(this);
        Vanish();
    }
}
