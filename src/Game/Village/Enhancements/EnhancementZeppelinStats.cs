/*
 * Sells five multiplier steps, each for a different relic, and does its own buying because the
 * currency changes with the step. Enable and a successful purchase call ShowRelics, which reads
 * the current relic's count from the save and passes it to the matching handler to set the bar.
 * Buy checks the count, moves the step, then writes the reduced count and the new multiplier. The
 * goals and RelicOfStep must stay in step with each other.
 */
using Brakka.Game.State;
using Brakka.Game.State.Storage;
using Brakka.Platform.Audio;

namespace Brakka.Game.Village.Enhancements;

/// <summary>
/// The multiplier of the zeppelin's damage, defence, speed and luck, paid with 100 relics a step, of a rarity that
/// rises with each step. Relic counts raise no event, so the bar shows the count of the moment it was last set.
/// </summary>
public class EnhancementZeppelinStats : EnhancementDisplay
{
    private const int RelicsPerStep = 100;

    protected override void SetUp()
    {
        preValueString = "x";
        // Five goals, one for each entry of RelicOfStep, plus the closing repeat that
        // CalculateStep expects.
        goalValueDouble = [1.5, 2.0, 2.5, 3.0, 3.5, 3.5];
    }

    public override int GetRelicCommonPrice(int step) => RelicsPerStep;
    public override int GetRelicUncommonPrice(int step) => RelicsPerStep;
    public override int GetRelicRarePrice(int step) => RelicsPerStep;
    public override int GetRelicEpicPrice(int step) => RelicsPerStep;
    public override int GetRelicLegendaryPrice(int step) => RelicsPerStep;

    public override void Enable()
    {
        if (!isFinished) ShowRelics(currentStep);
    }

    public override void OnUpgradePressed()
    {
        // The purchase runs before the base part, so the panel shows the relics left after it.
        if (!isFinished) Buy();
        base.OnUpgradePressed();
    }

    /// <summary>
    /// These handlers measure the total against the price of the current step, so 40 relics of 100
    /// fill the bar to 0.4. ShowRelics calls the one that belongs to the step's relic.
    /// </summary>
    public void OnRelicCommonUpdated(int total) => SetBar(Fill(total, GetRelicCommonPrice(currentStep)));
    public void OnRelicUncommonUpdated(int total) => SetBar(Fill(total, GetRelicUncommonPrice(currentStep)));
    public void OnRelicRareUpdated(int total) => SetBar(Fill(total, GetRelicRarePrice(currentStep)));
    public void OnRelicEpicUpdated(int total) => SetBar(Fill(total, GetRelicEpicPrice(currentStep)));
    public void OnRelicLegendaryUpdated(int total) => SetBar(Fill(total, GetRelicLegendaryPrice(currentStep)));

    private void Buy()
    {
        // Kept in a local because currentStep moves on below while the goal, relic and price still
        // belong to the step being bought.
        int step = currentStep;
        if (step < 0 || step >= RelicOfStep.Length) return;
        var relic = RelicOfStep[step];
        int count = RelicCount(relic);
        int price = RelicPrice(relic, step);
        if (count < price) return;
        // With six goals this is step 4, the last one for sale. ShowMaxLevelReached writes the
        // progress text while the value is still 3.0; UpdateInfo below writes it again with 3.5.
        if (step >= GoalCount - 2)
        {
            isFinished = true;
            ShowMaxLevelReached();
        }
        progressValueDouble = goalValueDouble![step];
        currentStep = step + 1;
        // The relic's name is the save field's name, and the count read above is reused for the
        // deduction.
        SaveFields.Set(globalVariables.save, relic.ToString(), count - price);
        globalVariables.ChangeZeppelinStats(progressValueDouble);
        UpdateInfo();
        Audio.Play(SoundNames.Interface.Bought);
        // The next step asks for another relic, so the bar is set anew from that relic's count; a
        // finished card keeps its full bar.
        if (!isFinished) ShowRelics(currentStep);
    }

    private void ShowRelics(int step)
    {
        if (step < 0 || step >= RelicOfStep.Length) return;
        var relic = RelicOfStep[step];
        int count = RelicCount(relic);
        switch (relic)
        {
            case Currency.RELIC_COMMON: OnRelicCommonUpdated(count); break;
            case Currency.RELIC_UNCOMMON: OnRelicUncommonUpdated(count); break;
            case Currency.RELIC_RARE: OnRelicRareUpdated(count); break;
            case Currency.RELIC_EPIC: OnRelicEpicUpdated(count); break;
            default: OnRelicLegendaryUpdated(count); break;
        }
    }

    private static int RelicCount(Currency relic) => SaveFields.Get<int>(globalVariables.save, relic.ToString());
}
