/*
 * Builds a button that shows the chosen badge and a board on which each badge is a button of its
 * own. A tap on a badge calls its EquipBadge, and a tap on the corner button calls
 * ToggleBadgeSelect on the BadgeSelect, which holds the board, the list and the preview image.
 * Sprites are looked up by the enum value's name, so each badge needs a drawing of that name.
 */
using System.Numerics;
using Brakka.Content.Drawings.Panels;
using Brakka.Content.Scenes.Village;
using Brakka.Game.Shop;
using Brakka.Platform.Rendering;
using Brakka.Platform.UI;

namespace Brakka.Content.Scenes.Shop;

/// <summary>The chat badge picker: the chosen badge in the corner, and beside it, while open, a board of all 28 badges.</summary>
internal static class BadgePicker
{
    private const int Columns = 7;
    private const float Cell = 120;

    public static BadgeSelect Build(RectTransform canvas, Vector2 position)
    {
        var button = UiParts.Element(canvas, "BadgeButton", new Vector2(0, 1), position, new Vector2(120, 120));
        var preview = (Image)button.GameObject.AddComponent(new Image { Sprite = Sprites.Get(nameof(Badge.BADGENAME.BADGE_ROOKIE)), Color = Color.White });

        var names = Enum.GetValues<Badge.BADGENAME>();
        // Rounds up so that a part-filled last row still counts: 28 badges give 34 / 7 = 4 rows,
        // and 29 would give 5.
        var rows = (names.Length + Columns - 1) / Columns;
        var board = UiParts.Element(canvas, "Badges", new Vector2(0, 1), position + new Vector2(80, 60),
            new Vector2(Columns * Cell + 40, rows * Cell + 40), new Vector2(0, 1));
        board.GameObject.AddComponent(new Image { Sprite = Sprites.Get(PanelDrawings.Card), Color = Color.White });
        var list = UiParts.Element(board, "List", UiParts.Centre, Vector2.Zero, board.SizeDelta - new Vector2(40, 40));
        for (var i = 0; i < names.Length; i++)
        {
            // Fills from the top left, centred on the list; i / Columns must stay an integer
            // division. With 4 rows, badge 0 sits at (-360, 180) and badge 9, in column 2 of row
            // 1, at (-120, 60).
            var cell = new Vector2((i % Columns - (Columns - 1) / 2f) * Cell, ((rows - 1) / 2f - i / Columns) * Cell);
            var image = UiParts.Image(list, names[i].ToString(), UiParts.Centre, cell, new Vector2(Cell - 12, Cell - 12), names[i].ToString(), Color.White);
            image.RaycastTarget = true;
            var badge = new Badge { badgeName = names[i], img = image };
            image.GameObject.AddComponent(badge);
            ((Button)image.GameObject.AddComponent(new Button())).OnClick.AddListener(badge.EquipBadge);
        }

        var picker = new BadgeSelect { badgesGO = board.GameObject, badgesList = list, previewImg = preview };
        // The picker sits on the button, so it still works while the board is inactive.
        button.GameObject.AddComponent(picker);
        ((Button)button.GameObject.AddComponent(new Button())).OnClick.AddListener(picker.ToggleBadgeSelect);
        return picker;
    }
}
