/*
 * Sets up the mine in one pass, with Register first making the sprites, sounds and templates known
 * that Build draws on. Build goes from camera and counter to the tapped crystal, the pile and the
 * silo, then hands the Activate methods of the last two to StartsProducing, so both must exist by
 * then. Root comes last and adds the crafters, the red orc and the HUD buttons. The objects are
 * tied together by references and delegates passed along here, so the order of the steps matters.
 */
using System.Numerics;
using Brakka.Content.Drawings;
using Brakka.Content.Drawings.Mines;
using Brakka.Content.Scenes.Village;
using Brakka.Content.Sounds;
using Brakka.Game.Mines;
using Brakka.Game.Shell.Cameras;
using Brakka.Game.Shell.Pools;
using Brakka.Game.Shell.Popups;
using Brakka.Game.Village.Counters;
using Brakka.Game.Village.Producers;
using Brakka.Game.Village.Tapping;
using Brakka.Platform.Animation;
using Brakka.Platform.CameraControl;
using Brakka.Platform.Objects;
using Brakka.Platform.Particles;
using Brakka.Platform.Physics;
using Brakka.Platform.Rendering;
using Brakka.Platform.Scenes;
using Brakka.Platform.UI;

namespace Brakka.Content.Scenes.Mines;

/// <summary>
/// "CrystalMines" as far as the village economy reaches into it: the crystal the player taps, the cave orcs' crystal
/// pile, the crystal silo further right and the crystal counter.
/// </summary>
public static class CrystalMinesScene
{
    public const string Name = "CrystalMines";
    private static readonly Color CaveDark = Color.FromHex("#2C2238");

    /// <summary>
    /// Hands Build over as a delegate without running it. The registrations before it have to be
    /// done by the time the scene is built, since Build fetches sprites by name and takes its pools
    /// from VillageTemplates.
    /// </summary>
    public static void Register(SceneRegistry registry)
    {
        VillageSprites.Register();
        VillageSounds.Register();
        VillageTemplates.Register();
        MinesSounds.Register();
        registry.Register(Name, Build);
    }

    public static void Build(Scene scene)
    {
        var camera = VillageCameraRig.Build(CaveDark).GameObject;
        camera.AddComponent<CameraSettingsCrystalMines>();
        Shared.SceneInput.Build();
        // Widens the pan range to the west so that the crafters can be reached. The rig must
        // already carry CameraBoundaries, or this throws.
        camera.GetComponent<CameraBoundaries>()!.Left = MinesCrafters.WestEnd;
        VillageBackdrop.Sprite(CaveDrawings.CaveWall, new Vector3(0, -7.2f, 4), 1.2f, -10);
        VillageBackdrop.Sprite(CaveDrawings.CaveWall, new Vector3(14, -7.4f, 4), 1.2f, -10);
        var (counter, total, rate, flames, sparks, flash) = VillageHud.Build(CaveDrawings.Icon);
        var display = new DisplayCrystal { TotalCrystalTextfield = total, speedTextfield = rate, fireWall = flames, fireSpritz = sparks, flash = flash };
        // Each of the two texts goes to the display twice, as the text field itself and through
        // its localized wrapper, so swap both together.
        display.crystalText = UiParts.Localized(total);
        display.speedText = UiParts.Localized(rate);
        counter.GameObject.AddComponent(display);

        Crystal();
        var pile = new GameObject("CrystalPile");
        pile.Transform.Position = new Vector3(-3.4f, -6.8f, 0);
        var heap = new GameObject("Heap", pile.Transform);
        // Six heaps in two rows of three, by whole-number division: i = 4 gives x (4 % 3 - 1) *
        // 1.1 = 0, y 4 / 3 * 0.6 = 0.6 and order 15, so the upper row is drawn in front of the
        // lower.
        for (var i = 0; i < 6; i++)
            VillageBackdrop.Sprite(CaveDrawings.Heap, new Vector3((i % 3 - 1) * 1.1f, i / 3 * 0.6f, 0), 0.8f, 14 + i / 3, heap.Transform);
        heap.AddComponent(new PileLook { Crystals = true });
        var crystalPile = (CrystalPile)pile.AddComponent(new CrystalPile());
        Shop.RewardCreatures.Mushroom(crystalPile);

        var siloObject = new GameObject("CrystalSilo");
        siloObject.Transform.Position = new Vector3(24.5f, -1f, 0);
        VillageBackdrop.Sprite(CaveDrawings.Silo, Vector3.Zero, 1, 14, siloObject.Transform);
        var silo = new CrystalSilo();
        (silo.progressBar, silo.bar, silo.viewColor) = VillageStores.StoreBar("SiloBar", siloObject.Transform);
        // The clickable box reaches from 0.1 below the silo's origin to 4.1 above it, since the
        // origin lies near the silo's foot rather than in its middle.
        siloObject.AddComponent(new BoxCollider2D { Size = new Vector2(2.4f, 4.2f), Offset = new Vector2(0, 2f) });
        siloObject.AddComponent(silo);
        VillageStores.OnClick(siloObject, silo.Loot);

        new GameObject("Pools").AddComponent(new EasyObjectPool { poolInfo = VillageTemplates.Pools() });
        var producing = new GameObject("Producers").AddComponent<StartsProducing>();
        // Further producers of this scene belong in this list too; the scene itself calls neither
        // Activate.
        producing.Starts.AddRange([crystalPile.Activate, silo.Activate]);
        Buildings.BuildingsContent.BuildMines();
        Root(scene);
    }

    // The crafters' gallery, the way back up to the village, and the red orc who waits here once his letters lead down.
    private static void Root(Scene scene)
    {
        // The panel canvas is required and its absence throws, whereas a missing button canvas
        // further down only leaves out the two HUD buttons.
        var holder = DiggerSite.Root(scene, "BuildingPanels")!.GetComponent<PopupHolder>()!;
        MinesCrafters.Build(holder);
        var redOrc = new GameObject("RedOrc");
        redOrc.Transform.Position = new Vector3(-6.4f, -5.6f, 0);
        // The negative x scale mirrors the orc, so he faces the other way at nine tenths of his
        // size.
        redOrc.Transform.LocalScale = new Vector3(-0.9f, 0.9f, 1);
        redOrc.AddComponent(new SpriteRenderer { SortingOrder = 12 });
        // The renderer has no sprite of its own; the frames supply it, an empty drawing at first.
        // Setting isRedOrc leads to Waiting, and the graph has no transition back.
        var redOrcAnimator = (Animator)redOrc.AddComponent(new Animator
        {
            Graph = AnimatorGraph.Build("Away", graph => graph
                .Bool("isRedOrc")
                .State("Away", 1, state => state.Loop().Frames(1, CrafterDrawings.Nothing))
                .State("Waiting", 1, state => state.Loop().Frames(1, PlatformerWorldDrawings.RedOrc))
                .Transition("Away", "Waiting", t => t.When("isRedOrc"))),
        });
        var root = (CrystalMines)new GameObject("MinesRoot").AddComponent(new CrystalMines { redOrcAnimator = redOrcAnimator });
        if (DiggerSite.Root(scene, "BuildingButtons")?.Transform is not RectTransform hud) return;
        Buildings.HudButtons.Add(hud, "BackToVillage", CrafterDrawings.WayUp, new Vector2(430, 330), root.TriggerIsland1);
        Buildings.HudButtons.Add(hud, "CraftersButton", CrafterDrawings.Crafter(0), new Vector2(-250, 330), ToCraftersAndBack);
    }

    // The crafters stand west of the crystal, out of the first view: the button takes the camera there and back.
    private static void ToCraftersAndBack()
    {
        // Without a main camera, a PanAndZoom on it or a pan target, the press does nothing.
        if (Camera.Main?.GetComponent<PanAndZoom>()?.PanTarget is not { } target) return;
        // The camera's place decides the direction, so no state is kept. East of FirstX the press
        // goes four spacings west of it; from there x is no longer greater than FirstX, so the
        // next press returns to 0. Moving the pan target by hand in between can therefore change
        // where a press leads.
        float x = target.Position.X > MinesCrafters.FirstX ? MinesCrafters.FirstX - MinesCrafters.Spacing * 4 : 0;
        target.Position = target.Position with { X = x };
    }

    /// <summary>
    /// Splits the crystal in two: the root carries the collider and the tapping logic, while
    /// picture, miner and shards hang under Ground and share its offset.
    /// </summary>
    private static void Crystal()
    {
        var crystal = new GameObject("Crystal");
        var ground = new GameObject("Ground", crystal.Transform).Transform;
        ground.LocalPosition = new Vector3(-0.4f, -5.6f, 0);
        var look = new GameObject("Look", ground);
        look.AddComponent(new SpriteRenderer { Sprite = Sprites.Get(CaveDrawings.Crystal), SortingOrder = 10 });
        look.AddComponent<TapWobble>();
        var animator = (Animator)look.AddComponent(new Animator { Graph = TreeGraph.Create(CaveDrawings.Crystal, CaveDrawings.CrystalHit) });
        var miner = new GameObject("Miner", ground);
        miner.Transform.LocalPosition = new Vector3(2.6f, 0, 0);
        var minerLook = (SpriteRenderer)miner.AddComponent(new SpriteRenderer { SortingOrder = 12 });
        var shards = new GameObject("Shards", ground);
        shards.Transform.LocalPosition = new Vector3(0.3f, 2.2f, 0);
        // With a rate of 0 and no play on awake, no shards fly until something sets them off.
        // World space lets those in flight go their own way if the emitter moves.
        var spritz = (ParticleSystem)shards.AddComponent(new ParticleSystem
        {
            Shape = EmitterShape.Circle,
            ShapeRadius = 0.3f,
            StartSpeed = new MinMax(3, 7),
            StartLifetime = new MinMax(0.3f, 0.7f),
            StartSize = new MinMax(0.15f, 0.3f),
            StartColor = Color.FromHex("#C7F3FF"),
            StartColorAlternative = Color.FromHex("#6FD6F2"),
            Look = ParticleLook.Star,
            GravityModifier = 1.6f,
            RateOverTime = 0,
            PlayOnAwake = false,
            SimulationSpace = SimulationSpace.World,
            SortingOrder = 30,
        });
        // The field names speak of trees and wood, but here they hold the crystal's animator, the
        // miner's renderer and the shards. The resource type makes the source yield crystals.
        var source = new TappingForResources
        {
            resourceType = TappingForResources.ResourceType.Crystals,
            animTree = animator,
            treeChopper = minerLook,
            woodSpritz = spritz,
        };
        // The four lists get the same two frames, so the miner looks alike whichever list is in
        // use.
        foreach (var frames in new[] { source.treeChopperNormal, source.treeChopperGold, source.treeChopperPlatinum, source.treeChopperDiamond })
            frames.AddRange([Sprites.Get(CaveDrawings.Miner0), Sprites.Get(CaveDrawings.Miner1)]);
        // Measured from the root, not from Ground: the box spans y -7.2 to 2.4 and x -2.7 to 2.7.
        // It has to be adjusted by hand if Ground's offset changes.
        crystal.AddComponent(new BoxCollider2D { Size = new Vector2(5.4f, 9.6f), Offset = new Vector2(0, -2.4f) });
        crystal.AddComponent(source);
    }
}
