/*
 * Builds the toast board for achievements and puts the achievements themselves on the same object.
 * Build anchors the board to the overlay's top left corner, gives the AchievementsGetter its icon
 * and star row, then attaches one component for each achievement from Family. StarRow is shared
 * with the list panel, so a change to it shows in both places.
 */
using System.Numerics;
using Brakka.Content.Drawings.Icons;
using Brakka.Content.Drawings.Shop;
using Brakka.Content.Scenes.Village;
using Brakka.Game.Shop.Achievement;
using Brakka.Platform.Rendering;
using Brakka.Platform.UI;

namespace Brakka.Content.Scenes.Shop;

/// <summary>
/// The achievement holder: the toast board at the top left of the overlay, hidden beside the screen, carrying
/// the 24 achievements. It lives with the overlay for the whole run.
/// </summary>
public static class AchievementHolderContent
{
    public static AchievementsGetter Build(RectTransform overlay)
    {
        // Anchor and pivot are both the top left corner, so HiddenX is where the board's left edge
        // rests while it is out of view, and its top lies 260 below the overlay's.
        var toast = UiParts.Element(overlay, "Achievements", new Vector2(0, 1), new Vector2(AchievementsGetter.HiddenX, -260), new Vector2(300, 180),
            new Vector2(0, 1));
        toast.GameObject.AddComponent(new Image { Sprite = Sprites.Get(AchievementDrawings.Toast), RaycastTarget = false });
        var icon = UiParts.Image(toast, "Icon", UiParts.Centre, new Vector2(0, 28), new Vector2(96, 96), AchievementDrawings.Medal, Color.White);
        icon.PreserveAspect = true;
        var stars = StarRow(toast, new Vector2(0, -56), 48);
        var getter = toast.GameObject.AddComponent<AchievementsGetter>();
        getter.icon = icon;
        getter.progress = stars;
        foreach (var achievement in Family())
        {
            // Set before the achievement is attached, so that it already has its icon when it
            // joins the object.
            achievement.icon = Sprites.Get(AchievementDrawings.Medal);
            toast.GameObject.AddComponent(achievement);
        }
        return getter;
    }

    /// <summary>Five stars in a row, lit by a count.</summary>
    public static AchievementStarProgress StarRow(RectTransform parent, Vector2 position, float size)
    {
        var row = UiParts.Element(parent, "Stars", UiParts.Centre, position, new Vector2(size * 5, size));
        // Stars are centred on the third: at size 48 they sit at -96, -48, 0, 48 and 96, each 44
        // wide with a gap of 4. The 2 here and the 5 in the row's width both rely on Steps being
        // five.
        for (var s = 0; s < AchievementBase.Steps; s++)
            UiParts.Image(row, "Star" + s, UiParts.Centre, new Vector2((s - 2) * size, 0), new Vector2(size - 4, size - 4), ItemDrawings.Star, Color.White);
        return row.GameObject.AddComponent<AchievementStarProgress>();
    }

    /// <summary>
    /// Makes new instances on each call, so Build goes through it once. An achievement missing from
    /// this list is never attached to the holder.
    /// </summary>
    private static IEnumerable<AchievementBase> Family() =>
    [
        new Achievement_1(), new Achievement_2(), new Achievement_3(), new Achievement_4(), new Achievement_5(), new Achievement_6(),
        new Achievement_7(), new Achievement_8(), new Achievement_9(), new Achievement_10(), new Achievement_11(), new Achievement_12(),
        new Achievement_13(), new Achievement_14(), new Achievement_15(), new Achievement_16(), new Achievement_17(), new Achievement_18(),
        new Achievement_19(), new Achievement_20(), new Achievement_21(), new Achievement_22(), new Achievement_23(), new Achievement_24(),
    ];
}
