/*
 * Plays the mines scene through real clicks, so the scene's buttons and their wiring are tested
 * together with the popups. Each test clicks a bottom button's Frame, lets a few frames pass and
 * then looks at the popup or clicks inside it.
 */
using Brakka.Game.Shell.Lifecycle;
using Brakka.Game.Shell.Popups;
using Brakka.Game.Village.Enhancements;
using Brakka.Game.Village.Panels;
using Brakka.Game.Village.Unlockables;
using Brakka.Platform.CameraControl;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;

namespace Brakka.Game.Tests.Village.Panels;

/// <summary>The crystal mines' panels as the player reaches them: the buttons at the bottom, the buy buttons and the cave's cards.</summary>
public sealed class MinesPanelTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test, so each gets its own village, which Dispose
    /// ends. Crystal level 4 puts the next purchase at the cluster's level 5.
    /// </summary>
    private readonly VillageRun run = new(save => (save.CrystalUpgradeLvl, save.Crystal) = (4, 1e6), scene: StartQuitHandler.CrystalMines);

    public void Dispose() => run.Dispose();

    [Fact]
    public void Buying_the_fifth_crystal_level_grows_a_cluster_in_front_of_the_player()
    {
        var crystal = run.Find<CrystalPopup>();
        // Single fails if no cluster, or more than one, belongs to crystal level 5.
        var cluster = EngineObject.FindObjectsOfType<WorldUnlockable>().Single(u => u.basedOn == WorldUnlockable.BasedON.CrystalLevel && u.progressValue == 5);

        run.Finger.Click(GameObject.Find("CrystalButton")!.Transform.Find("Frame")!.GameObject);
        run.Step(8);
        run.Finger.Click(crystal.Transform.Find("UpgradeButton")!.GameObject);

        Assert.Equal(5, run.Save.CrystalUpgradeLvl);
        // The camera must turn to the cluster at once, while the cluster is only required to be
        // active after another 1.5 seconds.
        Assert.NotNull(Camera.Main!.GetComponent<CameraController2D>()!.GetCameraTarget(cluster.Transform));
        run.RunFor(1.5);
        Assert.True(cluster.isActive);
    }

    [Fact]
    public void The_cave_wreck_sells_the_cave_cards_and_shows_the_wood_beside_the_resin()
    {
        // Inactive objects are included because the popup is looked up before the button opens it.
        var wreck = EngineObject.FindObjectsOfType<ShipWreckPopup>(includeInactive: true).Single();

        run.Finger.Click(GameObject.Find("CaveWreckButton")!.Transform.Find("Frame")!.GameObject);
        run.Step(8);

        Assert.Equal(ShipWreckPopup.Location.CrystalCave, wreck.currentLocation);
        Assert.Equal(7, wreck.displays.Length);
        Assert.All(wreck.displays, card => Assert.Equal(EnhancementDisplay.Location.Crystalmines, card.currentLocation));
        Assert.Same(wreck, run.Find<PopupHolder>().currentPopup);
    }
}
