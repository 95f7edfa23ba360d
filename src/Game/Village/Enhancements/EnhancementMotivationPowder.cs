/*
 * Sets up five steps of 10 percent up to 50, whose crystal price climbs from 1 through 2^15 =
 * 32768 to 5^15, about 3.05e10.
 */
using Brakka.Game.State;

namespace Brakka.Game.Village.Enhancements;

/// <summary>Percent taken off the wood price of a delegated run.</summary>
public class EnhancementMotivationPowder : CurrencyEnhancement
{
    protected override Currency PayCurrency => Currency.CRYSTALS;

    protected override void SetUp()
    {
        postValueString = "%";
        goalValueInt = Goals(10, 50, 10);
    }

    public override double GetCrystalsPrice(int step) => Math.Pow(step + 1, 15);

    protected override void Store(int value) => globalVariables.ChangeMotivationPowder(value);
}
