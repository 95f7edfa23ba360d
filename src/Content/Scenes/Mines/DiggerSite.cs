/*
 * Builds the digger's place in the village and wires the Digger to it. Build makes the tower and
 * rock first, then the platform, drill, dust and dig interface whose references the Digger holds,
 * and attaches the Digger once those are set. The elevator and popup come last because the popup
 * needs both the Digger and the elevator, and the elevator needs the interface objects looked up
 * for the Digger. Taps on the platform and on the tower both end in the Digger's OnClick.
 */
using System.Numerics;
using Brakka.Content.Drawings;
using Brakka.Content.Drawings.Mines;
using Brakka.Content.Scenes.Buildings;
using Brakka.Content.Scenes.Village;
using Brakka.Game.Mines;
using Brakka.Game.Shell.Popups;
using Brakka.Platform.Animation;
using Brakka.Platform.Objects;
using Brakka.Platform.Particles;
using Brakka.Platform.Rendering;
using Brakka.Platform.Scenes;
using BasedON = Brakka.Game.Village.Unlockables.WorldUnlockable.BasedON;

namespace Brakka.Content.Scenes.Mines;

/// <summary>
/// The digger at the village's east end: the tower that grows with its levels, the shaft
/// with the rock of its eleven depths below, the platform with the drill, the dig mode's interface, the popup, and
/// the elevator that takes over the shaft at the bottom. The shaft's axis stands where the village's camera stops
/// on the far right from houses level 20, in front of the great gate.
/// </summary>
public static class DiggerSite
{
    /// <summary>
    /// The shaft, tower, rock and elevator share this x, taken from the camera's stop, so moving
    /// that stop moves the whole site with it.
    /// </summary>
    public const float AxisX = Digger.CameraX;
    /// <summary>
    /// World height of the ground here; ElevatorSite also takes the cabin's start and its upper
    /// wheels from it.
    /// </summary>
    public const float GroundY = -5.6f;
    /// <summary>
    /// Shifts the root so that a child at local x Digger.ShaftX lands exactly on AxisX in the
    /// world.
    /// </summary>
    private const float RootX = AxisX - Digger.ShaftX;

    /// <summary>
    /// The HUD, BuildingButtons and OptionsPanel roots must be in the scene before this runs, since
    /// they are looked up by name and a missing one is passed over without an error.
    /// </summary>
    public static Digger Build(Scene scene, PopupHolder holder)
    {
        var root = new GameObject("DiggerSite");
        root.Transform.Position = new Vector3(RootX, 0, 0);
        Tower();
        Rock();

        var platform = new GameObject("Digger", root.Transform);
        // Added ahead of the Digger because the Digger's initializer and the dig interface both
        // need this timer.
        var digTimer = platform.Add(new DiggerDigTimer());
        var digger = new Digger { popupHolder = holder, timer = digTimer };
        // Kept in a variable because the drill's rod hangs from this deck and has to follow it.
        var deck = VillageBackdrop.Sprite(DiggerDrawings.Platform, new Vector3(Digger.ShaftX, -Digger.MaskDrop, 0), 1, 22, platform.Transform);
        var bohrer = new GameObject("Bohrer", platform.Transform).Transform;
        bohrer.LocalPosition = new Vector3(Digger.ShaftX, -Digger.MaskDrop - 0.6f, 0);
        digger.bohrer = bohrer;
        // The tap area is a child of the platform and so moves with it, while the tower's tap area
        // below stays at ground level.
        WorldObjects.Tap(platform.Transform, new Vector2(7, 9), new Vector2(Digger.ShaftX, -Digger.MaskDrop - 1), digger.OnClick);

        // The shaft's drawing ends at this transform, so moving it lengthens or shortens the
        // visible shaft.
        digger.jumpMask = new GameObject("JumpMask", root.Transform).Transform;
        var head = new GameObject("DrillHead", root.Transform);
        head.Transform.LocalPosition = new Vector3(Digger.ShaftX, 0, 0);
        digger.diggerMask = head.Transform;
        digger.anim = DrillBit(head.Transform);
        // Runs from the deck to 0.6 above the drill head, so the rod keeps joining the two while
        // either moves.
        Stretched("Rod", DiggerDrawings.Rod, 21, deck.Transform, head.Transform, 0.6f);
        // There is no transform for the upper end, so a fixed topY of -5.6 + 0.2 = -5.4 is given
        // instead, just above ground level.
        Stretched("Shaft", DiggerDrawings.Shaft, -2, null, digger.jumpMask, 0).topY = GroundY + 0.2f;
        digger.diggingparticle1 = Dust(root.Transform, "DigDust", Palette.Earth, Palette.Bark, ParticleLook.Circle);
        digger.diggingparticle2 = Dust(root.Transform, "DigSparks", Palette.Eye, Palette.Cream, ParticleLook.Star);

        var (ui, bar, energy) = DigModeUi.Build(digger, digTimer);
        digger.diggerUI = ui;
        digger.progress = bar;
        digger.energyUI = energy;
        // Null when the scene has no HUD root; ElevatorSite's Build accepts that and leaves its
        // HUD references unset.
        digger.defaultUI = Root(scene, "HUD");
        // OfType drops the roots that were not found, so the array holds no nulls and may be
        // shorter than two.
        digger.affectedVisibleUI = new[] { Root(scene, "BuildingButtons"), Root(scene, "OptionsPanel") }.OfType<GameObject>().ToArray();
        // From here on the Digger is part of the scene, though its diggerPopup is assigned only at
        // the end of this method.
        platform.AddComponent(digger);

        var tower = new GameObject("TowerTap");
        tower.Transform.Position = new Vector3(AxisX, GroundY, 0);
        WorldObjects.Tap(tower.Transform, new Vector2(5, 11), new Vector2(0, 5), digger.OnClick);
        // Hooks the Digger's Activate into the tower's list of starts, next to the tap area that
        // opens the same digger.
        tower.Add(new Village.StartsProducing()).Starts.Add(digger.Activate);

        // Has to follow the lookups above, whose results it takes, and precede the popup, which
        // takes the elevator.
        var elevator = ElevatorSite.Build(digger.defaultUI, digger.affectedVisibleUI);
        digger.diggerPopup = DiggerPanel.Build(holder, digger, elevator, WorldObjects.BuildDust(tower.Transform, 1.6f));
        return digger;
    }

    /// <summary>An object the scene's builders made before, by name; the scene is not searchable while it is built.</summary>
    public static GameObject? Root(Scene scene, string name) => scene.RootObjects.FirstOrDefault(o => o.Name == name);

    /// <summary>
    /// Places each stage of the tower on the same spot and leaves it to the save's levels which of
    /// them show, so no code here has to swap drawings.
    /// </summary>
    private static void Tower()
    {
        var ground = new Vector3(AxisX, GroundY, 0);
        VillageBackdrop.Sprite(DiggerDrawings.SiteGround, ground with { X = AxisX - 1, Z = 2.5f }, 1, -3);
        // The tower stands in front of the great gate (order 9), the last thing at the village's east end.
        WorldObjects.Unlockable(DiggerDrawings.Site, ground, 1, 12, BasedON.HouseLevel, Digger.OpensAtHouseLevel, 1, BasedON.DiggerLevel, grab: true);
        // Foundation starts at digger level 1, the same level given as the end of the empty site
        // above; change the two together.
        WorldObjects.Unlockable(DiggerDrawings.Foundation, ground, 1, 12, BasedON.DiggerLevel, 1);
        // The scaffold's range ends at level 20, where the frame's begins, so these two numbers
        // belong together as well.
        WorldObjects.Unlockable(DiggerDrawings.Scaffold, ground, 1, 10, BasedON.DiggerLevel, 10, 20, BasedON.DiggerLevel);
        WorldObjects.Unlockable(DiggerDrawings.Frame, ground, 1, 10, BasedON.DiggerLevel, 20);
        WorldObjects.Unlockable(DiggerDrawings.Head, ground, 1, 11, BasedON.DiggerLevel, Digger.MaxLevel, grab: true);
    }

    // The rock of the depths, one band a depth, under the village's ground.
    private static void Rock()
    {
        // Each band lies one DepthHeight below the last, starting at -5.6 - 1.4 = -7.0, which
        // keeps the rock in step with the depths the drill moves through.
        for (var depth = 0; depth < DiggerDrawings.Bands; depth++)
            VillageBackdrop.Sprite(DiggerDrawings.Band(depth), new Vector3(Digger.CameraX, GroundY - 1.4f - Digger.DepthHeight * depth, 3.5f), 1, -4);
    }

    /// <summary>
    /// Returns the animator that the Digger keeps as anim. The three flags pick one of three dig
    /// states, each shorter and faster than the one before.
    /// </summary>
    private static Animator DrillBit(Transform head)
    {
        var bit = new GameObject("Bit", head);
        bit.Transform.LocalPosition = new Vector3(0, 0.9f, 0);
        bit.Add(new SpriteRenderer { Sprite = Sprites.Get(DiggerDrawings.Bit), SortingOrder = 21 });
        // Length times frame rate comes to about two drawings a loop: 0.25 * 8 = 2, 0.2 * 10 = 2
        // and 0.15 * 13 = 1.95. Dig states connect only through Idle, so going from Dig1 to Dig3
        // needs isDigging1 cleared as well as isDigging3 set.
        return bit.Add(new Animator
        {
            Graph = AnimatorGraph.Build("Idle", graph => graph
                .Bool("isDigging1").Bool("isDigging2").Bool("isDigging3")
                .State("Idle", 1, state => state.Loop().Frames(1, DiggerDrawings.Bit))
                .State("Dig1", 0.25f, state => state.Loop().Frames(8, DiggerDrawings.Bit, DiggerDrawings.BitTurned))
                .State("Dig2", 0.2f, state => state.Loop().Frames(10, DiggerDrawings.Bit, DiggerDrawings.BitTurned))
                .State("Dig3", 0.15f, state => state.Loop().Frames(13, DiggerDrawings.Bit, DiggerDrawings.BitTurned))
                .Transition("Idle", "Dig1", t => t.When("isDigging1"))
                .Transition("Idle", "Dig2", t => t.When("isDigging2"))
                .Transition("Idle", "Dig3", t => t.When("isDigging3"))
                .Transition("Dig1", "Idle", t => t.WhenNot("isDigging1"))
                .Transition("Dig2", "Idle", t => t.WhenNot("isDigging2"))
                .Transition("Dig3", "Idle", t => t.WhenNot("isDigging3"))),
        });
    }

    /// <summary>
    /// The sprite stands on the shaft's axis in the world, outside the site's root, and
    /// StretchBetween gets the two ends to span. Returning the component lets a caller without a
    /// top transform set topY.
    /// </summary>
    private static StretchBetween Stretched(string name, string drawing, int order, Transform? top, Transform bottom, float bottomOffset)
    {
        var look = VillageBackdrop.Sprite(drawing, new Vector3(AxisX, 0, 0), 1, order);
        look.GameObject.Name = name;
        return look.GameObject.Add(new StretchBetween { top = top, bottom = bottom, bottomOffset = bottomOffset });
    }

    /// <summary>
    /// Emits for as long as the object is active, in world space, so specks already thrown stay
    /// behind when the parent moves. At 40 a second and at most 0.7 seconds of life about 28 are
    /// alive, well below the cap of 80.
    /// </summary>
    private static GameObject Dust(Transform parent, string name, Color color, Color alternative, ParticleLook shape)
    {
        var dust = new GameObject(name, parent);
        dust.Add(new ParticleSystem
        {
            Shape = EmitterShape.Cone,
            ConeAngle = 70,
            ShapeRadius = 0.4f,
            StartSpeed = new MinMax(2, 5),
            StartLifetime = new MinMax(0.3f, 0.7f),
            StartSize = new MinMax(0.12f, 0.3f),
            StartColor = color,
            StartColorAlternative = alternative,
            Look = shape,
            GravityModifier = 1.5f,
            RateOverTime = 40,
            PlayOnAwake = true,
            Looping = true,
            SimulationSpace = SimulationSpace.World,
            SortingOrder = 30,
            MaxParticles = 80,
        });
        return dust;
    }
}
