/*
 * Draws the popup from the save and from canUpgrade, without changing any resource or level.
 * ShowPanelUpdate first hides both price slots, then fills and shows those the current phase
 * needs, and finishes with the combined bar and a fresh CheckUpgrade. IncrementTexts handles the
 * wording and the start button separately for building, drilling and elevator, and also decides
 * the bar's visibility in the last two. Callers run it after ShowPanelUpdate, so its choice for
 * the bar stands.
 */
using Brakka.Game.State;
using Brakka.Game.State.Numbers;
using Brakka.Platform.Rendering;
using Brakka.Platform.UI;

namespace Brakka.Game.Mines;

/// <summary>What the digger's popup shows: the two price slots, the bar, the built steps and the texts by phase.</summary>
public partial class DiggerPopup
{
    public void ShowPanelUpdate(bool notmaxlvl)
    {
        UpdateVisual();
        // At the maximum there is no next price: both slots stay hidden as UpdateVisual left them,
        // and buying is switched off.
        if (!notmaxlvl)
        {
            canUpgrade = false;
            return;
        }
        var save = globalVariables.save;
        int level = Level;
        double woodPrice = GetWoodPrice(level);
        // Stock over price, held to 0 to 1, so a surplus of one material cannot make up for a lack
        // of the other in the average below.
        float share = Math.Clamp((float)(save.Wood / woodPrice), 0, 1);
        UpdateMaterial1(GetSprite("Wood"), share, NumberGenerator.ConvertToShortNumber(woodPrice, false));
        // The elevator costs no rubble, so its second slot stays hidden and the division by a zero
        // price is never reached.
        if (!ElevatorPhase)
        {
            double rubblePrice = GetRubblePrice(level);
            float rubbleShare = Math.Clamp((float)(save.Rubble / rubblePrice), 0, 1);
            UpdateMaterial2(GetSprite("Rubble"), rubbleShare, NumberGenerator.ConvertToShortNumber(rubblePrice, false));
            // With all the wood and half the rubble, the bar stands at (1 + 0.5) * 0.5 = 0.75.
            share = (share + rubbleShare) * 0.5f;
        }
        UpdateProgress(share);
        CheckUpgrade();
    }

    public void UpdateVisual()
    {
        bool ready = timer?.IsReady() ?? false;
        if (canUpgrade && ready && Level < Maximum)
        {
            if (progressBar is not null) progressBar.Color = Green;
            progressTitle?.SetText(TextKeys.WARRIOR_UPGRADE_TEXT, "", "", "");
        }
        else if (Level >= Maximum) BarHolder()?.SetActive(false);
        // Hides the parents, so icon, fill and amount vanish together; ShowMaterial switches a
        // slot back on when it has a price to show.
        material1Image?.Transform.Parent?.GameObject.SetActive(false);
        material2Image?.Transform.Parent?.GameObject.SetActive(false);
    }

    public void UpdateMaterial1(SpriteDrawing? material, float progressMaterial, string amountMaterial) =>
        ShowMaterial(material1Image, material1progress, material1Amount, material, progressMaterial, amountMaterial);

    public void UpdateMaterial2(SpriteDrawing? material, float progressMaterial, string amountMaterial) =>
        ShowMaterial(material2Image, material2progress, material2Amount, material, progressMaterial, amountMaterial);

    public void UpdateProgress(float val)
    {
        if (progressBar is null) return;
        progressBar.FillAmount = val;
        if (canUpgrade && (timer?.IsReady() ?? false) && Level < Maximum) progressBar.Color = Green;
        else if (Level >= Maximum) BarHolder()?.SetActive(false);
        // In the tower phase the average reaches 1 only when both shares are full, so one complete
        // material does not light the highlight.
        if (highlight is not null) highlight.Enabled = val >= 1;
    }

    public void ShowProgress()
    {
        if (stepsGO is null) return;
        var steps = stepsGO.Transform;
        // Shows one step per tower level: at level 7, children 0 to 6 are visible and the rest
        // hidden.
        for (var i = 0; i < steps.ChildCount; i++) steps.GetChild(i).GameObject.SetActive(i < globalVariables.save.DiggerLvl);
    }

    public void DisplayTexts() => IncrementTexts();

    public void IncrementTexts()
    {
        var save = globalVariables.save;
        // The tower level is tested first, so the start button stays grey with its requirement
        // text until level 30; only then does the depth choose between drilling and elevator.
        if (save.DiggerLvl < Digger.MaxLevel)
        {
            buttonTitle?.SetText(TextKeys.DIGGERCONSTRUCTION_REQUIREMENT, "30", "", "");
            buttonDescr?.SetText(default, "", "", "");
            Paint(embarkProgress, Grey, null);
        }
        else if (ElevatorPhase)
        {
            buttonTitle?.SetText(TextKeys.ELEVATOR_START_TITLE, "", "", "");
            buttonDescr?.SetText(TextKeys.ELEVATOR_START_DESCR, "", "", "");
            Paint(embarkProgress, ButtonGreen, 1);
            // The drilling phase hides the bar because the tower is complete, so it has to be
            // switched on again here while elevator levels remain.
            BarHolder()?.SetActive(save.ElevatorLvl < ElevatorMaxLevel);
        }
        else
        {
            BarHolder()?.SetActive(false);
            Paint(embarkProgress, ButtonGreen, 1);
            buttonTitle?.SetText(TextKeys.DRILL_START_TITLE, "", "", "");
            buttonDescr?.SetText(TextKeys.DRILL_START_DESCR, "", "", "");
        }
        var (title, description, info) = ElevatorPhase
            ? (TextKeys.ELEVATOR_TITLE, TextKeys.ELEVATOR_DESCR, TextKeys.ELEVATOR_INFO)
            : (TextKeys.DIGGERCONSTRUCTION_TITLE, TextKeys.DIGGERCONSTRUCTION_DESCR, TextKeys.DIGGERCONSTRUCTION_INFO);
        mainTitle?.SetText(title, "", "", "");
        mainDescr?.SetText(description, "", "", "");
        mainInfo?.SetText(info, "", "", "");
        levelText?.SetText(TextKeys.ARCHER_UPGRADE_LVL, GetReplaceString(Level, 9999), "", "");
        // Appended to the text SetText has just written, giving an ending such as " / 30" for the
        // tower or " / 10" for the elevator. Without that rewrite before it, the ending would be
        // added again on each call.
        if (lvlTextText is not null) lvlTextText.Text += " / " + Maximum;
    }

    private Platform.Objects.GameObject? BarHolder() => progressBar?.Transform.Parent?.GameObject;

    private static void ShowMaterial(Image? icon, Image? fill, Label? amount, SpriteDrawing? material, float share, string text)
    {
        icon?.Transform.Parent?.GameObject.SetActive(true);
        if (icon is not null) icon.Sprite = material;
        if (fill is not null)
        {
            fill.FillAmount = share;
            fill.Color = share >= 1 ? Green : Grey;
        }
        if (amount is not null) amount.Text = text;
    }

    /// <summary>
    /// A null fill changes only the color and leaves the fill amount as it was.
    /// </summary>
    private static void Paint(Image? image, Color color, float? fill)
    {
        if (image is null) return;
        image.Color = color;
        if (fill is { } amount) image.FillAmount = amount;
    }
}
