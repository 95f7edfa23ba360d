/*
 * Sets up five steps of 20 percent up to 100, whose crystal price climbs from 4^15, about 1.07e9,
 * to 20^15, about 3.3e19.
 */
using Brakka.Game.State;

namespace Brakka.Game.Village.Enhancements;

/// <summary>Percent by which delegated runs are shortened.</summary>
public class EnhancementImprovedPathfinding : CurrencyEnhancement
{
    protected override Currency PayCurrency => Currency.CRYSTALS;

    protected override void SetUp()
    {
        postValueString = "%";
        goalValueInt = Goals(20, 100, 20);
    }

    public override double GetCrystalsPrice(int step) => Math.Pow(4 * step + 4, 15);

    protected override void Store(int value) => globalVariables.ChangeImprovedPathfinding(value);
}
