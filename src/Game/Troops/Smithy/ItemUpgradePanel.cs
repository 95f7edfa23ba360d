/*
 * Draws whichever item tile currently has the smithy's focus and holds no item state of its own.
 * For an item that can still rise, the calls come in order: UpdatePanel sets the texts and hides
 * the slots, the UpdateMaterial methods show the slots the recipe needs, then UpdateProgress and
 * AssignClick set the bar and the button. Finish replaces that sequence at the top rank.
 */
using Brakka.Game.Shell.View;
using Brakka.Platform.Localization;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.UI;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Troops.Smithy;

/// <summary>The smithy's detail panel: the shown item's description and effect, up to three material slots, the bar and the forge button.</summary>
public class ItemUpgradePanel : Behaviour
{
    public static readonly Color SlotCovered = new(125 / 255f, 232 / 255f, 73 / 255f);
    public static readonly Color BarFull = new(125 / 255f, 232 / 255f, 74 / 255f);
    public static readonly Color BarShort = new(161 / 255f, 161 / 255f, 161 / 255f);
    public static readonly Color BarFinished = new(121 / 255f, 115 / 255f, 115 / 255f);

    [Needed] public LocalizedString? descrTxt;
    [Needed] public BarShine? highlight;
    [Needed] public Image? material1Image, material2Image, material3Image;
    [Needed] public Image? material1progress, material2progress, material3progress;
    [Needed] public Label? material1Amount, material2Amount, material3Amount;
    [Needed] public Image? progressBar;
    [Needed] public LocalizedString? progressTitle;
    [Needed] public LocalizedString? progressDescr;
    [Needed] public Button? btn;

    /// <summary>
    /// Must come before the material calls, because it ends by hiding all three slots; this also
    /// clears slots left by an item with a longer recipe. The bar colour set here lasts until
    /// UpdateProgress chooses the final one.
    /// </summary>
    public void UpdatePanel(TextKey descriptionText, TextKey valuetext, string replace1, string replace2)
    {
        descrTxt?.SetText(descriptionText, "", "", "");
        if (progressBar is not null) progressBar.Color = SlotCovered;
        progressTitle?.SetText(TextKeys.AXE_UPGRADE_TEXT, "", "", "");
        progressDescr?.SetText(valuetext, replace1, replace2, "");
        HideSlots();
    }

    public void UpdateMaterial1(SpriteDrawing? material, float progressMaterial, string amountMaterial) =>
        FillSlot(material1Image, material1progress, material1Amount, material, progressMaterial, amountMaterial);

    public void UpdateMaterial2(SpriteDrawing? material, float progressMaterial, string amountMaterial) =>
        FillSlot(material2Image, material2progress, material2Amount, material, progressMaterial, amountMaterial);

    public void UpdateMaterial3(SpriteDrawing? material, float progressMaterial, string amountMaterial) =>
        FillSlot(material3Image, material3progress, material3Amount, material, progressMaterial, amountMaterial);

    public void UpdateProgress(float val)
    {
        if (progressBar is null) return;
        progressBar.FillAmount = val;
        // Fullness is judged from the bar's own value after the assignment, so the highlight and
        // the colour agree with what is drawn.
        var full = progressBar.FillAmount >= 1;
        if (highlight is not null) highlight.Enabled = full;
        progressBar.Color = full ? BarFull : BarShort;
    }

    public void AssignClick(Action func)
    {
        if (btn is null) return;
        // The button is shared by the tiles; without this, one press would also forge for items
        // shown earlier.
        btn.OnClick.RemoveAllListeners();
        btn.OnClick.AddListener(func);
    }

    public void Finish(TextKey descriptionText, TextKey valueSnippet, string replace)
    {
        // Removes the last tile's handler, so the button does nothing for a finished item.
        btn?.OnClick.RemoveAllListeners();
        if (progressBar is not null)
        {
            progressBar.FillAmount = 1;
            progressBar.Color = BarFinished;
        }
        descrTxt?.SetText(descriptionText, "", "", "");
        progressTitle?.SetText(TextKeys.SMITH_BUTTON_FINISHED, "", "", "");
        progressDescr?.SetText(valueSnippet, replace, "", "");
        if (highlight is not null) highlight.Enabled = false;
        HideSlots();
    }

    private void HideSlots()
    {
        // Switches off each icon's parent object, so whatever else sits under that parent
        // disappears with the icon.
        foreach (var icon in new[] { material1Image, material2Image, material3Image }) SlotOf(icon)?.SetActive(false);
    }

    private static void FillSlot(Image? icon, Image? bar, Label? amount, SpriteDrawing? material, float progress, string text)
    {
        // Undoes HideSlots for this slot, which stays hidden if the recipe has no material for it.
        SlotOf(icon)?.SetActive(true);
        if (icon is not null) icon.Sprite = material;
        if (bar is not null)
        {
            bar.FillAmount = progress;
            // ItemUpgrade sends stock over need, cut to 0..1, so a slot turns green once its
            // material suffices: 11 of 12 gives about 0.92 and stays grey, 12 of 12 gives 1.
            bar.Color = progress >= 1 ? SlotCovered : BarShort;
        }
        if (amount is not null) amount.Text = text;
    }

    /// <summary>
    /// Null when the icon is missing or has no parent, in which case the callers toggle nothing.
    /// </summary>
    private static GameObject? SlotOf(Image? icon) => icon?.Transform.Parent?.GameObject;
}
