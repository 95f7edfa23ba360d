using Brakka.Game.State;
using Brakka.Game.State.Formulas;

namespace Brakka.Game.Village.Enhancements;

/// <summary>Chance in percent of a treasure goblin when a grindable quest is played again.</summary>
public class EnhancementTreasureHuman : CurrencyEnhancement
{
    protected override Currency PayCurrency => Currency.WOOD;

    protected override void SetUp()
    {
        postValueString = "%";
        goalValueInt = Goals(5, 25, 5);
    }

    public override double GetWoodPrice(int step) => BalanceMath.Round(Math.Pow(35, step + 1) * 900000);

    protected override void Store(int value) => globalVariables.ChangeTreasureHuman(value);
}
