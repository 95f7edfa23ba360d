using Brakka.Platform.Diagnostics;

namespace Brakka;

/// <summary>The ads service. This build has no ad network: no interstitial is ever shown and the banner stays hidden.</summary>
public static class AdsManager
{
    public static void Init() => Log.Info("Ads: no ad network in this build");

    public static void ShowBanner()
    {
    }

    public static void HideBanner() => StartQuitHandler.instance?.ShowFakeBanner(false);

    /// <summary>Asks for an interstitial to be loaded; without an ad network there is nothing to load.</summary>
    public static void RequestInterstitial()
    {
    }

    /// <summary>Whether an interstitial (or its placeholder) was shown.</summary>
    public static bool ShowInterstitial() => false;
}
