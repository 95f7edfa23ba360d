using Brakka.Game.State;
using Brakka.Game.State.Formulas;

namespace Brakka.Game.Village.Enhancements;

/// <summary>Chance in percent that a tap on the tree gives double wood.</summary>
public class EnhancementCriticalWood : CurrencyEnhancement
{
    protected override Currency PayCurrency => Currency.WOOD;

    protected override void SetUp()
    {
        postValueString = "%";
        goalValueInt = Goals(2, 50, 2);
    }

    public override double GetWoodPrice(int step) => BalanceMath.Round(Math.Pow(1.6f, step) * 13000);

    protected override void Store(int value) => globalVariables.ChangeCriticalWood(value);
}
