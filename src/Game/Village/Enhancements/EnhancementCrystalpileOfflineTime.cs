using Brakka.Game.State;

namespace Brakka.Game.Village.Enhancements;

/// <summary>Minutes of time away that the crystal pile credits at most.</summary>
public class EnhancementCrystalpileOfflineTime : CurrencyEnhancement
{
    protected override Currency PayCurrency => Currency.WOOD;

    protected override void SetUp()
    {
        postValueString = "m";
        goalValueInt = Goals(60, 600, 30);
    }

    public override double GetWoodPrice(int step) => (step + 2) * 1e16;

    protected override void Store(int value) => globalVariables.ChangeMaxOfflineTimeCrystalpile(value);
}
