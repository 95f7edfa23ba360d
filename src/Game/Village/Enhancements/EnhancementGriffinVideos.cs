/*
 * Sets up ten steps that raise the value from 11 to 20 one at a time, priced at 1 to 10 HARZ4, 55
 * in all.
 */
using Brakka.Game.State;

namespace Brakka.Game.Village.Enhancements;

/// <summary>Reward videos a day of the village griffin.</summary>
public class EnhancementGriffinVideos : CurrencyEnhancement
{
    protected override Currency PayCurrency => Currency.HARZ4;

    protected override void SetUp()
    {
        goalValueInt = Goals(11, 20, 1);
    }

    public override int GetHarzPrice(int step) => step + 1;

    protected override void Store(int value) => globalVariables.ChangeGriffinVideos(value);
}
