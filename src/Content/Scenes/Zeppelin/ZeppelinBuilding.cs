/*
 * Places the zeppelin's dock and the zeppelin itself in the village, and gives the player three
 * ways to the same panel: a tap on the dock, a tap on the ship and a button on the screen. The
 * panel is built once and first, because the three handlers capture it. Dock and ship are separate
 * unlockables, one tied to the houses level and one to the zeppelin's own.
 */
using System.Numerics;
using Brakka.Content.Drawings.Buildings;
using Brakka.Content.Drawings.Zeppelin;
using Brakka.Content.Scenes.Buildings;
using Brakka.Content.Scenes.Village;
using Brakka.Game.Shell.Popups;
using Brakka.Game.State;
using Brakka.Platform.Objects;
using Brakka.Platform.UI;
using BasedON = Brakka.Game.Village.Unlockables.WorldUnlockable.BasedON;

namespace Brakka.Content.Scenes.Zeppelin;

/// <summary>
/// The zeppelin's dock in the eastern lands from houses level 16: tapping it or the zeppelin above opens the
/// zeppelin's panel, as does its button. The zeppelin itself hangs over the dock from its first level, bobbing, in its cycle's look.
/// </summary>
internal static class ZeppelinBuilding
{
    public const int DockFromHousesLevel = 16;
    private static readonly Vector3 DockPlace = new(56.5f, -5.3f, 0);

    public static void Build(RectTransform panels, PopupHolder holder, RectTransform hud)
    {
        var popup = ZeppelinPanel.Build(panels, holder);
        var dock = WorldObjects.Unlockable(LandmarkDrawings.ZeppelinDock, DockPlace, 1.0f, 8, BasedON.HouseLevel, DockFromHousesLevel, grab: true);
        dock.GameObject.Name = "ZeppelinDock";
        dock.linkedGameobject.Add(WorldObjects.Tap(dock.Transform, new Vector2(5.5f, 5.0f), new Vector2(0, 2.2f), () => holder.Open(popup)));
        dock.linkedGameobject.Add(HudButtons.Add(hud, "ZeppelinButton", ZeppelinDrawings.Ship(0), new Vector2(430, 330), () => holder.Open(popup)));

        var anchor = new GameObject("ZeppelinAnchor").Transform;
        anchor.Position = DockPlace;
        // Read once while building, so the look chosen here stays that of the limit saved at this
        // moment.
        var cycle = ZeppelinDrawings.CycleOf(globalVariables.save.ZeppelinCurrentLimit);
        var ship = WorldObjects.Unlockable(ZeppelinDrawings.Ship(cycle), DockPlace, 0.9f, 7, BasedON.ZeppelinLvl, 1);
        ship.GameObject.Name = "Zeppelin";
        ship.Transform.SetParent(anchor);
        // The place is local to the anchor, which stands at the dock, so the ship starts half a
        // unit below BobTop, counted from there.
        ship.Transform.LocalPosition = new Vector3(0, global::Brakka.Game.Expedition.Zeppelin.BobTop - 0.5f, 0);
        var propeller = VillageBackdrop.Sprite(ZeppelinDrawings.Propeller(0), Vector3.Zero, 0.9f, 6, ship.Transform);
        propeller.Transform.LocalPosition = new Vector3(-3.2f, 1.6f, 0);
        propeller.GameObject.Add(ZeppelinLooks.Spinning());
        ship.linkedGameobject.Add(WorldObjects.Tap(ship.Transform, new Vector2(5.6f, 3.4f), new Vector2(0, 1.2f), () => holder.Open(popup)));
        // The name is written out in full because plain Zeppelin means the enclosing namespace
        // here, not the class.
        ship.GameObject.Add(new global::Brakka.Game.Expedition.Zeppelin { buildParticles = WorldObjects.BuildDust(ship.Transform, 0.9f) });
    }
}
