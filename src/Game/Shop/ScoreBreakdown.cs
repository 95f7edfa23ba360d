/*
 * Collects the partial scores that make up the player's score and renders them as one column of
 * text. Lines reads them from the live save and from the score formulas, and Column prints that
 * array from top to bottom. Labels are matched by position alone, so a new or moved entry must
 * move in the label list too.
 */
using Brakka.Game.State;
using Brakka.Game.State.Formulas;

namespace Brakka.Game.Shop;

/// <summary>The twelve partial scores of the breakdown, in the order of its labels.</summary>
public static class ScoreBreakdown
{
    public static int[] Lines()
    {
        var save = globalVariables.save;
        // Levels that start at 1 lose that one, so a new record scores 0: houses 1 + 0 + 0 - 1 =
        // 0. QuestsLvl starts at 0 and is taken as it is.
        return
        [
            save.AxeUpgradeLvl - 1,
            save.OrcsUpgradeLvl - 1,
            save.HousesLvl + save.DiplomacyBuilding + save.ColloseumBuilding - 1,
            save.QuestsLvl,
            globalVariables.GetMercScore(),
            globalVariables.GetZeppelinScore(),
            globalVariables.GetItemsScore(),
            globalVariables.GetEnhancementScore(),
            globalVariables.GetAchievementScore(),
            globalVariables.GetRedOrcsScore(),
            globalVariables.GetCrystalMinesScore(),
            RoomsScore.GetTotalScore(save),
        ];
    }

    /// <summary>The score column: the twelve values one a line, in yellow.</summary>
    public static string Column()
    {
        // Clear comes first because the builder is shared and may still hold text from its last
        // use.
        var text = globalVariables.stringFastCasual2.Clear().Append("<color=yellow>");
        var lines = Lines();
        for (var i = 0; i < lines.Length; i++)
        {
            if (i > 0) text.Append('\n');
            text.Append(lines[i]);
        }
        return text.Append("</color>").ToString();
    }
}
