using Brakka.Game.State;

namespace Brakka.Game.Village.Enhancements;

/// <summary>Lets the zeppelin check each step whether one shot destroys its target.</summary>
public class EnhancementZeppelinUnstoppable : CurrencyEnhancement
{
    protected override Currency PayCurrency => Currency.HARZ4;

    protected override void SetUp()
    {
        goalValueInt = [1, 1];
    }

    public override int GetHarzPrice(int step) => 100;

    protected override void Store(int value) => globalVariables.ChangeZeppelinUnstoppable(value);
}
