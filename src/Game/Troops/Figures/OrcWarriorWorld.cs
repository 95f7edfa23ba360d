using Brakka.Game.State;

namespace Brakka.Game.Troops.Figures;

/// <summary>The warrior in the village: swings or blocks now and then, and shows when his next level can be paid.</summary>
public class OrcWarriorWorld : WoodSignLoop
{
    protected override (int First, int Second)? Animations => (globalVariables.animAttack, globalVariables.animBlock);

    protected override bool GateOpen => globalVariables.save.HousesLvl >= 2;

    protected override double Price => globalVariables.GetWarriorUpgradePrice();
}
