using Brakka.Game.Shop;

namespace Brakka.Game.Shell.Popups;

/// <summary>The game's own placeholder shown when no interstitial advert is loaded.</summary>
public class AdPopup : StandardPopup
{
    public delegate void Close(AdPopup popup);

    public static event Close? OnClose;

    public void Show()
    {
        if (alphaComponent is not null) alphaComponent.Alpha = 1;
        RegisterHide();
    }

    public override void Hide()
    {
        OnClose?.Invoke(this);
        Vanish();
        AdsManager.ShowBanner();
    }
}
