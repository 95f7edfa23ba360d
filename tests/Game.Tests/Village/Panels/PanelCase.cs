
/*
 * Bundles a panel's factory with delegates to its level, price and balance, so that one theory can
 * run over all five cases. The delegates look up globalVariables.save at each call, so a case
 * keeps no save of its own and stays usable after a test replaces it.
 */
using Brakka.Content.Scenes.Buildings;
using Brakka.Game.Shell.Popups;
using Brakka.Game.State;
using Brakka.Platform.UI;

namespace Brakka.Game.Tests.Village.Panels;

/// <summary>One of the five level panels as the tests drive it: how to build it, its level, price and balance.</summary>
public sealed record PanelCase(string Name, Func<RectTransform, PopupHolder, BasePopup> Make, Func<int> Level, Action<int> SetLevel,
    int Max, Func<double> Price, bool PaysCrystals, bool ClosesItself)
{
    public double Balance
    {
        // The currency follows PaysCrystals, and the setter assigns the save's amount directly
        // instead of going through ChangeWood or ChangeCrystal.
        get => PaysCrystals ? globalVariables.save.Crystal : globalVariables.save.Wood;
        set
        {
            if (PaysCrystals) globalVariables.save.Crystal = value;
            else globalVariables.save.Wood = value;
        }
    }

    /// <summary>
    /// Gives the test runner a short case name; the record's generated text would print each
    /// delegate and also read Balance from the save.
    /// </summary>
    public override string ToString() => Name;

    /// <summary>
    /// The lambda fits the three-argument factory to Make by passing null last; factories that
    /// already take two arguments are passed as they are.
    /// </summary>
    public static readonly PanelCase Axe = new("axe", (c, h) => LevelPanels.Axe(c, h, null), () => Save.AxeUpgradeLvl, l => Save.AxeUpgradeLvl = l,
        180, globalVariables.GetAxeUpgradePrice, false, true);

    public static readonly PanelCase Orcs = new("orcs", LevelPanels.Orcs, () => Save.OrcsUpgradeLvl, l => Save.OrcsUpgradeLvl = l,
        180, globalVariables.GetOrcsUpgradePrice, false, true);

    public static readonly PanelCase Houses = new("houses", LevelPanels.Houses, () => Save.HousesLvl, l => Save.HousesLvl = l,
        20, globalVariables.GetBuildingUpgradePrice, false, false);

    public static readonly PanelCase Crystal = new("crystal", (c, h) => LevelPanels.Crystal(c, h, null), () => Save.CrystalUpgradeLvl,
        l => Save.CrystalUpgradeLvl = l, 70, globalVariables.GetCrystalUpgradePrice, true, true);

    public static readonly PanelCase CaveOrcs = new("cave orcs", LevelPanels.CaveOrcs, () => Save.CrystalOrcsUpgradeLvl,
        l => Save.CrystalOrcsUpgradeLvl = l, 100, globalVariables.GetCrystalOrcsUpgradePrice, true, true);

    public static TheoryData<PanelCase> All => new(Axe, Orcs, Houses, Crystal, CaveOrcs);

    private static BrakkaSaveGame Save => globalVariables.save;
}
