namespace Brakka.Game.State.Formulas;

/// <summary>The highest level the village's upgrades and the quest chain reach; an upgrade at its cap is complete.</summary>
public static class LevelCaps
{
    public const int Axe = 180;
    public const int Orcs = 180;
    public const int Crystal = 70;
    public const int CrystalOrcs = 100;
    public const int Quests = 48;
}
