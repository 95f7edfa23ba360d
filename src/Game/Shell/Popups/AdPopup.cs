using Brakka.Game.Shop;

namespace Brakka.Game.Shell.Popups;

/// <summary>The game's own placeholder shown when no interstitial advert is loaded.</summary>
public class AdPopup : ClosingPopup<AdPopup>
{
    public override void Hide()
    {
        base.Hide();
        AdsManager.ShowBanner();
    }
}
