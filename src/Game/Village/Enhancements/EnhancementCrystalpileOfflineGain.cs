using Brakka.Game.State;

namespace Brakka.Game.Village.Enhancements;

/// <summary>Percent of the crystal pile's production that is credited for the time away.</summary>
public class EnhancementCrystalpileOfflineGain : CurrencyEnhancement
{
    protected override Currency PayCurrency => Currency.WOOD;

    protected override void SetUp()
    {
        postValueString = "%";
        goalValueInt = Goals(10, 40, 5);
    }

    public override double GetWoodPrice(int step) => (step + 1) * 1e16;

    protected override void Store(int value) => globalVariables.ChangeMaxOfflineGainPercentageCrystalpile(value);
}
