/*
 * Assembles the village from the builders of this namespace and its neighbours and wires their
 * results together. Register has to run before the scene is built, because the sprites and pool
 * templates are looked up by name later. Build then runs top to bottom and passes results forward
 * in locals: the camera, the HUD parts, the tree, the pile and the popup holder feed later
 * builders, so the statement order follows those dependencies. Tree assembles the chopping spot
 * and returns its component, which the options panel and the shop need.
 */
using System.Numerics;
using Brakka.Content.Drawings;
using Brakka.Content.Drawings.Figures;
using Brakka.Content.Drawings.Panels;
using Brakka.Content.Drawings.Props;
using Brakka.Content.Sounds;
using Brakka.Game.Shell.Cameras;
using Brakka.Game.Shell.Lifecycle;
using Brakka.Game.Shell.Pools;
using Brakka.Game.Shell.View;
using Brakka.Game.Village.Counters;
using Brakka.Game.Village.Tapping;
using Brakka.Platform.Animation;
using Brakka.Platform.Objects;
using Brakka.Platform.Particles;
using Brakka.Platform.Physics;
using Brakka.Platform.Rendering;
using Brakka.Platform.Scenes;

namespace Brakka.Content.Scenes.Village;

/// <summary>
/// The village, "Island1": the tree the player chops, the orcs' wood pile with its resin gift, the meat pot, the timber
/// brothers further right, the spear raider of quest 5, the wood counter with the multiplier badge, and the options panel.
/// </summary>
public static class VillageScene
{
    public const string Name = "Island1";

    /// <summary>
    /// Build is handed over as a delegate, so no village object is made here; the sprites, sounds
    /// and templates it depends on are registered first.
    /// </summary>
    public static void Register(SceneRegistry registry)
    {
        VillageSprites.Register();
        VillageSounds.Register();
        VillageTemplates.Register();
        registry.Register(Name, Build);
        Buildings.BuildingsContent.Register(registry);
    }

    /// <summary>
    /// PanelShowcase calls this directly as well, for scenes registered under other names and after
    /// adding an object of its own, so nothing here should assume that the scene is called Island1
    /// or starts empty.
    /// </summary>
    public static void Build(Scene scene)
    {
        var camera = VillageCameraRig.Build(Palette.Sky);
        camera.GameObject.AddComponent(new CameraSettings { colorCam = camera });
        VillageBackdrop.Build(camera.Transform);
        VillageLamps.Build();
        FallingLeaves.Build();
        Shared.SceneInput.Build();
        var (counter, total, rate, flames, sparks, flash) = VillageHud.Build(HudDrawings.WoodIcon);
        // The display is attached to the counter first and wired afterwards, and its pile follows
        // later still, once the pile exists. Code that runs at the moment of attaching cannot
        // count on these fields.
        var display = counter.GameObject.AddComponent<DisplayWood>();
        display.TotalWoodTextfield = total;
        display.speedTextfield = rate;
        display.fireWall = flames;
        display.fireSpritz = sparks;
        display.flash = flash;
        display.woodText = UiParts.Localized(total);
        display.speedText = UiParts.Localized(rate);

        var tree = Tree();
        var pile = VillageStores.WoodPile(new Vector3(-3.3f, -5.2f, 0));
        display.pile = pile;
        var pot = VillageStores.MeatPot(new Vector3(3.4f, -7.6f, 0));
        var brothers = VillageStores.TimberBrothers(new Vector3(13f, -4.6f, 0));
        // SpearRaid returns its object switched off; the World component below keeps the reference
        // through which it can be reached.
        var spear = VillageStores.SpearRaid(new Vector3(38f, 4f, 0));
        RedOrcsMailboxPlace.Build(new Vector3(3.3f, -4.9f, 0));
        Rooms.RoomsGate.Build();

        // The pool entries name templates by key, so an entry is usable only if a template was
        // registered under the same key. The spread joins the village's four pools with those of
        // the arrows into one list.
        new GameObject("Pools").AddComponent(new EasyObjectPool { poolInfo = [.. VillageTemplates.Pools(), .. VillageArrows.Pools()] });
        VillageArrows.Build(camera);
        new GameObject("World").AddComponent(new World { SpearAttackerOfQuest5 = spear });
        var producing = new GameObject("Producers").AddComponent<StartsProducing>();
        // These are method references, not calls: the three producers are activated when
        // StartsProducing runs its list, not while the scene is being built.
        producing.Starts.AddRange([pile.Activate, pot.Activate, brothers.Activate]);
        // The holder made here opens the popups of the builders below, so this call has to stay
        // ahead of them.
        var holder = Buildings.BuildingsContent.BuildVillage(pile);
        VillageOptionsPanel.Build(tree.Transform, holder);
        Buildings.AllySiteFocus.Wire(scene);
        Mines.DiggerSite.Build(scene, holder);
        Shop.ShopVillageContent.Build(holder, tree, pile);
    }

    /// <summary>
    /// Builds a root that carries the collider and the tapping component, with the visible parts
    /// under a lowered Ground child. Positions of those parts add up: the hint at (0.6, 2.4) under
    /// Ground at (-0.6, -5.4) ends at (0, -3) from the root. Moving Ground shifts the whole picture
    /// but leaves the tap area where it is.
    /// </summary>
    private static TappingForResources Tree()
    {
        // The source stands where the camera rests, since fast tapping pans the camera onto it; the tree stands below.
        var tree = new GameObject("Tree") { Layer = Layers.Default };
        var ground = new GameObject("Ground", tree.Transform).Transform;
        ground.LocalPosition = new Vector3(-0.6f, -5.4f, 0);
        var look = new GameObject("Look", ground);
        look.AddComponent(new SpriteRenderer { Sprite = Sprites.Get(VillageTreeDrawings.Rest), SortingOrder = 10 });
        look.AddComponent<TapWobble>();
        var animator = look.AddComponent(new Animator { Graph = TreeGraph.Create(VillageTreeDrawings.Rest, VillageTreeDrawings.Hit) }) as Animator;

        var chopper = new GameObject("Chopper", ground);
        chopper.Transform.LocalPosition = new Vector3(2.3f, 0, 0);
        // Has no sprite yet; the source receives this renderer together with the frames for every
        // axe. Order 12 puts the chopper in front of the tree at 10.
        var chopperLook = (SpriteRenderer)chopper.AddComponent(new SpriteRenderer { SortingOrder = 12 });

        var chips = new GameObject("Chips", ground);
        chips.Transform.LocalPosition = new Vector3(0.5f, 1.3f, 0);
        // The rate is zero, so chips fly only when emitted by code. World simulation lets chips
        // already in the air carry on independently of the emitter's transform.
        var spritz = (ParticleSystem)chips.AddComponent(new ParticleSystem
        {
            Shape = EmitterShape.Cone,
            ConeAngle = 60,
            ShapeRadius = 0.2f,
            StartSpeed = new MinMax(4, 8),
            StartLifetime = new MinMax(0.4f, 0.8f),
            StartSize = new MinMax(0.18f, 0.32f),
            StartRotation = new MinMax(0, 360),
            RotationOverLifetime = 540,
            StartColor = Palette.Cream,
            StartColorAlternative = Palette.Bark,
            Look = ParticleLook.Square,
            GravityModifier = 2.2f,
            RateOverTime = 0,
            PlayOnAwake = false,
            SimulationSpace = SimulationSpace.World,
            SortingOrder = 30,
            MaxParticles = 120,
        });
        chips.Transform.LocalEulerAngles = new Vector3(0, 0, -35);

        var hint = new GameObject("TapHere", ground);
        hint.Transform.LocalPosition = new Vector3(0.6f, 2.4f, 0);
        hint.AddComponent(new SpriteRenderer { Sprite = Sprites.Get(VillagePropDrawings.Arrow), SortingOrder = 50 });
        hint.AddComponent(new TweenUpAndDown { distance = 0.5f, dauer = 0.45f });

        var source = new TappingForResources
        {
            resourceType = TappingForResources.ResourceType.Wood,
            animTree = animator,
            treeChopper = chopperLook,
            woodSpritz = spritz,
            tapStart = hint,
        };
        // The tuples hold references to the source's own lists, so AddRange fills them in place.
        // Each axe gets frame 0 and then frame 1, and the order matters to whoever indexes the
        // list.
        foreach (var (axe, frames) in new[]
                 {
                     ("Normal", source.treeChopperNormal), ("Gold", source.treeChopperGold),
                     ("Platinum", source.treeChopperPlatinum), ("Diamond", source.treeChopperDiamond),
                 })
            frames.AddRange([Sprites.Get(ChopperDrawings.Frame(axe, 0)), Sprites.Get(ChopperDrawings.Frame(axe, 1))]);
        // Reaches from -2.7 to 2.7 across and from -6 to 3.6 upwards around the root: half of 9.6
        // is 4.8, shifted down by 1.2. That takes in the lowered tree as well as the spot at the
        // camera's resting height.
        tree.AddComponent(new BoxCollider2D { Size = new Vector2(5.4f, 9.6f), Offset = new Vector2(0, -1.2f) });
        tree.AddComponent(source);
        return source;
    }
}
