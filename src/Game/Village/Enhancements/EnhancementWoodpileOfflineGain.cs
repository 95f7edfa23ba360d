using Brakka.Game.State;
using Brakka.Game.State.Formulas;

namespace Brakka.Game.Village.Enhancements;

/// <summary>Percent of the wood pile's production that is credited for the time away.</summary>
public class EnhancementWoodpileOfflineGain : CurrencyEnhancement
{
    protected override Currency PayCurrency => Currency.WOOD;

    protected override void SetUp()
    {
        postValueString = "%";
        goalValueInt = Goals(10, 40, 5);
    }

    public override double GetWoodPrice(int step) => BalanceMath.Round(Math.Pow(40, step) * 50000);

    protected override void Store(int value) => globalVariables.ChangeMaxOfflineGainPercentageWoodpile(value);
}
