/*
 * Weighs the stocks in the save against the row of levelRequirements at index Rank, then draws and
 * charges that row. CheckUpgrade turns the comparison into canUpgrade, which the bar, the button
 * colour and the purchase gate read. ShowPanelUpdate redraws the slots and the bar, then runs
 * CheckUpgrade again so that the flag follows the stocks after a purchase. Upgrade has to run
 * before UpgradeRank, because both the row and the cube's name depend on Rank.
 */
using Brakka.Game.State;
using Brakka.Game.State.Numbers;
using Brakka.Game.State.Storage;
using Brakka.Platform.Diagnostics;
using Brakka.Platform.Rendering;
using static Brakka.Game.State.Formulas.BalanceMath;
using MATS = Brakka.Game.Troops.Items.ItemsAndMaterials.MATS;

namespace Brakka.Game.Expedition.Events;

// What the next rank needs, the bar that shows it, and the purchase.
public partial class ColloseumPopup
{
    public void CheckUpgrade()
    {
        // At the limit there is no row left to read: with seven rows, index 7 would throw.
        // canUpgrade keeps its value here; ShowPanelUpdate(false) is what clears it.
        if (Rank >= levelLimit) return;
        bool ok = true;
        foreach (var (material, need) in levelRequirements[Rank]) ok &= Held(material) >= need;
        canUpgrade = ok && Rank < levelLimit;
    }

    public void ShowPanelUpdate(bool notmaxlvl)
    {
        UpdateVisual();
        if (!notmaxlvl)
        {
            canUpgrade = false;
            ShowUpgradeButton();
            return;
        }
        float wood = 0;
        double got = 0, needed = 0;
        int slot = 0;
        foreach (var (material, need) in levelRequirements[Rank])
        {
            double have = Held(material);
            float fill = Math.Clamp((float)(have / need), 0, 1);
            string text;
            if (material == MATS.Wood)
            {
                wood = fill;
                text = NumberGenerator.ConvertToShortNumber(need, false);
            }
            else
            {
                // Each stock is capped at its need, so a surplus of one material cannot cover a
                // lack of another: 9 resin against a need of 5 counts as 5.
                got += RoundToInt((float)Math.Min(have, need));
                needed += need;
                text = have + " / " + need;
            }
            UpdateMaterial(++slot, GetSprite(SpriteName(material)), fill, text);
        }
        // Wood makes up a third of the bar, the other materials two thirds, counted by the piece.
        // At Rank 0 with half the wood, the cube and 2 of 5 resin this is 0.5 / 3 + 2 * (3 / 6) /
        // 3 = 0.5.
        UpdateProgress(needed > 0 ? wood / 3 + 2 * Math.Clamp((float)(got / needed), 0, 1) / 3 : wood);
        CheckUpgrade();
        ShowUpgradeButton();
    }

    /// <summary>The buy button is green only while the next rank can be bought; complete, it says so.</summary>
    private void ShowUpgradeButton()
    {
        // The rank test keeps the button grey at the limit even if canUpgrade were still set.
        if (upgradeImage is not null) upgradeImage.Color = canUpgrade && Rank < levelLimit ? Color.White : RequirementView.Grey;
        upgradeTitle?.SetText(Rank >= levelLimit ? TextKeys.COMPLETED : TextKeys.WARRIOR_UPGRADE_TEXT, "", "", "");
    }

    public SpriteDrawing? GetSprite(string name) => globalVariables.lootTable.GetValueOrDefault(name);

    /// <summary>
    /// Charges the row of the current Rank and leaves Rank itself alone; the caller tests
    /// canUpgrade first.
    /// </summary>
    private void Upgrade()
    {
        var save = globalVariables.save;
        foreach (var (material, need) in levelRequirements[Rank])
        {
            double have = Held(material);
            if (have < need)
            {
                Log.Error("NOT ENOUGH MATS, THIS SHOULD NEVER BE CALLED HERE BUT IN CHECKUPGRADE");
                continue;
            }
            if (material == MATS.Wood) globalVariables.ChangeWood(-need);
            else SaveFields.Set(save, SpriteName(material), (int)have - (int)need);
        }
    }

    private bool UpgradeRank()
    {
        globalVariables.ChangeColloseumLevel();
        Platform.Audio.Audio.Play(SoundNames.Interface.UpgradeForged);
        // Rank is read after the change, so buying the seventh of seven ranks returns false and
        // ShowPanelUpdate takes its completed branch.
        return Rank < levelLimit;
    }

    private void UpdateVisual()
    {
        if (canUpgrade && Rank < levelLimit)
        {
            if (progressBar is not null) progressBar.Color = RequirementView.Green;
            progressTitle?.SetText(TextKeys.WARRIOR_UPGRADE_TEXT, "", "", "");
        }
        else if (Rank >= levelLimit)
        {
            progressTitle?.Transform.Parent?.GameObject.SetActive(false);
            if (progressBar is not null)
            {
                progressBar.Color = RequirementView.Grey;
                progressBar.FillAmount = 1;
            }
        }
        // The next rank is short of something: no "Upgrade" left over from the rank just bought.
        else progressTitle?.SetText(default, "", "", "");
        RequirementView.HideSlots(material1Image, material2Image, material3Image);
    }

    /// <summary>
    /// Slots follow the order of the row: cube 1, wood 2, resin 3. A fourth material would
    /// overwrite the third slot.
    /// </summary>
    private void UpdateMaterial(int slot, SpriteDrawing? icon, float fill, string amount)
    {
        if (slot == 1) RequirementView.Slot(material1Image, material1progress, material1Amount, icon, fill, amount);
        else if (slot == 2) RequirementView.Slot(material2Image, material2progress, material2Amount, icon, fill, amount);
        else RequirementView.Slot(material3Image, material3progress, material3Amount, icon, fill, amount);
    }

    private void UpdateProgress(float value) => RequirementView.Progress(progressBar, highlight, value);

    // The cube of a rank is the one numbered like the rank being bought.
    private static string SpriteName(MATS material) => material == MATS.DRAGON_CUBE_X ? "DRAGON_CUBE_" + (Rank + 1) : material.ToString();

    /// <summary>
    /// Wood has its own save property; other materials are int fields looked up by the same name as
    /// their sprite, so at Rank 0 the cube is read from DRAGON_CUBE_1.
    /// </summary>
    private static double Held(MATS material) => material == MATS.Wood ? globalVariables.save.Wood : SaveFields.Get<int>(globalVariables.save, SpriteName(material));
}
