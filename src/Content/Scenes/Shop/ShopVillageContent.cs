using System.Numerics;
using Brakka.Content.Drawings.Shop;
using Brakka.Content.Scenes.Village;
using Brakka.Game.Shell.Popups;
using Brakka.Game.Village.Producers;
using Brakka.Game.Village.Tapping;
using Brakka.Platform.Rendering;
using Brakka.Platform.UI;

namespace Brakka.Content.Scenes.Shop;

/// <summary>What the village gains of the shop's subsystem: the achievement list with its button, the score under the counter, the chat badge picker, the griffin and the market that opens the shop.</summary>
public static class ShopVillageContent
{
    public const int SortOrder = 26;

    public static void Build(PopupHolder holder, TappingForResources tree, WoodPile pile)
    {
        var panels = (RectTransform)holder.Transform;
        var canvas = UiParts.Canvas("ShopButtons", SortOrder);
        var achievements = AchievementListPanel.Build(panels, holder);
        CornerButton(canvas, "AchievementsButton", new Vector2(72, -240), AchievementDrawings.Medal, () => holder.Open(achievements));
        ScoreWidget.Build(canvas);
        BadgePicker.Build(canvas, new Vector2(72, -380));
        RewardCreatures.Griffin(tree, pile, holder);
        MarketStall.Build(panels, holder);
    }

    private static void CornerButton(RectTransform canvas, string name, Vector2 position, string picture, Action onClick)
    {
        var rect = UiParts.Element(canvas, name, new Vector2(0, 1), position, new Vector2(120, 120));
        rect.GameObject.AddComponent(new Image { Sprite = Sprites.Get(picture), Color = Color.White, PreserveAspect = true });
        ((Button)rect.GameObject.AddComponent(new Button())).OnClick.AddListener(onClick);
    }
}
