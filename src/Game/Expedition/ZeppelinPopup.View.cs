using Brakka.Game.Shell.View;
using Brakka.Game.State;
using Brakka.Game.State.Numbers;
using Brakka.Platform.Localization;
using Brakka.Platform.Rendering;
using static Brakka.Game.State.Formulas.BalanceMath;
using MATS = Brakka.Game.Troops.Items.ItemsAndMaterials.MATS;

namespace Brakka.Game.Expedition;

// What the panel shows: the slots of the current row, the build bar, the level and the four stats.
public partial class ZeppelinPopup
{
    private const int ShownDigits = 9999;

    public void CheckUpgrade()
    {
        bool ok = true;
        foreach (var (material, amount) in CurrentRow())
            ok &= ZeppelinRequirements.Need(material, amount) <= ZeppelinRequirements.Held(material);
        canUpgrade = ok && globalVariables.save.ZeppelinLvl < globalVariables.save.ZeppelinCurrentLimit;
    }

    public void ShowPanelUpdate(bool notmaxlvl)
    {
        var save = globalVariables.save;
        UpdateVisual();
        if (!notmaxlvl)
        {
            canUpgrade = false;
            if (save.ZeppelinLvl == save.ZeppelinCurrentLimit && save.ZeppelinLvl < levelLimit && highlight is not null) highlight.Enabled = true;
            return;
        }
        double need = 0, got = 0;
        float bar = 0;
        int slot = 0;
        foreach (var (material, amount) in CurrentRow())
        {
            double required = ZeppelinRequirements.Need(material, amount);
            double held = ZeppelinRequirements.Held(material);
            float fill = Math.Clamp((float)(held / required), 0, 1);
            string shown;
            if (material is MATS.Wood or MATS.Rubble)
            {
                shown = NumberGenerator.ConvertToShortNumber(required, false);
                bar = fill;
            }
            else
            {
                shown = held + " / " + required;
                need += required;
                got += Round(Math.Min(held, required));
            }
            UpdateMaterial(++slot, GetSprite(material.ToString()), fill, shown);
        }
        if (need > 0) bar = bar / 3 + 2 * Math.Clamp((float)(got / need), 0, 1) / 3;
        UpdateProgress(bar);
        CheckUpgrade();
        timer?.RefreshReady();
    }

    public void IncrementTexts()
    {
        var save = globalVariables.save;
        int level = save.ZeppelinLvl;
        bool canEmbark = level >= EmbarkLevel;
        if (canEmbark) buttonTitle?.SetText(TextKeys.ZEPPELIN_EMBARK, "", "", "");
        else buttonTitle?.SetText(TextKeys.ZEPPELIN_EMBARK_REQUIREMENT, EmbarkLevel.ToString(), "", "");
        buttonDescr?.SetText(default, "", "", "");
        if (buttonTitle?.textfield is { } title)
        {
            title.Alignment = TextAlignment.Center;
            title.FontSizeMax = 70;
        }
        if (embarkProgress is not null) embarkProgress.Color = canEmbark ? RequirementView.Green : RequirementView.Grey;

        levelText?.SetText(TextKeys.ARCHER_UPGRADE_LVL, GetReplaceString(level, ShownDigits), "", "");
        if (lvlTextText is not null) lvlTextText.Text += " / " + save.ZeppelinCurrentLimit;
        StatLine(damageTxt, TextKeys.ZEPPELIN_DAMAGE, 6, globalVariables.GetZeppelinDamage);
        StatLine(defenseTxt, TextKeys.ZEPPELIN_DEFENSE, 8, globalVariables.GetZeppelinDefense);
        StatLine(speedTxt, TextKeys.ZEPPELIN_SPEED, 1, globalVariables.GetZeppelinSpeed);
        StatLine(lucktxt, TextKeys.ZEPPELIN_LUCK, 3, globalVariables.GetZeppelinLuck);
    }

    /// <summary>The one loot icon of that name.</summary>
    public SpriteDrawing? GetSprite(string name) => globalVariables.lootTable.GetValueOrDefault(name);

    private void StatLine(LocalizedString? line, TextKey key, int fromLevel, Func<int, int> stat)
    {
        int level = globalVariables.save.ZeppelinLvl;
        if (level < fromLevel)
        {
            line?.SetText(default, "", "", "");
            return;
        }
        string now = GetReplaceString(stat(level), ShownDigits);
        line?.SetText(key, now, GetReplaceString(stat(level + 1), ShownDigits), "");
    }

    private void UpdateVisual()
    {
        var save = globalVariables.save;
        if (canUpgrade && (timer?.IsReady() ?? false) && save.ZeppelinLvl < levelLimit)
        {
            if (progressBar is not null) progressBar.Color = RequirementView.Green;
            progressTitle?.SetText(TextKeys.WARRIOR_UPGRADE_TEXT, "", "", "");
        }
        else if (save.ZeppelinLvl >= levelLimit && progressBar is not null)
        {
            progressBar.Color = RequirementView.Grey;
            progressBar.FillAmount = 1;
        }
        RequirementView.HideSlots(material1Image, material2Image, material3Image);
    }

    private void UpdateMaterial(int slot, SpriteDrawing? icon, float fill, string amount)
    {
        if (slot == 1) RequirementView.Slot(material1Image, material1progress, material1Amount, icon, fill, amount);
        else if (slot == 2) RequirementView.Slot(material2Image, material2progress, material2Amount, icon, fill, amount);
        else RequirementView.Slot(material3Image, material3progress, material3Amount, icon, fill, amount);
    }

    private void UpdateProgress(float value) => RequirementView.Progress(progressBar, highlight, value);
}
