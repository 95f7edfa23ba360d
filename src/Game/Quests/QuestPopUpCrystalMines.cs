/*
 * Replaces the village panel's wood logic with mushroom juice while reusing its fields and scene
 * checks. Enable refreshes the texts, subscribes to juice changes and draws the bar once; Disable
 * and OnDestroy unsubscribe. CheckConditions sets requirementMet, which a press needs before it
 * can reach StartJuiceQuest. That method then either leaves payment to the squad selection or
 * charges and loads itself.
 */
using Brakka.Game.Shell.Boot;
using Brakka.Game.Shell.Popups;
using Brakka.Game.Shell.Settings;
using Brakka.Game.State;
using Brakka.Game.State.Numbers;
using Brakka.Game.Village.Panels;
using Brakka.Platform.Audio;
using Brakka.Platform.Rendering;
using Brakka.Platform.Text;

namespace Brakka.Game.Quests;

/// <summary>
/// The crystal mines' quest panel for quests 41 to 48, paid in mushroom juice once the village chain is done; at
/// the end of the chain its button opens the game's page.
/// </summary>
public class QuestPopUpCrystalMines : QuestPopUp
{
    public static readonly Color CompletedBar = new(66 / 255f, 103 / 255f, 178 / 255f);

    /// <summary>
    /// Null until the first Enable, so a panel that was never opened has nothing to unsubscribe.
    /// </summary>
    private globalVariables.MushroomJuiceUpdated? juiceChanged;

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The event belongs to the type, not to a panel, so a handler left on it would keep this
        // destroyed panel referenced and still call it.
        if (juiceChanged is not null) globalVariables.OnMushroomJuiceUpdated -= juiceChanged;
    }

    public override void IncrementTexts()
    {
        var save = globalVariables.save;
        int start = globalVariables.questsCurrentLimit, end = globalVariables.questsCurrentLimitCrystalMines;
        // Counts from the end of the village chain: with limits of 40 and 48, level 43 reads 3 of
        // 8, and level 38 is raised from -2 to 0.
        progressTxt?.SetText(TextKeys.QUESTS_PROGRESS, Math.Max(save.QuestsLvl - start, 0).ToString(), (end - start).ToString(), "");
        meatTxt?.SetText(TextKeys.WARRIOR_STATS_MEAT, save.MeatAmount.ToString(), globalVariables.GetMeatLimit().ToString(), "");
        if (save.QuestsLvl < end)
        {
            buttonTitle?.SetText(TextKeys.QUESTS_UPGRADE_TEXT, "", "", "");
            CheckConditions();
        }
        else if (!outOfQuestsShown)
        {
            outOfQuestsShown = true;
            buttonTitle?.SetText(TextKeys.QUESTS_PROGRESS_LIMITREACHED_BUTTON_TITLE, "", "", "");
            buttonDescr?.SetText(TextKeys.QUESTS_PROGRESS_LIMITREACHED_BUTTON_DESCR, "", "", "");
            AlignDescription(VerticalAlignment.Bottom);
            ColourBar(CompletedBar, 1);
        }
        bool bossesOpen = save.QuestsLvl >= globalVariables.grindBossRequirementCrystalMines;
        if (grindableBG is not null) grindableBG.Color = bossesOpen ? Green : Grey;
        if (bossesOpen) grindableDescr?.SetText(TextKeys.GRINDBOSSES_DESCR, "", "", "");
        else grindableDescr?.SetText(TextKeys.GRINDBOSSES_NOTUNLOCKED_DESCR, (end - start).ToString(), "", "");
    }

    public void CheckConditions()
    {
        var save = globalVariables.save;
        // The village chain must be finished first. Until then the title is emptied and
        // requirementMet stays false, so a press only plays the click.
        if (save.QuestsLvl < globalVariables.questsCurrentLimit)
        {
            buttonTitle?.SetText(default, "", "", "");
            buttonDescr?.SetText(TextKeys.QUESTS_MISSING_REQUIREMENT, "", "", "");
            AlignDescription(VerticalAlignment.Middle);
            ColourBar(progressBarColorDenied, null);
            requirementMet = false;
            return;
        }
        int resin = 0;
        int price = globalVariables.GetQuestsUpgradePriceCrystalMines(ref resin);
        buttonDescr?.SetText(TextKeys.CRYSTALQUESTS_UPGRADE_PRICE, NumberGenerator.ConvertToShortNumber(price, false), "", "");
        AlignDescription(VerticalAlignment.Bottom);
        ColourBar(progressBarColorNormal, null);
        requirementMet = true;
    }

    public override void Enable(bool first)
    {
        IncrementTexts();
        if (globalVariables.save.QuestsLvl >= globalVariables.questsCurrentLimitCrystalMines && !first) Audio.Play(SoundNames.Interface.OutOfQuests);
        this.ShowCanvas(true);
        juiceChanged ??= ProgressUpdateInt;
        // Removing before adding keeps a single subscription when Enable runs twice without a
        // Disable between; removing a handler that is not there does nothing.
        globalVariables.OnMushroomJuiceUpdated -= juiceChanged;
        globalVariables.OnMushroomJuiceUpdated += juiceChanged;
        // The event reports only later changes, so the current stock is drawn by hand, including
        // what changed while the panel was closed.
        ProgressUpdateInt(globalVariables.save.MUSHROOM_JUICE, 0);
    }

    public override void Disable()
    {
        this.ShowCanvas(false);
        rect.AnchoredPosition = new System.Numerics.Vector2(0, HiddenY);
        if (juiceChanged is not null) globalVariables.OnMushroomJuiceUpdated -= juiceChanged;
    }

    /// <summary>
    /// Left empty so that wood updates do not run the base version, which would fill this bar
    /// against the village's wood price.
    /// </summary>
    public override void ProgressUpdate(double val, double amount) { }

    public void ProgressUpdateInt(int val, double amount)
    {
        var save = globalVariables.save;
        if (progressBar is null || save.QuestsLvl >= globalVariables.questsCurrentLimitCrystalMines) return;
        int resin = 0;
        // Right at the village limit, with the first crystal quest next, the bar is full whatever
        // the stock. After that it is the juice over the price, so 30 of 120 gives 0.25; the cast
        // to double prevents an integer division that would give 0.
        progressBar.FillAmount = save.QuestsLvl == globalVariables.questsCurrentLimit
            ? 1
            : (float)(Math.Max(val, 0) / (double)globalVariables.GetQuestsUpgradePriceCrystalMines(ref resin));
        bool full = progressBar.FillAmount >= 1;
        if (highlight is not null) highlight.Enabled = full;
        if (!full) progressBar.Color = Grey;
        else if (!outOfQuestsShown) progressBar.Color = progressBarColorNormal;
    }

    public override void UpgradeButtonPressed()
    {
        var save = globalVariables.save;
        if (save.QuestsLvl >= globalVariables.questsCurrentLimitCrystalMines)
        {
            Audio.Play(SoundNames.Interface.InterfaceClick);
            FBOpener.instance?.openFacebook();
        }
        else if (requirementMet && !ChangePending())
        {
            int resin = 0;
            int price = globalVariables.GetQuestsUpgradePriceCrystalMines(ref resin);
            // The balance is read again at the press, because requirementMet says only that the
            // village chain is done. If juice or resin is short, nothing starts and just the click
            // sounds.
            if (save.MUSHROOM_JUICE >= price && save.Harz >= resin)
            {
                int level = globalVariables.GetRecommendationLevelForQuest(save.QuestsLvl + 1);
                if (save.WarriorLvl < level)
                    TextPopup.instance?.ShowConfirmationPopup(TextKeys.QUEST_RECOMMENDATION_TITLE, TextKeys.QUEST_RECOMMENDATION_DESCR,
                        () => StartJuiceQuest(price, resin), null, level.ToString(), "", 0);
                else
                {
                    StartJuiceQuest(price, resin);
                    IncrementTexts();
                }
            }
        }
        Audio.Play(SoundNames.Interface.InterfaceClick);
    }

    /// <summary>Opens the squad selection for the quest, which charges the juice; a landscape quest is paid and loaded at once.</summary>
    public void StartJuiceQuest(int price, int resin)
    {
        var save = globalVariables.save;
        int next = save.QuestsLvl + 1;
        // Checked again here because the confirmation can be answered long after the press, when
        // the stock may be lower or a scene change under way.
        if (ChangePending() || !QuestExists(next) || save.MUSHROOM_JUICE < price || save.Harz < resin) return;
        var orientation = globalVariables.GetScreenOrientationForQuestCrystalMines(next);
        // Must come before the charges: true means the selection will take the juice and resin
        // itself.
        if (OfferSquad(next, 0, price, resin, orientation)) return;
        globalVariables.ChangeMushroomJuice(-price);
        if (resin > 0) globalVariables.ChangeHarz(-resin);
        Audio.Play(SoundNames.Interface.Bought);
        SceneChanger.instance?.LoadScene("Quest_" + next, orientation);
    }

    /// <summary>
    /// Centres the text horizontally in every case and varies only the height: middle for the
    /// missing requirement, bottom for the price and the closing text. Without a description or its
    /// text field it does nothing.
    /// </summary>
    private void AlignDescription(VerticalAlignment vertical)
    {
        if (buttonDescr?.textfield is not { } label) return;
        label.Alignment = TextAlignment.Center;
        label.VerticalAlignment = vertical;
    }
}
