using Brakka.Game.State;
using Brakka.Game.State.Formulas;
using Brakka.Platform.Audio;

namespace Brakka.Game.Village.Enhancements;

/// <summary>How many mercenaries of the squad join a quest: the second is paid in wood, the third in resin.</summary>
public class EnhancementSquadGrow : CurrencyEnhancement
{
    protected override Currency PayCurrency => currentStep <= 0 ? Currency.WOOD : Currency.HARZ4;

    protected override void SetUp() => goalValueInt = [2, 3, 3];

    public override double GetWoodPrice(int step) => BalanceMath.Round(Math.Pow(100, step) * 10000000000);

    public override int GetHarzPrice(int step) => 100;

    protected override void Store(int value) => globalVariables.ChangeMaxMercs(value);

    protected override void Buy()
    {
        if (currentStep <= 0) BuyWithWood();
        else BuyStep();
    }

    // The first step turns the card to resin before the wood is paid, so the bar ends on the resin total.
    private void BuyWithWood()
    {
        double price = GetWoodPrice(currentStep);
        if (globalVariables.save.Wood < price) return;
        if (IsFollowing) Follow(Currency.HARZ4);
        progressValueInt = goalValueInt![0];
        currentStep = 1;
        globalVariables.ChangeWood(-price);
        Store(progressValueInt);
        UpdateInfo();
        Audio.Play(SoundNames.Interface.Bought);
        ShowBalance(Currency.HARZ4);
    }
}
