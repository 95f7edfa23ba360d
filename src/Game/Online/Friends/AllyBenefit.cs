/*
 * Draws one ally level's row as reached or not reached. Awake finds the parts, remembers the
 * label's colour and subscribes to the ally score event; Start draws the row from the current
 * score, and later events redraw it through UpdateText. OnDestroy ends the subscription, which
 * would otherwise keep calling a destroyed row.
 */
using System.Globalization;
using Brakka.Game.Shell.View;
using Brakka.Game.State;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.UI;

namespace Brakka.Game.Online.Friends;

/// <summary>One ally level's row: its score wall, and whether the allies' score has reached it.</summary>
public class AllyBenefit : Behaviour
{
    public static readonly Color NotReachedBackground = Color.FromRgba(0x353535FF);
    public static readonly Color ReachedBackground = Color.FromRgba(0xB0FFB2FF);

    public int level;
    public LocalizedString? pointsText;
    public Label? pointsText2;
    public LocalizedString? levelText;
    public Image? bg;
    public Label? tmTxt;

    private Color textColor = Color.White;

    protected override void Awake()
    {
        pointsText2 = pointsText?.GetComponent<Label>();
        bg ??= GetComponent<Image>();
        // Kept because a reached row turns this label black, and the other branch has to put the
        // colour back.
        if (tmTxt is not null) textColor = tmTxt.Color;
        levelText?.SetText(TextKeys.ARCHER_UPGRADE_LVL, level.ToString(CultureInfo.InvariantCulture), "", "");
        globalVariables.OnAllyScoreUpdated += UpdateText;
    }

    protected override void Start() => UpdateText(globalVariables.AllyScore);

    protected override void OnDestroy() => globalVariables.OnAllyScoreUpdated -= UpdateText;

    public void UpdateText(int score)
    {
        var wall = globalVariables.GetAllyLevelWall(level).ToString(CultureInfo.InvariantCulture);
        // The ally level decides the look, and score is only displayed: with GetAllyLevel() at 2,
        // the row of level 2 is reached while that of level 3 shows "score / wall".
        if (globalVariables.GetAllyLevel() < level)
        {
            pointsText?.SetText(default, "", "", "");
            if (pointsText2 is not null) pointsText2.Text = score.ToString(CultureInfo.InvariantCulture) + " / " + wall;
            if (bg is not null) bg.Color = NotReachedBackground;
            if (tmTxt is not null) tmTxt.Color = textColor;
            return;
        }
        pointsText?.SetText(TextKeys.UNLOCKED, "", "", "");
        // Appends to what the label holds, so it must stay after SetText.
        if (pointsText2 is not null) pointsText2.Text += " - " + wall;
        if (bg is not null) bg.Color = ReachedBackground;
        if (tmTxt is not null) tmTxt.Color = Color.Black;
    }
}
