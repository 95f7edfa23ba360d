/*
 * Builds a plate at the top centre of the canvas with the score line, the rank line and a marker,
 * and returns the Score component that serves all three. Score sits on the score label's object
 * and holds the rank line and the marker as references; each of the three elements gets a button
 * that calls one of its methods.
 */
using System.Numerics;
using Brakka.Content.Drawings;
using Brakka.Content.Drawings.Shop;
using Brakka.Content.Scenes.Village;
using Brakka.Game.Shell.View;
using Brakka.Game.Shop;
using Brakka.Platform.Rendering;
using Brakka.Platform.UI;

namespace Brakka.Content.Scenes.Shop;

/// <summary>The score and rank lines under the resource counter, each a button, and the developer's save-editor marker.</summary>
internal static class ScoreWidget
{
    public static Score Build(RectTransform canvas)
    {
        var board = UiParts.Image(canvas, "ScoreBoard", UiParts.TopCentre, new Vector2(0, -335), new Vector2(760, 76), ShopDrawings.ScorePlate, Color.White);
        var scoreLabel = UiParts.Text(board.Transform, "Score", new Vector2(-150, 0), new Vector2(420, 64), 44, Palette.Cream);
        // The label is itself the button's surface, so it has to take raycasts for clicks to reach
        // it; the rank label needs the same.
        scoreLabel.RaycastTarget = true;
        (scoreLabel.AutoSize, scoreLabel.FontSizeMax, scoreLabel.FontSizeMin) = (true, 44, 26);
        scoreLabel.GameObject.AddComponent(new LocalizedString { textfield = scoreLabel });
        var rankLabel = UiParts.Text(board.Transform, "Rank", new Vector2(230, 0), new Vector2(250, 64), 44, Palette.Sun);
        rankLabel.RaycastTarget = true;
        (rankLabel.AutoSize, rankLabel.FontSizeMax, rankLabel.FontSizeMin) = (true, 44, 26);
        var rank = (LocalizedString)rankLabel.GameObject.AddComponent(new LocalizedString { textfield = rankLabel });

        var marker = UiParts.Element(board.Transform, "SaveEditorMarker", UiParts.Centre, new Vector2(420, 0), new Vector2(70, 70));
        marker.GameObject.AddComponent(new Image { Sprite = Sprites.Get(ShopDrawings.DevMarker), Color = Color.White });

        // Created before the buttons, since their listeners are bound to this very instance.
        var score = new Score { rank = rank, saveEditorMarker = marker.GameObject };
        scoreLabel.GameObject.AddComponent(score);
        ((Button)scoreLabel.GameObject.AddComponent(new Button())).OnClick.AddListener(score.ShowScorePopup);
        ((Button)rankLabel.GameObject.AddComponent(new Button())).OnClick.AddListener(score.ShowInfo);
        ((Button)marker.GameObject.AddComponent(new Button())).OnClick.AddListener(score.OpenSaveEditor);
        return score;
    }
}
