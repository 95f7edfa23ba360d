/*
 * Places the three starting buildings and gives each a panel with two ways in, a tap on the
 * building and a button along the bottom. Build handles them one after another: the sprite, then
 * the panel, then the tap area that opens it, and the buttons at the end once all three popups
 * exist. Building and LevelUpShow are helpers that other scene code can use too.
 */
using System.Numerics;
using Brakka.Content.Drawings;
using Brakka.Content.Drawings.Buildings;
using Brakka.Content.Scenes.Village;
using Brakka.Game.Shell.Popups;
using Brakka.Game.Troops;
using Brakka.Game.Village.Panels;
using Brakka.Platform.Objects;
using Brakka.Platform.Particles;
using Brakka.Platform.UI;

namespace Brakka.Content.Scenes.Buildings;

/// <summary>The buildings that stand from the first day, each opening its panel when tapped or through its button:
/// the axe smithy, the woodcutters' hut and the chieftain's hall.</summary>
internal static class VillageBuildings
{
    public static void Build(RectTransform panels, PopupHolder holder, RectTransform hud)
    {
        var axeHut = Building("AxeHut", BuildingDrawings.AxeHut, new Vector3(-6.9f, -5.3f, 0), 1.0f, 9);
        // The hut must exist before its panel, because the level-up show is attached to it and
        // then handed to the panel. The other two panels are built without one.
        var axe = LevelPanels.Axe(panels, holder, LevelUpShow(axeHut));
        // The area is 3.8 high and centred 1.8 above the hut's origin, so it covers the drawing
        // from about its foot upwards.
        WorldObjects.Tap(axeHut.Transform, new Vector2(3.6f, 3.8f), new Vector2(0, 1.8f), () => holder.Open(axe));

        var woodcutters = Building("WoodcutterHut", BuildingDrawings.WoodcutterHut, new Vector3(7.3f, -5.2f, 0), 1.0f, 9);
        var orcs = LevelPanels.Orcs(panels, holder);
        WorldObjects.Tap(woodcutters.Transform, new Vector2(3.6f, 3.6f), new Vector2(0, 1.7f), () => holder.Open(orcs));

        // The hall's order of -6 draws it behind the two huts, which use 9.
        var hall = Building("ChieftainHall", BuildingDrawings.Chieftain, new Vector3(-11.2f, -3.6f, 0), 0.95f, -6);
        var houses = LevelPanels.Houses(panels, holder);
        WorldObjects.Tap(hall.Transform, new Vector2(5.4f, 4.8f), new Vector2(0, 2.2f), () => holder.Open(houses));

        // The buttons stand 180 apart in one row, and each opens the same popup as its building.
        // The upgrade type tells the button which upgrade it stands for.
        HudButtons.Add(hud, "HousesButton", BuildingDrawings.Chieftain, new Vector2(-430, 110), () => holder.Open(houses), UpgradeButton.UpgradeType.CASTLE);
        HudButtons.Add(hud, "AxeButton", BuildingDrawings.AxeHut, new Vector2(-250, 110), () => holder.Open(axe), UpgradeButton.UpgradeType.AXE);
        HudButtons.Add(hud, "OrcsButton", BuildingDrawings.WoodcutterHut, new Vector2(-70, 110), () => holder.Open(orcs), UpgradeButton.UpgradeType.ORC);
    }

    public static GameObject Building(string name, string drawing, Vector3 position, float scale, int order)
    {
        var renderer = VillageBackdrop.Sprite(drawing, position, scale, order);
        renderer.GameObject.Name = name;
        return renderer.GameObject;
    }

    /// <summary>The building's level-up show with its burst of sparks.</summary>
    public static LvlUpEffect LevelUpShow(GameObject building)
    {
        // The sparks hang on the building and start 2 units above its origin, so they follow
        // wherever it is placed.
        var sparks = new GameObject("LevelUpSparks", building.Transform);
        sparks.Transform.LocalPosition = new Vector3(0, 2, 0);
        // Nothing is emitted until something triggers it, since the rate is zero and it neither
        // loops nor plays on awake. Order 61 puts the burst far in front of the buildings.
        sparks.Add(new ParticleSystem
        {
            Shape = EmitterShape.Circle,
            ShapeRadius = 1.2f,
            StartSpeed = new MinMax(2, 5),
            StartLifetime = new MinMax(0.6f, 1.2f),
            StartSize = new MinMax(0.3f, 0.6f),
            StartColor = Palette.Sun,
            StartColorAlternative = Palette.Cream,
            Look = ParticleLook.Star,
            RateOverTime = 0,
            PlayOnAwake = false,
            Looping = false,
            GravityModifier = 0.6f,
            SimulationSpace = SimulationSpace.World,
            SortingOrder = 61,
            MaxParticles = 60,
        });
        // The effect is added without a reference to the particles; the building they both belong
        // to is their only link here.
        return building.Add(new LvlUpEffect());
    }
}
