using Brakka.Platform.UI;

namespace Brakka.Content.Scenes.Shop;

/// <summary>What the shared overlay holds of the shop's subsystem: the achievement holder with its toast, the advert card and the store's purchase sheet.</summary>
public static class OverlayContent
{
    public static void Build(RectTransform overlay)
    {
        AchievementHolderContent.Build(overlay);
        AdCardContent.Build(overlay);
        StoreCheckoutContent.Build(overlay);
    }
}
