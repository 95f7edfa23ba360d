/*
 * Sells the houses' levels one at a time for wood, with a quest gate beside the price.
 * IncrementTexts writes the lines from the save and refreshes requirementMet, ProgressUpdate turns
 * a balance into the bar's fill and colour, and UpgradeButtonPressed checks gate and wood again
 * before it buys. The bar's colour is shared state: both IncrementTexts and ProgressUpdate write
 * it, so the later call wins. The panel listens to house level changes between Enable and Disable,
 * and OnDestroy removes the handler as well.
 */
using Brakka.Game.Shell.Popups;
using Brakka.Game.Shell.View;
using Brakka.Game.State;
using Brakka.Game.State.Numbers;
using Brakka.Platform.Audio;
using Brakka.Platform.Localization;
using Brakka.Platform.Rendering;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Village.Panels;

/// <summary>
/// The houses' panel: each level grows the village and unlocks more of it. A level can be raised only once the
/// quest level has reached the wall of the current houses level; the price line then names the quest needed.
/// </summary>
public class BuildingsPopup : BasePopup
{
    public const int MaxLevel = 20;
    private const int ShownLevelDigits = 9999;

    [Needed] public LocalizedString? priceTxt;
    [Needed] public LocalizedString? statsTxt;
    [Needed] public LocalizedString? levelTxt;
    [Needed] public LocalizedString? upgradeTxt;
    public Color progressBarColorNormal = VillageLevelPopup.AffordableBar;
    public Color progressBarColorDenied = VillageLevelPopup.ShortBar;
    /// <summary>
    /// The quest gate as last evaluated, and false at the level cap. ProgressUpdate reads it for
    /// the colour, while a press computes it anew.
    /// </summary>
    public bool requirementMet;

    protected override void Awake()
    {
        IncrementTexts(0);
        base.Awake();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        globalVariables.OnHouseLevelChanged -= IncrementTexts;
    }

    public override void Enable(bool first)
    {
        base.Enable(first);
        // Removing the handler first keeps a repeated Enable from registering it twice; removing
        // an absent handler does nothing.
        globalVariables.OnHouseLevelChanged -= IncrementTexts;
        globalVariables.OnHouseLevelChanged += IncrementTexts;
    }

    public override void Disable()
    {
        base.Disable();
        globalVariables.OnHouseLevelChanged -= IncrementTexts;
    }

    public override void ProgressUpdate(double val, double amount)
    {
        if (progressBar is null) return;
        // A balance of 50 against a price of 200 fills 0.25; a negative balance counts as 0.
        progressBar.FillAmount = (float)(Math.Max(val, 0) / globalVariables.GetBuildingUpgradePrice());
        bool ready = progressBar.FillAmount >= 1 && globalVariables.save.HousesLvl < MaxLevel;
        if (highlight is not null) highlight.Enabled = ready;
        ShowReady(ready && globalVariables.CanUpgradeBuilding());
        // With a full bar but an unmet quest gate neither branch runs, so the colour stays as it
        // was.
        if (!ready) progressBar.Color = VillageLevelPopup.ShortBar;
        else if (requirementMet) progressBar.Color = VillageLevelPopup.AffordableBar;
    }

    /// <summary>Raises the houses when the quest wall, the price and the wood all allow it at this moment.</summary>
    public override void UpgradeButtonPressed()
    {
        requirementMet = globalVariables.save.HousesLvl < MaxLevel && globalVariables.CanUpgradeBuilding();
        // Read before the level rises, so the wood taken equals the price that was compared.
        double price = globalVariables.GetBuildingUpgradePrice();
        // The quest gate is reported ahead of the wood, so a player short of both is told about
        // the quest. At the cap a press explains nothing.
        if (requirementMet && globalVariables.save.Wood >= price)
        {
            globalVariables.ChangeHouseLevel();
            globalVariables.ChangeWood(-price);
            Audio.Play(SoundNames.Interface.Bought);
            if (globalVariables.save.HousesLvl == 5) globalVariables.save.SquadSlot1 = 0;
            IncrementTexts(0);
        }
        else if (globalVariables.save.HousesLvl < MaxLevel && !requirementMet)
            SayWhy(TextKeys.BUILDINGS_MISSING_QUEST_DESCR, GetReplaceString(globalVariables.GetBuildingsQuestLevelRequirement(), ShownLevelDigits));
        else if (globalVariables.save.HousesLvl < MaxLevel) SayWhy(TextKeys.BUILDINGS_MISSING_WOOD_DESCR, NumberGenerator.ConvertToShortNumber(price, false));
        base.UpgradeButtonPressed();
    }

    public void DisplayTexts() => IncrementTexts(0);

    /// <summary>
    /// The parameter is there for the event's signature; the level shown comes from the save, which
    /// is why callers can pass 0.
    /// </summary>
    public void IncrementTexts(int level)
    {
        int houses = globalVariables.save.HousesLvl;
        var shown = GetReplaceString(houses, ShownLevelDigits);
        // The cap is appended from level 6 on: level 5 stands alone, level 6 is followed by " /
        // 20".
        levelTxt?.SetText(TextKeys.ORCS_UPGRADE_LEVEL, houses >= 6 ? shown + " / " + MaxLevel : shown, "", "");
        if (houses >= MaxLevel)
        {
            statsTxt?.SetText(default, "", "", "");
            requirementMet = false;
            priceTxt?.SetText(default, "", "", "");
            ColourBar(progressBarColorDenied);
            CompletedLabel.Show(upgradeTxt, TextKeys.COMPLETED);
            return;
        }
        upgradeTxt?.SetText(TextKeys.BUILDINGS_UPGRADE_TEXT, "", "", "");
        // The key follows the level, so level 3 looks up HOUSEUNLOCKS_3 and every level below the
        // cap needs its own entry.
        statsTxt?.SetText(TextKey.Built("HOUSEUNLOCKS_" + houses), "", "", "");
        requirementMet = globalVariables.CanUpgradeBuilding();
        if (requirementMet)
        {
            priceTxt?.SetText(TextKeys.BUILDINGS_UPGRADE_PRICE, NumberGenerator.ConvertToShortNumber(globalVariables.GetBuildingUpgradePrice(), false), "", "");
            ColourBar(progressBarColorNormal);
        }
        else
        {
            priceTxt?.SetText(TextKeys.BUILDINGS_UPGRADE_REQUIREMENT, GetReplaceString(globalVariables.GetBuildingsQuestLevelRequirement(), ShownLevelDigits), "", "");
            ColourBar(progressBarColorDenied);
        }
    }

    private void ColourBar(Color color)
    {
        if (progressBar is not null) progressBar.Color = color;
    }
}
