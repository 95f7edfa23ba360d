using Brakka.Game.State;

namespace Brakka.Game.Troops.Figures;

/// <summary>The spear lady in the village: her idle plays by itself; she shows when her next level can be paid.</summary>
public class SpearLadyWorld : WoodSignLoop
{
    protected override bool GateOpen => globalVariables.save.HousesLvl >= 7;

    protected override double Price => globalVariables.GetSpearLadyUpgradePrice();
}
