using Brakka.Game.State;

namespace Brakka.Game.Village.Enhancements;

/// <summary>Multiplier of the rubble and relics that a zeppelin reset pays.</summary>
public class EnhancementZeppelinLoot : CurrencyEnhancement
{
    protected override Currency PayCurrency => Currency.RUBBLE;

    protected override void SetUp()
    {
        goalValueInt = Goals(2, 5, 1);
    }

    public override double GetRubblePrice(int step) => Math.Pow(25, step) * 100;

    protected override void Store(int value) => globalVariables.ChangeZeppelinLoot(value);
}
