/*
 * Shows the placeholder at full alpha and, on hiding, tells the OnClose handlers, vanishes and
 * asks for the banner.
 */
using Brakka.Game.Shop;
using Brakka.Platform.Hosting;

namespace Brakka.Game.Shell.Popups;

/// <summary>The game's own placeholder shown when no interstitial advert is loaded.</summary>
public class AdPopup : StandardPopup
{
    public delegate void Close(AdPopup popup);

    private static readonly EngineLocal<Close?> closeHandlers = new();

    public static event Close? OnClose { add => closeHandlers.Value += value; remove => closeHandlers.Value -= value; }

    public void Show()
    {
        if (alphaComponent is not null) alphaComponent.Alpha = 1;
        RegisterHide();
    }

    public override void Hide()
    {
        closeHandlers.Value?.Invoke(this);
        Vanish();
        // Comes last, so the banner is requested only after the handlers have run and Vanish was
        // called.
        AdsManager.ShowBanner();
    }
}
