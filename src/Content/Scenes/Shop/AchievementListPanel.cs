/*
 * Builds the achievement list as a popup: a panel frame, a masked view inside it, and a content
 * strip that scrolls behind the mask. Build adds one row to the strip for each value of
 * Achievements.Type, and Row hands its labels, stars and card to an AchievementDisplay. The rows
 * get no texts here, only the type that tells the display which achievement it stands for. The
 * AchievementPopup receives the strip, the mask and the scroll view before it is attached.
 */
using System.Numerics;
using Brakka.Content.Drawings;
using Brakka.Content.Drawings.Panels;
using Brakka.Content.Drawings.Shop;
using Brakka.Content.Scenes.Buildings;
using Brakka.Content.Scenes.Village;
using Brakka.Game;
using Brakka.Game.Shell.Popups;
using Brakka.Game.Shop.Achievement;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.UI;

namespace Brakka.Content.Scenes.Shop;

/// <summary>The tall slide-up panel that lists the 24 achievements, one row each, in a scroll view.</summary>
internal static class AchievementListPanel
{
    /// <summary>
    /// Used for the row's own size and for its preferred height, which the layout group reads; the
    /// two must agree.
    /// </summary>
    private const float RowHeight = 190;

    public static AchievementPopup Build(RectTransform panels, PopupHolder holder)
    {
        var rect = PanelFrame.Build(panels, "AchievementPanel", TextKeys.ACHIEVEMENTS_TITLE, null, holder, tall: true);
        var view = UiParts.Element(rect, "List", UiParts.Centre, new Vector2(0, -40), new Vector2(PanelFrame.Width - 90, PanelFrame.TallHeight - 230));
        var mask = view.GameObject.Add(new RectMask());
        // An invisible surface that takes raycasts, so a drag that starts in the gap between two
        // rows still scrolls the list.
        view.GameObject.Add(new Image { Color = Color.Clear, RaycastTarget = true });

        var content = new RectTransform();
        _ = new GameObject("Content", content, view) { Layer = view.GameObject.Layer };
        // Anchored along the view's top edge with the pivot at the top, the strip takes the view's
        // width and grows downwards. Its height follows from the rows: 24 of them need 24 * 190 +
        // 23 * 10 + 16 = 4806 units.
        content.SetAnchors(new Vector2(0, 1), new Vector2(1, 1));
        content.Pivot = new Vector2(0.5f, 1);
        content.SizeDelta = Vector2.Zero;
        content.GameObject.Add(new VerticalLayoutGroup { Spacing = 10, Padding = new Padding(8, 8, 8, 8) });
        content.GameObject.Add(new ContentSizeFitter());
        // A new enum value gets its row without a change here; rows follow the order of the enum's
        // values.
        foreach (var type in Enum.GetValues<Achievements.Type>()) Row(content, type);

        var scroll = view.GameObject.Add(new ScrollRect { Content = content });
        var popup = new AchievementPopup { listOfAchievements = content.GameObject, mask = mask, scrollRect = scroll };
        rect.GameObject.AddComponent(popup);
        return popup;
    }

    private static void Row(RectTransform content, Achievements.Type type)
    {
        // The width of 0 is left for the layout group to set, as the rows fill the strip.
        var row = UiParts.Image(content, type.ToString(), UiParts.Centre, Vector2.Zero, new Vector2(0, RowHeight), PanelDrawings.Card, Color.White);
        row.GameObject.Add(new LayoutElement { PreferredHeight = RowHeight });
        UiParts.Image(row.Transform, "Medal", new Vector2(0, 0.5f), new Vector2(95, 0), new Vector2(130, 130), AchievementDrawings.Medal, Color.White).PreserveAspect = true;
        var title = PanelUi.Line(row.Transform, "Title", new Vector2(-20, 50), new Vector2(520, 64), 46, TextAlignment.Left, bold: true);
        var description = PanelUi.Line(row.Transform, "Description", new Vector2(-20, -30), new Vector2(520, 100), 34, TextAlignment.Left);
        // Progress text can grow long with large numbers, so it shrinks from 40 to 24 within its
        // 250 units.
        var progress = UiParts.Text(row.Transform, "Progress", new Vector2(320, -40), new Vector2(250, 60), 40, Palette.Ink);
        (progress.AutoSize, progress.FontSizeMax, progress.FontSizeMin) = (true, 40, 24);
        var stars = AchievementHolderContent.StarRow(row.RectTransform, new Vector2(330, 40), 44);
        row.GameObject.AddComponent(new AchievementDisplay
        {
            type = type,
            title = title,
            description = description,
            progress = progress,
            panel = row,
            stars = stars,
        });
    }
}
