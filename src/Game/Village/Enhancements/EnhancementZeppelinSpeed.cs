using Brakka.Game.State;
using Brakka.Game.State.Formulas;

namespace Brakka.Game.Village.Enhancements;

/// <summary>Share of the best exploration level below which an expedition runs faster.</summary>
public class EnhancementZeppelinSpeed : CurrencyEnhancement
{
    protected override Currency PayCurrency => Currency.RUBBLE;

    protected override void SetUp()
    {
        postValueString = "%";
        goalValueInt = Goals(10, 100, 10);
    }

    public override double GetRubblePrice(int step) => BalanceMath.Round(Math.Pow(30, step + 1) * 1000000);

    protected override void Store(int value) => globalVariables.ChangeZeppelinReSpeed(value);
}
