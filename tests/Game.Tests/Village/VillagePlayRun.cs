using Brakka.Game.Shell.Popups;
using Brakka.Game.State;
using Brakka.Game.Village.Panels;
using Brakka.Game.Village.Tapping;
using Brakka.Game.Village.Unlockables;
using Brakka.Platform.CameraControl;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using BasedON = Brakka.Game.Village.Unlockables.WorldUnlockable.BasedON;

namespace Brakka.Game.Tests.Village;

/// <summary>
/// A new game played headless through the village's own screen: the finger taps the tree, opens the panels with
/// the buttons at the bottom and presses their buy buttons, until the houses reach level 5. Quests belong to a
/// later part of the game, so a quest wall is passed by raising the quest level as a won quest would.
/// </summary>
public sealed class VillagePlayRun : IDisposable
{
    private const int TargetHouses = 5;
    private readonly VillageRun run = new();
    private readonly List<string> grabbedCamera = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_new_village_played_to_houses_level_5_shows_what_those_levels_unlock()
    {
        var tree = run.Find<TappingForResources>();
        var houses = Panel<BuildingsPopup>();
        var axe = Panel<AxePopup>();
        var orcs = Panel<OrcsPopup>();
        var unlockables = Unlockables(BasedON.HouseLevel);
        globalVariables.OnHouseLevelChanged += NoteCameraGrabs;

        for (var round = 0; Save.HousesLvl < TargetHouses; round++)
        {
            Assert.True(round < 4000, $"the village got stuck at houses level {Save.HousesLvl} with {Save.Wood} wood");
            for (var tap = 0; tap < 8; tap++) run.Tap(tree);
            if (!globalVariables.CanUpgradeBuilding()) globalVariables.ChangeQuestLvl(globalVariables.GetBuildingsQuestLevelRequirement());
            if (Save.Wood >= globalVariables.GetBuildingUpgradePrice()) Buy("HousesButton", houses);
            else if (Save.Wood >= globalVariables.GetAxeUpgradePrice()) Buy("AxeButton", axe);
            else if (Save.Wood >= globalVariables.GetOrcsUpgradePrice()) Buy("OrcsButton", orcs);
        }
        globalVariables.OnHouseLevelChanged -= NoteCameraGrabs;
        run.RunFor(4);

        foreach (var piece in unlockables)
        {
            var shown = piece.progressValue <= TargetHouses && piece.untilValue > TargetHouses;
            Assert.True(shown == piece.isActive, $"{piece.Name} from {piece.progressValue} until {piece.untilValue}: active {piece.isActive}");
            Assert.Equal(shown ? 1 : 0, piece.GetComponent<SpriteRenderer>()!.Color.A);
        }
        var grabbers = unlockables.Where(p => p.isCameraAttensionGrabber && p.progressValue is > 1 and <= TargetHouses).Select(p => p.Name);
        Assert.Equal(grabbers.Order(), grabbedCamera.Order());
        Assert.True(GameObject.Find("ShipWreckButton")!.ActiveSelf);
        Assert.True(Save.AxeUpgradeLvl > 1);
        Assert.True(Camera.Main!.GetComponent<PanAndZoom>()!.AllowPan);
    }

    private BrakkaSaveGame Save => run.Save;

    private T Panel<T>() where T : BasePopup => run.Find<T>();

    private static List<WorldUnlockable> Unlockables(BasedON source) =>
        EngineObject.FindObjectsOfType<WorldUnlockable>(includeInactive: true).Where(u => u.basedOn == source).ToList();

    /// <summary>Opens a panel with its button at the bottom, presses its buy button and closes it when it stays open.</summary>
    private void Buy(string button, BasePopup panel)
    {
        Assert.True(run.Finger.Click(GameObject.Find(button)!.Transform.Find("Frame")!.GameObject));
        run.Step(8);
        Assert.Same(panel, run.Find<PopupHolder>().currentPopup);
        Assert.True(run.Finger.Click(panel.Transform.Find("UpgradeButton")!.GameObject));
        run.Step(8);
        if (run.Find<PopupHolder>().currentPopup == panel) run.Finger.Click(panel.Transform.Find("Close")!.GameObject);
        run.Step(8);
    }

    private void NoteCameraGrabs(int level)
    {
        var cam = Camera.Main!.GetComponent<CameraController2D>()!;
        foreach (var piece in Unlockables(BasedON.HouseLevel))
            if (cam.GetCameraTarget(piece.Transform) is not null) grabbedCamera.Add(piece.Name);
    }
}
