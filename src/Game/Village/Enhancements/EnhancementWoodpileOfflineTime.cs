/*
 * Sets up nineteen half-hour steps from 60 to 600 minutes, whose HARZ4 price grows by a fifth per
 * step, from 1 to about 26.6 before rounding.
 */
using Brakka.Game.State;
using Brakka.Game.State.Formulas;

namespace Brakka.Game.Village.Enhancements;

/// <summary>Minutes of time away that the wood pile credits at most.</summary>
public class EnhancementWoodpileOfflineTime : CurrencyEnhancement
{
    protected override Currency PayCurrency => Currency.HARZ4;

    protected override void SetUp()
    {
        postValueString = "m";
        goalValueInt = Goals(60, 600, 30);
    }

    public override int GetHarzPrice(int step) => (int)BalanceMath.Round(Math.Pow(1.2f, step));

    protected override void Store(int value) => globalVariables.ChangeMaxOfflineTimeWoodpile(value);
}
