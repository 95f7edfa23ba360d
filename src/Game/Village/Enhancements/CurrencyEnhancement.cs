using Brakka.Game.State;
using Brakka.Platform.Audio;

namespace Brakka.Game.Village.Enhancements;

/// <summary>
/// A card paid in wood, crystals, rubble or resin. While its panel is open it follows the total of the currency
/// of its current step, so its bar shows whether that step is affordable. A press buys the step when the balance
/// read at that moment covers the step's price.
/// </summary>
public abstract class CurrencyEnhancement : EnhancementDisplay
{
    private Currency? followed;

    /// <summary>The currency the current step is paid in.</summary>
    protected abstract Currency PayCurrency { get; }

    /// <summary>Stores a bought value through the enhancement's change operation.</summary>
    protected abstract void Store(int value);

    /// <summary>Runs right after a bought value is stored.</summary>
    protected virtual void OnStored() { }

    public override void Enable()
    {
        if (isFinished) return;
        Follow(PayCurrency);
        ShowBalance(PayCurrency);
    }

    public override void Disable()
    {
        if (isFinished) return;
        Unfollow();
    }

    public override void OnUpgradePressed()
    {
        if (!isFinished) Buy();
        base.OnUpgradePressed();
    }

    /// <summary>The purchase of an unfinished card's press.</summary>
    protected virtual void Buy() => BuyStep();

    public void OnWoodUpdated(double total, double amount) => SetBar(Fill(total, GetWoodPrice(currentStep)));
    public void OnCrystalUpdated(double total, double amount) => SetBar(Fill(total, GetCrystalsPrice(currentStep)));
    public void OnRubbleUpdated(double total, double amount) => SetBar(Fill(total, GetRubblePrice(currentStep)));
    public void OnHarzUpdated(int total, int amount) => SetBar(Fill(total, GetHarzPrice(currentStep)));

    /// <summary>The common road: finish on the last goal, take the goal, pay, store, rewrite, and the "Bought" sound.</summary>
    protected void BuyStep()
    {
        var purse = PayCurrency;
        int step = currentStep;
        if (!CanAfford(purse, step)) return;
        if (step >= GoalCount - 2)
        {
            isFinished = true;
            Unfollow();
            ShowMaxLevelReached();
        }
        progressValueInt = goalValueInt![step];
        currentStep = step + 1;
        Pay(purse, step);
        Store(progressValueInt);
        OnStored();
        UpdateInfo();
        Audio.Play(SoundNames.Interface.Bought);
    }

    protected bool CanAfford(Currency purse, int step)
    {
        var save = globalVariables.save;
        return purse switch
        {
            Currency.WOOD => save.Wood >= GetWoodPrice(step),
            Currency.CRYSTALS => save.Crystal >= GetCrystalsPrice(step),
            Currency.RUBBLE => save.Rubble >= GetRubblePrice(step),
            _ => save.Harz >= GetHarzPrice(step),
        };
    }

    protected void Pay(Currency purse, int step)
    {
        switch (purse)
        {
            case Currency.WOOD: globalVariables.ChangeWood(-GetWoodPrice(step)); break;
            case Currency.CRYSTALS: globalVariables.ChangeCrystal(-GetCrystalsPrice(step)); break;
            case Currency.RUBBLE: globalVariables.ChangeRubble(-GetRubblePrice(step)); break;
            default: globalVariables.ChangeHarz(-GetHarzPrice(step)); break;
        }
    }

    /// <summary>Sets the bar from the current total of a currency.</summary>
    protected void ShowBalance(Currency purse)
    {
        var save = globalVariables.save;
        switch (purse)
        {
            case Currency.WOOD: OnWoodUpdated(save.Wood, 0); break;
            case Currency.CRYSTALS: OnCrystalUpdated(save.Crystal, 0); break;
            case Currency.RUBBLE: OnRubbleUpdated(save.Rubble, 0); break;
            default: OnHarzUpdated(save.Harz, 0); break;
        }
    }

    /// <summary>Follows one currency's change event; a card follows at most one at a time.</summary>
    protected void Follow(Currency purse)
    {
        Unfollow();
        followed = purse;
        switch (purse)
        {
            case Currency.WOOD: globalVariables.OnWoodUpdated += OnWoodUpdated; break;
            case Currency.CRYSTALS: globalVariables.OnCrystalUpdated += OnCrystalUpdated; break;
            case Currency.RUBBLE: globalVariables.OnRubbleUpdated += OnRubbleUpdated; break;
            default: globalVariables.OnHarzUpdated += OnHarzUpdated; break;
        }
    }

    protected bool IsFollowing => followed is not null;

    protected void Unfollow()
    {
        switch (followed)
        {
            case Currency.WOOD: globalVariables.OnWoodUpdated -= OnWoodUpdated; break;
            case Currency.CRYSTALS: globalVariables.OnCrystalUpdated -= OnCrystalUpdated; break;
            case Currency.RUBBLE: globalVariables.OnRubbleUpdated -= OnRubbleUpdated; break;
            case not null: globalVariables.OnHarzUpdated -= OnHarzUpdated; break;
        }
        followed = null;
    }

    protected override void OnDestroy() => Unfollow();
}
