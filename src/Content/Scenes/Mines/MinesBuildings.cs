/*
 * Fills the crystal mines with buildings, their panels and the growth of the cave. Build first
 * makes the panel canvas and HUD that everything else hangs on, then gives each building a panel
 * that opens both by tapping the building and from a HUD button through the same holder. The
 * decorations come from a table, and each appears by itself at its level or depth. CaveLife adds
 * the ones that need behaviour of their own.
 */
using System.Numerics;
using Brakka.Content.Drawings.Buildings;
using Brakka.Content.Drawings.Figures;
using Brakka.Content.Scenes.Buildings;
using Brakka.Game.Village.Panels;
using Brakka.Game.Village.Unlockables;
using Brakka.Platform.Animation;
using BasedON = Brakka.Game.Village.Unlockables.WorldUnlockable.BasedON;
using Cave = Brakka.Content.Drawings.Mines.CaveGrowthDrawings;

namespace Brakka.Content.Scenes.Mines;

/// <summary>
/// The crystal mines' buildings with their panels: the crystal forge, the cave orcs' camp and the cave's ship wreck
/// with its cards; and what grows in the cave with the crystal levels, the cave orcs and the digger: crystal
/// clusters, lamps, cave orcs, the conveyor, a mine cart, the digger's rig and the shaft's props.
/// </summary>
internal static class MinesBuildings
{
    /// <summary>
    /// Height at which the buildings and most pieces stand; the big clusters sit higher, at -3.6,
    /// and are drawn behind with a negative order.
    /// </summary>
    private const float Ground = -5.6f;

    /// <summary>
    /// One row per piece: From is the value of Source at which it appears. The same drawing may
    /// recur with a later threshold, as the shaft's props do at digger depths 1, 5 and 10, each 3
    /// further east, so the pile seems to grow. A new piece without behaviour needs only a row
    /// here.
    /// </summary>
    private static readonly (string Drawing, Vector3 Place, float Scale, int Order, BasedON Source, int From, bool Grab)[] pieces =
    [
        (Cave.SmallCluster, new(3.6f, Ground, 0), 0.9f, 11, BasedON.CrystalLevel, 5, true),
        (Cave.BigCluster, new(-4.4f, -3.6f, 0), 0.9f, -6, BasedON.CrystalLevel, 15, true),
        (Cave.BigCluster, new(17.0f, -3.6f, 0), 1.0f, -6, BasedON.CrystalLevel, 30, true),
        (Cave.CaveLamp, new(5.2f, Ground, 0), 0.9f, 11, BasedON.CrystalOrcsLevel, 2, false),
        (Cave.CaveLamp, new(19.5f, Ground, 0), 0.9f, 11, BasedON.CrystalOrcsLevel, 6, false),
        (Cave.MineCart, new(28.5f, Ground, 0), 1.0f, 11, BasedON.CrystalOrcsLevel, 25, true),
        (Cave.DiggerRig, new(36.0f, Ground, 0), 1.0f, 10, BasedON.DiggerLevel, 1, false),
        (Cave.ShaftProps, new(39.5f, Ground, 0), 1.0f, 9, BasedON.DiggerDepth, 1, true),
        (Cave.ShaftProps, new(42.5f, Ground, 0), 1.0f, 9, BasedON.DiggerDepth, 5, true),
        (Cave.ShaftProps, new(45.5f, Ground, 0), 1.0f, 9, BasedON.DiggerDepth, 10, true),
    ];

    /// <summary>
    /// The holder must exist before any panel or tap handler, since the handlers capture it and use
    /// it later.
    /// </summary>
    public static void Build()
    {
        var (panels, holder) = PanelCanvas.Build();
        var hud = HudButtons.Canvas();

        var forge = VillageBuildings.Building("CrystalForge", BuildingDrawings.CrystalForge, new Vector3(7.0f, Ground, 0), 1.0f, 9);
        // The forge is built before its panel because the level-up show plays on that building.
        var crystal = LevelPanels.Crystal(panels, holder, VillageBuildings.LevelUpShow(forge));
        WorldObjects.Tap(forge.Transform, new Vector2(4, 4), new Vector2(0, 1.8f), () => holder.Open(crystal));

        var camp = VillageBuildings.Building("CaveCamp", BuildingDrawings.CaveCamp, new Vector3(11.0f, Ground, 0), 1.0f, 9);
        var caveOrcs = LevelPanels.CaveOrcs(panels, holder);
        WorldObjects.Tap(camp.Transform, new Vector2(4, 3), new Vector2(0, 1.3f), () => holder.Open(caveOrcs));

        var wreck = VillageBuildings.Building("CaveWreck", Cave.CaveWreck, new Vector3(14.2f, Ground, 0), 0.8f, 8);
        // Location and card set have to name the same place, because the panel is shared code that
        // learns only from them which wreck it serves.
        var cards = ShipWreckPanel.Build(panels, holder, ShipWreckPopup.Location.CrystalCave, EnhancementCards.Cave);
        WorldObjects.Tap(wreck.Transform, new Vector2(4.4f, 3), new Vector2(0, 1.3f), () => holder.Open(cards));

        // The upgrade type ties a button to its kind of upgrade; the wreck's button below has none
        // and only opens its panel.
        HudButtons.Add(hud, "CrystalButton", BuildingDrawings.CrystalForge, new Vector2(-430, 110), () => holder.Open(crystal), UpgradeButton.UpgradeType.CRYSTAL);
        HudButtons.Add(hud, "CaveOrcsButton", BuildingDrawings.CaveCamp, new Vector2(-250, 110), () => holder.Open(caveOrcs), UpgradeButton.UpgradeType.CRYSTALORCS);
        HudButtons.Add(hud, "CaveWreckButton", Cave.CaveWreck, new Vector2(430, 110), () => holder.Open(cards));
        QuestPanel.BuildMines(panels, holder, hud);

        // Each piece gets its own WorldUnlockable, so it follows the save without further calls
        // from here.
        foreach (var (drawing, place, scale, order, source, from, grab) in pieces)
            WorldObjects.Unlockable(drawing, place, scale, order, source, from, grab: grab);
        CaveLife();
    }

    private static void CaveLife()
    {
        // The conveyor takes the same unlockable route as the table's pieces but is built here
        // because it also needs a component hooked up.
        var belt = WorldObjects.Unlockable(Cave.Conveyor, new Vector3(22.0f, -5.4f, 0), 1.0f, 10, BasedON.CrystalOrcsLevel, 10, grab: true);
        // Put in the unlockable's activateFunctions, so the belt's orcs are started by its
        // unlocking and not by this method.
        belt.activateFunctions.Add(belt.GameObject.Add(new LaufbandOrcs()).Activate);
        // Each pair is a position and the cave orc level that brings the orc: one at x 9 from
        // level 3, another at 20.5 from level 12. Order 13 draws them in front of the buildings at
        // 8 and 9 and the pieces at up to 11.
        foreach (var (x, level) in new[] { (9.0f, 3), (20.5f, 12) })
        {
            var orc = WorldObjects.Unlockable(FigureDrawings.CaveOrc(0), new Vector3(x, -5.7f, 0), 1, 13, BasedON.CrystalOrcsLevel, level).GameObject;
            orc.Add(new Animator { Graph = OrcGraph.Cave() });
            orc.Add(new GenericOrc());
        }
    }
}
