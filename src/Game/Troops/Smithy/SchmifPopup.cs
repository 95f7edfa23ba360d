/*
 * Opens and closes the smithy and passes each change on to its item tiles. Awake gathers the
 * tiles, Enable and Disable switch them with the popup, and a tile calls back through CheckUpgrade
 * after forging and SetUpgradeFocus when chosen.
 */
using Brakka.Game.Shell.Popups;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.UI;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Troops.Smithy;

/// <summary>The smithy's slide-up popup: it lists the item displays above the shared panel and keeps one focused.</summary>
public class SchmifPopup : BasePopup
{
    [Needed] public GameObject? listOfItems;
    public Color selectedColor = Color.FromHex("#FFE9B3");
    public Color normalColor = Color.FromHex("#C9A877");
    [Needed] public RectMask? mask;
    public ItemUpgrade[] displays = [];
    public Image? previousImg;

    protected override void Awake()
    {
        holder = GameObject.FindWithTag(PopupHolder.TagName)?.GetComponent<PopupHolder>();
        canvas = GetComponent<CanvasGroup>();
        rect = (RectTransform)Transform;
        // The tiles are collected once, so one added later is not refreshed. A missing list gives
        // an empty array, which the loops accept.
        displays = listOfItems?.GetComponentsInChildren<ItemUpgrade>().ToArray() ?? [];
    }

    public override void Enable(bool first)
    {
        SetShown(true);
        if (mask is not null) mask.Enabled = true;
        foreach (var display in displays) display.Enable();
    }

    public override void Disable()
    {
        foreach (var display in displays) display.Disable();
        if (mask is not null) mask.Enabled = false;
        SetShown(false);
    }

    public override void ProgressUpdate(double val, double amount) { }

    public override void UpgradeButtonPressed() { }

    public void CheckUpgrade()
    {
        foreach (var display in displays) display.CheckUpgrade();
    }

    public void SetUpgradeFocus(Image? bgImg)
    {
        // The old tile is reset first, so choosing the focused tile again leaves it highlighted.
        if (previousImg is not null) previousImg.Color = normalColor;
        if (bgImg is not null) bgImg.Color = selectedColor;
        previousImg = bgImg;
    }
}
