/*
 * Reads the shared save afresh on each refresh and each press. IncrementTexts writes the labels
 * and, through CheckSmithBuilt, sets requirementMet, while ProgressUpdate fills and colours the
 * bar. A press asks Readiness for a reason to refuse, then goes to StartQuest, directly or through
 * the confirmation. StartQuest either hands the prices to OfferSquad or charges them and loads the
 * scene. A text refresh has to set requirementMet before a press can start anything.
 */
using Brakka.Game.Battle.Squad;
using Brakka.Game.Quests.Grind;
using Brakka.Game.Shell.Boot;
using Brakka.Game.Shell.Popups;
using Brakka.Game.Shell.View;
using Brakka.Game.State;
using Brakka.Game.State.Numbers;
using Brakka.Platform.Audio;
using Brakka.Platform.Hosting;
using Brakka.Platform.Localization;
using Brakka.Platform.Rendering;
using Brakka.Platform.Text;
using Brakka.Platform.UI;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Quests;

/// <summary>
/// The village's quest panel: the chain's progress, the meat stock, and the next quest's houses wall, zeppelin
/// requirement or price. Its button asks for confirmation when the warrior is below the recommended level, then
/// opens the squad selection, which charges when the player starts from it, or, before the houses reach level 7 and
/// for the landscape quests, pays and loads the quest at once. A start is charged once: presses while a scene change
/// is pending are ignored, and a confirmation answered later checks the balance again.
/// </summary>
public class QuestPopUp : BasePopup
{
    public static readonly Color Grey = new(161 / 255f, 161 / 255f, 161 / 255f);
    public static readonly Color Green = new(125 / 255f, 232 / 255f, 74 / 255f);
    public const int SquadHousesLvl = 7;

    [Needed] public LocalizedString? buttonTitle;
    [Needed] public Label? title;
    [Needed] public LocalizedString? buttonDescr;
    [Needed] public Image? grindableBG;
    [Needed] public LocalizedString? grindableDescr;
    public Color progressBarColorNormal = Green;
    public Color progressBarColorDenied = Color.FromHex("#C7392B");
    [Needed] public LocalizedString? progressTxt;
    [Needed] public LocalizedString? meatTxt;
    /// <summary>
    /// Set once when a refresh finds the chain finished, and not cleared here. It keeps later
    /// refreshes from writing the closing texts again and stops the bar from taking the normal
    /// colour.
    /// </summary>
    public bool outOfQuestsShown;
    /// <summary>
    /// Covers the houses and zeppelin conditions as of the last text refresh. Too little wood or
    /// resin does not clear it; the press checks those itself.
    /// </summary>
    public bool requirementMet;

    protected override void Awake()
    {
        IncrementTexts();
        base.Awake();
    }

    public override void Enable(bool first)
    {
        IncrementTexts();
        base.Enable(first);
    }

    public void DisplayTexts() => IncrementTexts();

    public virtual void IncrementTexts()
    {
        var save = globalVariables.save;
        int end = globalVariables.questsCurrentLimit;
        // The level can pass this chain's end, so it is capped: with a limit of 40, a level of 43
        // still reads 40 of 40.
        progressTxt?.SetText(TextKeys.QUESTS_PROGRESS, Math.Min(save.QuestsLvl, end).ToString(), end.ToString(), "");
        meatTxt?.SetText(TextKeys.WARRIOR_STATS_MEAT, save.MeatAmount.ToString(), globalVariables.GetMeatLimit().ToString(), "");
        if (save.QuestsLvl < end)
        {
            buttonTitle?.SetText(TextKeys.QUESTS_UPGRADE_TEXT, "", "", "");
            CheckSmithBuilt();
        }
        else if (!outOfQuestsShown)
        {
            outOfQuestsShown = true;
            buttonTitle?.SetText(TextKeys.COMPLETED, "", "", "");
            buttonDescr?.SetText(default, "", "", "");
            if (title is not null)
            {
                title.Alignment = TextAlignment.Center;
                title.VerticalAlignment = VerticalAlignment.Middle;
            }
            ColourBar(Grey, 1);
        }
        bool bossesOpen = save.QuestsLvl >= globalVariables.grindBossRequirement;
        if (grindableBG is not null) grindableBG.Color = bossesOpen ? Green : Grey;
        if (bossesOpen) grindableDescr?.SetText(TextKeys.GRINDBOSSES_DESCR, "", "", "");
        else grindableDescr?.SetText(TextKeys.GRINDBOSSES_NOTUNLOCKED_DESCR, globalVariables.grindBossRequirement.ToString(), "", "");
    }

    /// <summary>
    /// Writes the button's description from the first condition that fails, houses before zeppelin,
    /// so a player who lacks both sees only the houses text. The price appears once both are met,
    /// even if the player cannot pay it yet.
    /// </summary>
    public void CheckSmithBuilt()
    {
        var save = globalVariables.save;
        int wall = globalVariables.GetQuestsBuildingLevelRequirement();
        if (save.HousesLvl < wall)
        {
            buttonDescr?.SetText(TextKeys.QUESTS_UPGRADE_REQUIREMENT, wall.ToString(), "", "");
            ColourBar(progressBarColorDenied, null);
            requirementMet = false;
            return;
        }
        // The next quest is QuestsLvl + 1, so the zeppelin is first asked for when quest 38 is
        // next.
        if (save.QuestsLvl >= 37 && save.ZeppelinLvl < 8)
        {
            buttonDescr?.SetText(TextKeys.QUESTS_UPGRADE_ZEPPELIN, "8", "", "");
            ColourBar(progressBarColorDenied, null);
            requirementMet = false;
            return;
        }
        int resin = 0;
        double wood = globalVariables.GetQuestsUpgradePrice(ref resin);
        var price = NumberGenerator.ConvertToShortNumber(wood, false);
        // The resin shown is capped at the price: for a price of 5, a stock of 3 reads "3 / 5" and
        // a stock of 8 reads "5 / 5".
        if (resin > 0) buttonDescr?.SetText(TextKeys.QUESTS_UPGRADE_PRICE2, price, Math.Min(resin, save.Harz) + " / " + resin, "");
        else buttonDescr?.SetText(TextKeys.QUESTS_UPGRADE_PRICE, price, "", "");
        ColourBar(progressBarColorNormal, null);
        requirementMet = true;
    }

    /// <summary>Whether a press would start the next quest now, or the text that says why not.</summary>
    private (bool Ready, TextKey Why, string Value) Readiness()
    {
        var save = globalVariables.save;
        // No reason is given at the end of the chain. UpgradeButtonPressed tests for that end
        // first, so this empty key is not passed to SayWhy.
        if (save.QuestsLvl >= globalVariables.questsCurrentLimit) return (false, default, "");
        int wall = globalVariables.GetQuestsBuildingLevelRequirement();
        if (save.HousesLvl < wall) return (false, TextKeys.QUESTS_MISSING_HOUSES_DESCR, wall.ToString());
        if (save.QuestsLvl >= 37 && save.ZeppelinLvl < 8) return (false, TextKeys.QUESTS_MISSING_ZEPPELIN_DESCR, "8");
        int resin = 0;
        double price = globalVariables.GetQuestsUpgradePrice(ref resin);
        // Wood is checked before resin, so a player short of both is told about the wood only.
        if (save.Wood < price) return (false, TextKeys.QUESTS_MISSING_WOOD_DESCR, NumberGenerator.ConvertToShortNumber(price, false));
        if (save.Harz < resin) return (false, TextKeys.QUESTS_MISSING_RESIN_DESCR, resin.ToString());
        return (true, default, "");
    }

    public override void ProgressUpdate(double val, double amount)
    {
        // Readiness goes by the balances in the save, while the bar below measures the val passed
        // in against the wood price.
        ShowReady(Readiness().Ready);
        var save = globalVariables.save;
        if (progressBar is null) return;
        if (save.QuestsLvl >= globalVariables.questsCurrentLimit)
        {
            Shine(false);
            progressBar.Color = Grey;
            return;
        }
        int resin = 0;
        double price = globalVariables.GetQuestsUpgradePrice(ref resin);
        // With a resin price each resource fills at most half the bar, so a surplus of one cannot
        // hide a lack of the other: no resin and triple the wood gives 0.5, and half of each gives
        // 0.25 + 0.25 = 0.5. Without resin, only wood counts, and a negative val is taken as zero.
        progressBar.FillAmount = resin > 0
            ? 0.5f * Math.Min(1, save.Harz / (float)resin) + 0.5f * (float)Math.Min(1, val / price)
            : (float)(Math.Max(val, 0) / price);
        if (progressBar.FillAmount < 1)
        {
            Shine(false);
            progressBar.Color = Grey;
            return;
        }
        Shine(true);
        // A full bar only means that the price is covered. If the houses are too low, or the level
        // is 37 or more with the zeppelin below 8, control falls through to the denied colour
        // while the highlight stays on.
        if (save.HousesLvl >= globalVariables.GetQuestsBuildingLevelRequirement())
        {
            if (!outOfQuestsShown) progressBar.Color = progressBarColorNormal;
            if (save.QuestsLvl < 37 || save.ZeppelinLvl > 7) return;
        }
        else if (outOfQuestsShown) return;
        progressBar.Color = progressBarColorDenied;
    }

    public override void UpgradeButtonPressed()
    {
        var save = globalVariables.save;
        // Tested ahead of Readiness, which is also not ready at the end of the chain but has no
        // text to show for it.
        if (save.QuestsLvl >= globalVariables.questsCurrentLimit) Audio.Play(SoundNames.Interface.InterfaceClick);
        else if (Readiness() is { Ready: false, Why: var why, Value: var value }) SayWhy(why, value);
        else if (requirementMet && !ChangePending())
        {
            int resin = 0;
            double price = globalVariables.GetQuestsUpgradePrice(ref resin);
            if (save.Wood >= price && save.Harz >= resin)
            {
                int level = globalVariables.GetRecommendationLevelForQuest(save.QuestsLvl + 1);
                // The lambda keeps the price as it was at the press. The balance may change before
                // the player answers, which is why StartQuest compares it again.
                if (save.WarriorLvl < level)
                    TextPopup.instance?.ShowConfirmationPopup(TextKeys.QUEST_RECOMMENDATION_TITLE, TextKeys.QUEST_RECOMMENDATION_DESCR,
                        () => StartQuest(price, resin), null, level.ToString(), "", 0);
                else
                {
                    StartQuest(price, resin);
                    IncrementTexts();
                }
            }
        }
        base.UpgradeButtonPressed();
    }

    public void StartQuest(double price, int resin)
    {
        var save = globalVariables.save;
        int next = save.QuestsLvl + 1;
        // Every refusal comes before the first charge, so a pending scene change, an absent scene
        // or a short balance leaves the stock untouched.
        if (ChangePending() || !QuestExists(next) || save.Wood < price || save.Harz < resin) return;
        var orientation = globalVariables.GetScreenOrientationForQuest(next);
        // Below the houses level the first test fails and the selection is not opened. When
        // OfferSquad returns true the method must stop here, since the selection takes the payment
        // and going on would charge twice.
        if (save.HousesLvl >= SquadHousesLvl && OfferSquad(next, price, 0, resin, orientation)) return;
        // ChangePending also returns true when there is no scene changer, so the guard above keeps
        // the player from paying for a load that the null-conditional call would skip.
        globalVariables.ChangeWood(-price);
        if (resin > 0) globalVariables.ChangeHarz(-resin);
        Audio.Play(SoundNames.Interface.Bought);
        SceneChanger.instance?.LoadScene("Quest_" + next, orientation);
    }

    /// <summary>
    /// Opens the squad selection for the quest, which charges the prices when the player starts from it. Landscape
    /// quests have no squad choice; without the selection scene the caller pays and loads at once.
    /// </summary>
    protected static bool OfferSquad(int quest, double wood, int juice, int resin, ScreenOrientation orientation)
    {
        if (globalVariables.GetScreenOrientationForQuest(quest) == ScreenOrientation.LandscapeLeft) return false;
        if (MercSelectPopup.instance is not { } squad) return false;
        // Both currencies are passed and the caller sets the unused one to zero: the village gives
        // no juice price, the crystal mines no wood price.
        squad.Prepare("Quest_" + quest, wood, juice, resin, null, orientation, "");
        return true;
    }

    /// <summary>Opens the boss list from the village's boss requirement on.</summary>
    public void GrindableBossClicked() => GrindableQuestPopup.GrindableBossClicked(globalVariables.grindBossRequirement);

    /// <summary>A quest whose scene is not built yet is not sold.</summary>
    protected static bool QuestExists(int quest)
    {
        if (Engine.Current.Scenes.IsInBuild("Quest_" + quest)) return true;
        Platform.Diagnostics.Log.Warning($"There is no scene Quest_{quest} yet; the quest is not sold");
        return false;
    }

    /// <summary>A scene change is under way, or there is no scene changer to make one.</summary>
    protected static bool ChangePending() => SceneChanger.instance is not { IsChanging: false };

    /// <summary>
    /// A null fill changes the colour alone and keeps the amount that the last progress update set;
    /// the end of a chain passes 1 to show a full bar.
    /// </summary>
    protected void ColourBar(Color color, float? fill)
    {
        if (progressBar is null) return;
        progressBar.Color = color;
        if (fill is { } amount) progressBar.FillAmount = amount;
    }

    private void Shine(bool on)
    {
        if (highlight is not null) highlight.Enabled = on;
    }
}
