using Brakka.Content.Drawings.Shop;
using Brakka.Platform.Rendering;

namespace Brakka.Content.Scenes.Shop;

/// <summary>Registers the drawings of the shop, the rewards, the achievements and the badges.</summary>
public static class ShopContent
{
    public static void RegisterSprites()
    {
        foreach (var drawing in AchievementDrawings.Create().Concat(ShopDrawings.Create()).Concat(BadgeDrawings.Create()).Concat(RewardDrawings.Create()))
            Sprites.Register(drawing);
    }
}
