/*
 * Shows a scrolling list of enhancement cards under two running totals. Awake gathers the cards
 * and the base's references, Enable shows the canvas, starts the cards and subscribes to the
 * balances, and Disable undoes this. The lifecycle methods replace the base's, except OnDestroy,
 * which calls it. Balance events lead to UpdateInfo, which rereads the save.
 */
using System.Globalization;
using Brakka.Game.Shell.Popups;
using Brakka.Game.Shell.View;
using Brakka.Game.State;
using Brakka.Game.State.Numbers;
using Brakka.Game.Village.Enhancements;
using Brakka.Platform.Objects;
using Brakka.Platform.UI;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Village.Panels;

/// <summary>
/// The ship wreck's panel: a scrolling list of enhancement cards with the resin total and, in the village, the
/// rubble total, or in the crystal cave the wood total. Buying happens on the cards.
/// </summary>
public class ShipWreckPopup : BasePopup
{
    public enum Location { Island, CrystalCave }

    [Needed] public GameObject? listOfEnhancements;
    [Needed] public LocalizedString? harzValue;
    /// <summary>
    /// Shows rubble on the island and wood in the crystal cave, despite its name.
    /// </summary>
    [Needed] public LocalizedString? rubbleValue;
    [Needed] public RectMask? mask;
    [Needed] public ScrollRect? scrollRect;
    public Location currentLocation;
    public EnhancementDisplay[] displays = [];

    /// <summary>
    /// Does not call the base, so the holder, canvas and rect are looked up here. The cards are
    /// collected once; without a list the array is empty and the loops do nothing.
    /// </summary>
    protected override void Awake()
    {
        holder = GameObject.FindWithTag(PopupHolder.TagName)?.GetComponent<PopupHolder>();
        canvas = GetComponent<CanvasGroup>();
        displays = listOfEnhancements?.GetComponentsInChildren<EnhancementDisplay>().ToArray() ?? [];
        rect = (RectTransform)Transform;
    }

    public override void Enable(bool first)
    {
        UpdateInfo();
        this.ShowCanvas(true);
        if (mask is not null) mask.Enabled = true;
        foreach (var display in displays) display.Enable();
        globalVariables.OnHarzUpdated += UpdateInfoHarz;
        // currentLocation must stay the same until Disable, which tests it again to decide whether
        // to remove this handler.
        if (currentLocation == Location.CrystalCave) globalVariables.OnWoodUpdated += UpdateInfoWood;
    }

    public override void Disable()
    {
        foreach (var display in displays) display.Disable();
        // Resets the scroll position so that the next opening does not start where the last one
        // was left.
        if (scrollRect is not null) scrollRect.VerticalNormalizedPosition = 1;
        if (mask is not null) mask.Enabled = false;
        this.ShowCanvas(false);
        globalVariables.OnHarzUpdated -= UpdateInfoHarz;
        if (currentLocation == Location.CrystalCave) globalVariables.OnWoodUpdated -= UpdateInfoWood;
    }

    public override void UpgradeButtonPressed() { }

    public void UpdateInfo()
    {
        var save = globalVariables.save;
        harzValue?.SetText(TextKeys.RESIN_AMOUNT, save.Harz.ToString(CultureInfo.InvariantCulture), "", "");
        if (currentLocation == Location.CrystalCave)
            rubbleValue?.SetText(TextKeys.ON_SCREEN_TXT, NumberGenerator.ConvertToShortNumber(save.Wood, false), "", "");
        else rubbleValue?.SetText(TextKeys.RUBBLE_AMOUNT, NumberGenerator.ConvertToShortNumber(save.Rubble, false), "", "");
    }

    /// <summary>
    /// The event's numbers are ignored, because UpdateInfo takes both totals from the save.
    /// </summary>
    public void UpdateInfoHarz(int amount, int val) => UpdateInfo();

    public void UpdateInfoWood(double amount, double val) => UpdateInfo();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        globalVariables.OnHarzUpdated -= UpdateInfoHarz;
        // Removed without asking for the location; taking off a handler that was never added has
        // no effect.
        globalVariables.OnWoodUpdated -= UpdateInfoWood;
    }
}
