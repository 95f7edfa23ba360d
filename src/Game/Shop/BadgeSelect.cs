using Brakka.Game.Online;
using Brakka.Game.Shell.Popups;
using Brakka.Game.State;
using Brakka.Platform.Hosting;
using Brakka.Platform.Localization;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.Services;
using Brakka.Platform.UI;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Shop;

/// <summary>
/// The chat badge picker: a preview of the chosen badge that opens the list of all 28, unlocked by the player's
/// progress. The owners' badge belongs to the player ids of a setting, as the sign-in reports them.
/// </summary>
public class BadgeSelect : Behaviour
{
    private static readonly EngineLocal<BadgeSelect?> cached = new();

    [Needed] public GameObject? badgesGO;
    [Needed] public Transform? badgesList;
    [Needed] public Image? previewImg;

    /// <summary>The owners' platform player ids, a setting of the build.</summary>
    public string[] ownerPlayerIds = [];

    public Badge[] badges = [];
    public bool isOpen;
    public bool isInit;

    public static BadgeSelect? instance => cached.Value.Exists() ? cached.Value : cached.Value = FindObjectOfType<BadgeSelect>(includeInactive: true);

    protected override void Awake()
    {
        previewImg ??= GetComponent<Image>();
        if (badgesList is not null) badges = badgesList.GameObject.GetComponentsInChildren<Badge>(true).ToArray();
        isInit = true;
    }

    protected override void OnEnable() => SetInitialBadge();

    public void ToggleBadgeSelect()
    {
        var wasOpen = isOpen;
        Close();
        if (wasOpen) return;
        isOpen = true;
        badgesGO?.SetActive(true);
        CheckAvailableBadges();
    }

    public void SelectBadge(string name, SpriteDrawing? img)
    {
        if (previewImg is not null) previewImg.Sprite = img;
        Close();
        globalVariables.ChangeBadgeIcon(name);
    }

    public void ShowTooltipBadge(Badge.BADGENAME name) =>
        TextPopup.instance?.ShowInformationPopup(TextKeys.POPUP_BADGE_TITLE, TextKey.Built("POPUP_" + name + "_DESCR"), null, "", "");

    public void CheckAvailableBadges()
    {
        if (!isInit) return;
        var dev = IsOwner();
        foreach (var badge in badges)
        {
            if (badge.badgeName == Badge.BADGENAME.BADGE_OWNER && !dev) badge.GameObject.SetActive(false);
            badge.EnableBadge(IsBadgeAvailable(badge.badgeName, dev));
        }
    }

    /// <summary>Whether the signed-in player is one of the owners, by the player id the platform vouches for.</summary>
    public bool IsOwner() =>
        PlatformLogin.IsConnected() && AppServices.Current.SignIn.Account is { } account && ownerPlayerIds.Contains(account.PlayerId, StringComparer.Ordinal);

    public bool IsBadgeAvailable(Badge.BADGENAME name, bool dev) => BadgeRules.IsAvailable(name, dev, PlatformLogin.IsConnected());

    public void SetInitialBadge()
    {
        badgesGO?.SetActive(true);
        foreach (var badge in badges)
            if (badge.GetNameStr() == globalVariables.save.Badge && previewImg is not null) previewImg.Sprite = badge.GetImg();
        if (!isOpen) badgesGO?.SetActive(false);
    }

    /// <summary>Shows the stored badge again after it was taken away, and rechecks an open list.</summary>
    public static void RefreshShown()
    {
        if (instance is not { } picker) return;
        picker.SetInitialBadge();
        if (picker.isOpen) picker.CheckAvailableBadges();
    }

    public void Close()
    {
        isOpen = false;
        badgesGO?.SetActive(false);
    }

    public bool IsActive() => isOpen;

    public string GetBadgeFindLocation(Badge.BADGENAME name) => "";
}
