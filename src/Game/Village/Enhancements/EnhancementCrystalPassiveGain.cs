/*
 * Sets up five steps, 100 to 500 percent in hundreds, priced at 10, 20, 30, 40 and 50 HARZ4; the
 * purchase itself is inherited.
 */
using Brakka.Game.State;

namespace Brakka.Game.Village.Enhancements;

/// <summary>Bonus in percent on the crystals of each crystal-pile tick.</summary>
public class EnhancementCrystalPassiveGain : CurrencyEnhancement
{
    protected override Currency PayCurrency => Currency.HARZ4;

    protected override void SetUp()
    {
        postValueString = "%";
        goalValueInt = Goals(100, 500, 100);
    }

    public override int GetHarzPrice(int step) => 10 * step + 10;

    protected override void Store(int value) => globalVariables.ChangePassiveGainCrystalpile(value);
}
