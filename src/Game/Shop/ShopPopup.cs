using Brakka.Game.Shell.Popups;
using Brakka.Game.Shell.View;
using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;

namespace Brakka.Game.Shop;

/// <summary>The shop menu: the products, the VIP page and the privacy and terms links; it survives scene changes.</summary>
public class ShopPopup : GlobalPopup
{
    public const string PrivacyPolicyAddress = "https://www.halvenmoor.com/brakka/privacy";
    public const string TermsAddress = "https://www.halvenmoor.com/brakka/terms";

    private static readonly EngineLocal<ShopPopup?> _instance = new();

    public static ShopPopup? instance => _instance.Value.Exists() ? _instance.Value : _instance.Value = FindObjectOfType<ShopPopup>(includeInactive: true);

    public void OpenPolicy() => WebLinks.Open(PrivacyPolicyAddress);

    public void OpenTerms() => WebLinks.Open(TermsAddress);
}
