/*
 * Reads material stock from the save and turns it and the crafter's state into what the popup
 * shows. Init calls Fill for each slot in use and then ShowState for the bar. Stock serves both
 * the display and StockCovers, the check made again just before paying, so the two read the same
 * source.
 */
using Brakka.Game.Shell.Popups;
using Brakka.Game.State;
using Brakka.Game.State.Storage;
using Brakka.Game.Troops.Items;
using Brakka.Platform.Objects;

namespace Brakka.Game.Mines;

/// <summary>The converter's slots, its bar by the crafter's state and the stock it reads.</summary>
public partial class ItemConverterPopup
{
    /// <summary>
    /// Wood and crystals have save fields of their own. Other materials are read as whole numbers
    /// from the field named like the enum member, so renaming a member changes which field is read.
    /// </summary>
    public static double Stock(ItemsAndMaterials.MATS material) => material switch
    {
        ItemsAndMaterials.MATS.Wood => globalVariables.save.Wood,
        ItemsAndMaterials.MATS.Crystals => globalVariables.save.Crystal,
        _ => SaveFields.Get<int>(globalVariables.save, material.ToString()),
    };

    /// <summary>
    /// The overall value is the share of recipe lines that are met, from 0 to 1. Only an idle,
    /// finished or unknown state shows it directly.
    /// </summary>
    private void ShowState(MaterialCrafter shown, float overall)
    {
        switch (shown.GetState())
        {
            case MaterialCrafter.Ready:
                if (highlight is not null) highlight.Enabled = true;
                if (convertProgress is not null) convertProgress.FillAmount = 1;
                if (progressBar is not null) progressBar.Color = ReadyGreen;
                break;
            case MaterialCrafter.Working:
                if (highlight is not null) highlight.Enabled = false;
                if (convertProgress is not null)
                {
                    convertProgress.FillAmount = 1;
                    convertProgress.Color = WorkingGrey;
                }
                break;
            case MaterialCrafter.Locked:
                // Capping at the price keeps the fill within 1. With a price of 20, a stock of 5
                // gives "5/20" and a quarter bar, and a stock of 50 gives "20/20" and a full one.
                int resin = Math.Min(globalVariables.save.Harz, shown.unlockCosts);
                if (convertProgress is not null) convertProgress.FillAmount = resin / (float)shown.unlockCosts;
                btnText?.SetText(TextKeys.GEN_BUTTON_UNLOCK, resin + "/" + shown.unlockCosts, "", "");
                // The bar is taken by the resin share while locked, so the recipe's share is kept
                // for the moment after unlocking.
                cachedProgress = overall;
                break;
            default:
                if (highlight is not null) highlight.Enabled = false;
                if (convertProgress is not null) convertProgress.FillAmount = overall;
                break;
        }
    }

    // The popup pays only what is still there: the stock may have changed since it was opened.
    private bool StockCovers() => neededItems.All(needed => Stock(needed.mats) >= needed.amount);

    private void Fill(ItemIcons slot, ItemsAndMaterials.MATS material, float share, string amount)
    {
        if (slot.materialImage is not null) slot.materialImage.Sprite = GetSprite(material.ToString());
        if (slot.materialprogress is not null) slot.materialprogress.FillAmount = share;
        if (slot.materialAmount is not null) slot.materialAmount.Text = amount;
    }

    private static PopupHolder? FindHolder() => GameObject.FindWithTag(PopupHolder.TagName)?.GetComponent<PopupHolder>();

    /// <summary>
    /// One resin for each hour begun: 3600 seconds cost 1, 3601 cost 2, and no remaining time costs
    /// 0.
    /// </summary>
    private int ResinForSkip() => (int)Math.Ceiling((float)(timer?.GetRemainingSeconds() ?? 0) / 3600f);
}
