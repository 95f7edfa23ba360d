/*
 * Sets up the village wall's six ranks with value texts and material recipes, and pays a reward
 * after a rank step. AfterRankStep gets the amount from GetWoodReward, credits wood or resin by
 * the parity of the new rank, then announces it in a popup. The value texts and the rewards array
 * hold the same amounts in rank order, so change them together.
 */
using System.Globalization;
using Brakka.Game.Shell.Popups;
using Brakka.Game.State;
using Brakka.Game.State.Numbers;
using Brakka.Game.Troops.Items;
using MATS = Brakka.Game.Troops.Items.ItemsAndMaterials.MATS;

namespace Brakka.Game.Troops.Smithy;

/// <summary>The village wall: every rank pays a reward, wood on odd ranks and resin on even ones.</summary>
public class VillageWallUpgrade() : CatalogueItemUpgrade(ItemsAndMaterials.ITEM.VILLAGE_WALL, globalVariables.ChangeVillageWall,
    (TextKeys.SMITH_VILLAGEWALL_DESCR, TextKeys.VILLAGEWALL_UPGRADE_DESCR, TextKeys.VILLAGEWALL_UPGRADE_DESCR2),
    ["1B", "2", "75B", "4", "65T", "6"],
    [
        [(MATS.BACK_HAIRS, 1)],
        [(MATS.DIRTY_RAT, 3)],
        [(MATS.BACK_HAIRS, 2), (MATS.PILLOW, 3)],
        [(MATS.BACK_HAIRS, 3), (MATS.PILLOW, 3), (MATS.THIRD_WHEEL, 1)],
        [(MATS.TITANIC, 2), (MATS.PILLOW, 3), (MATS.THIRD_WHEEL, 1)],
        [(MATS.FLUBBER, 6), (MATS.TITANIC, 4), (MATS.THIRD_WHEEL, 1)],
    ])
{
    /// <summary>
    /// Indexed by rank minus one: rank 3 reads 7.5e10 wood, shown as 75B, and rank 4 reads 4 resin.
    /// </summary>
    private static readonly double[] rewards = [1e9, 2, 7.5e10, 4, 6.5e13, 6];

    /// <summary>The reward of the wall's current rank; 0 outside ranks 1 to 6.</summary>
    public double GetWoodReward()
    {
        var rank = globalVariables.save.VILLAGE_WALL;
        return rank is >= 1 and <= 6 ? rewards[rank - 1] : 0;
    }

    protected override void AfterRankStep(int newRank)
    {
        // The amount follows the saved rank while the branch follows newRank, so the save must
        // already hold newRank here.
        var reward = GetWoodReward();
        if (newRank % 2 == 1)
        {
            globalVariables.ChangeWood(reward);
            TextPopup.instance?.ShowInformationPopup(TextKeys.IN_APP_SUCCESS_TITLE, TextKeys.POPUP_GRIFFIN_REWARD_BIGWOOD_DESCR, null,
                NumberGenerator.ConvertToShortNumber(reward, false), "");
            return;
        }
        var amount = (int)Math.Round(reward, MidpointRounding.ToEven);
        globalVariables.ChangeHarz(amount);
        TextPopup.instance?.ShowInformationPopup(TextKeys.IN_APP_SUCCESS_TITLE, TextKeys.POPUP_GRIFFIN_REWARD_HARZ_DESCR, null,
            amount.ToString(CultureInfo.InvariantCulture), "");
    }
}
