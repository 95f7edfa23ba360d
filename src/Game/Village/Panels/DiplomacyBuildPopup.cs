/*
 * Sells a single building for wood, with save.DiplomacyBuilding at 0 as the sign that it is still
 * missing. Enable writes the texts before the base shows the panel, and ProgressUpdate fills the
 * bar from the balance and the price. A successful press stores 1, takes the wood, rewrites the
 * texts and asks the holder to close.
 */
using Brakka.Game.Shell.Popups;
using Brakka.Game.Shell.View;
using Brakka.Game.State;
using Brakka.Game.State.Numbers;
using Brakka.Game.Troops;
using Brakka.Platform.Audio;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Village.Panels;

/// <summary>
/// The panel that builds the diplomacy building, once, for a fixed price in wood. Allies count only once it stands;
/// afterwards the building opens the diplomacy dialog instead.
/// </summary>
public class DiplomacyBuildPopup : BasePopup
{
    private const int ShownLevelDigits = 9999;

    [Needed] public PopupHolder? popupholder;
    public LvlUpEffect? target;
    [Needed] public LocalizedString? levelText;
    [Needed] public LocalizedString? priceText;
    /// <summary>
    /// True from a purchase until OnClose clears it; it is set before the holder is asked to close.
    /// </summary>
    public bool wasUpgraded;

    public override void Enable(bool first)
    {
        IncrementTexts();
        base.Enable(first);
    }

    public override void ProgressUpdate(double val, double amount)
    {
        if (progressBar is null) return;
        // Once built, the bar stays full and grey without a highlight whatever the balance, and
        // the base is not asked.
        if (globalVariables.save.DiplomacyBuilding != 0)
        {
            progressBar.FillAmount = 1;
            if (highlight is not null) highlight.Enabled = false;
            progressBar.Color = VillageLevelPopup.ShortBar;
            return;
        }
        // The fill is written ahead of the base call: 30 wood against a price of 120 gives 0.25,
        // and a negative balance gives 0.
        progressBar.FillAmount = (float)(Math.Max(val, 0) / globalVariables.GetDiplomacyBuildingPrice());
        base.ProgressUpdate(val, amount);
    }

    /// <summary>Builds when the building is still missing and the wood at this moment covers the price.</summary>
    public override void UpgradeButtonPressed()
    {
        double price = globalVariables.GetDiplomacyBuildingPrice();
        // The second condition makes this a one-time purchase; a later press goes straight to the
        // base call.
        if (globalVariables.save.Wood >= price && globalVariables.save.DiplomacyBuilding == 0)
        {
            globalVariables.ChangeDiplomacyBuilding(1);
            globalVariables.ChangeWood(-price);
            Audio.Play(SoundNames.Interface.Bought);
            wasUpgraded = true;
            IncrementTexts();
            popupholder?.Close();
        }
        base.UpgradeButtonPressed();
    }

    public override void OnClose()
    {
        wasUpgraded = false;
        base.OnClose();
    }

    public void DisplayTexts() => IncrementTexts();

    public void CheckAutoClose() => popupholder?.Close();

    public void IncrementTexts()
    {
        // The saved value doubles as the level, so the line counts towards a fixed maximum of 1.
        var level = GetReplaceString(globalVariables.save.DiplomacyBuilding, ShownLevelDigits) + " / 1";
        levelText?.SetText(TextKeys.ARCHER_UPGRADE_LVL, level, "", "");
        priceText?.SetText(TextKeys.ARCHER_UPGRADE_PRICE, NumberGenerator.ConvertToShortNumber(globalVariables.GetDiplomacyBuildingPrice(), false), "", "");
    }
}
