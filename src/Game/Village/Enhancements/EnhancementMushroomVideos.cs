/*
 * Sets up ten steps that raise the value from 11 to 20 one at a time, with the HARZ4 price one
 * above the step index.
 */
using Brakka.Game.State;

namespace Brakka.Game.Village.Enhancements;

/// <summary>Reward videos a day of the crystal-mine mushroom.</summary>
public class EnhancementMushroomVideos : CurrencyEnhancement
{
    protected override Currency PayCurrency => Currency.HARZ4;

    protected override void SetUp()
    {
        goalValueInt = Goals(11, 20, 1);
    }

    public override int GetHarzPrice(int step) => step + 1;

    protected override void Store(int value) => globalVariables.ChangeMushroomVideos(value);
}
