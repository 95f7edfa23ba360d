using System.Numerics;
using Brakka.Content.Drawings.Quests;
using Brakka.Content.Scenes.Buildings;
using Brakka.Game.Battle;
using Brakka.Game.Battle.Bosses;
using Brakka.Game.Battle.Enemies;
using Brakka.Game.Battle.WiseTree;
using Brakka.Game.Quests;
using Brakka.Game.Quests.Scripts;
using Brakka.Platform.CameraControl;
using Brakka.Platform.Objects;
using Brakka.Platform.Physics;
using Brakka.Platform.Rendering;
using Brakka.Platform.Scenes;

namespace Brakka.Content.Scenes.Quests;

/// <summary>
/// Builds the chain quests' scenes from their layouts: the camera with the quest and its intro tour, the backdrop,
/// the hero, the enemies, the wait posts and the flag, and the battle screen. A layout is checked before its scene
/// is built, so a slip names the quest and the entry.
/// </summary>
public static class QuestScenes
{
    public const float CameraHeight = 4.6f;
    // The view runs from 3.8 behind the hero to 7 ahead of him: the squad stands up to 3.2 behind him.
    public const float CameraLead = 1.6f;

    /// <summary>The flag's foot meets only the floor: no fighter, hit box or arrow pushes the flag.</summary>
    public const string FlagFootLayer = "FlagFoot";

    public static void Register(SceneRegistry registry)
    {
        QuestSprites.Register();
        QuestTemplates.Register();
        registry.Register(Test.DrawingGallery.QuestsName, Test.DrawingGallery.BuildQuests);
        foreach (var layout in QuestLayouts.All)
        {
            QuestLayoutCheck.Check(layout);
            registry.Register(layout.SceneName, scene => Build(layout));
        }
        DragonCloudScene.Register(registry);
    }

    public static void Build(QuestLayout layout)
    {
        QuestLayoutCheck.Check(layout);
        IgnoreLevelCollisions();
        var flagX = layout.Entries[^1].X;
        var quest = layout.Script?.Invoke() ?? new BaseQuest();
        quest.questLevel = layout.Number;
        quest.isGrindable = layout.Grindable;
        var camera = Camera(layout.HeroStart, layout.Backdrop, quest);
        QuestBackdrops.Build(layout.Backdrop, layout.HeroStart - 6, flagX + 6);
        Shared.SceneInput.Build();
        // The battle screen holds the pools the fighters take their bars from when they wake.
        BattleOverlay.Build(layout.Number);
        var hero = QuestFighters.Hero(layout.HeroStart);
        var cinematic = camera.GetComponent<CameraCinematic>()!;
        cinematic.Started += hero.CinematicStarted;
        cinematic.Finished += hero.CinematicDone;
        camera.GetComponent<CameraController2D>()!.AddCameraTarget(hero.Transform, 1, 0, 0, new Vector2(CameraLead, 0));

        var number = 0;
        var zombies = new List<KnightEnemy>();
        ZombiesQuest? cage = null;
        foreach (var entry in layout.Entries)
        {
            switch (entry)
            {
                case Enemies enemies:
                    for (var i = 0; i < enemies.Count; i++)
                    {
                        var at = new Vector3(enemies.X + i * enemies.Spacing, 0, 0);
                        if (CreepKinds.Exists(enemies.Kind)) QuestFighters.Creep(CreepKinds.Get(enemies.Kind), at, enemies.Health, enemies.Damage, ++number);
                        else if (Foe(enemies, layout.Backdrop, at, hero, quest) is KnightEnemy { isZombie: true } zombie) zombies.Add(zombie);
                    }
                    cinematic.Shots.Add(new CinematicShot(new Vector2(enemies.X + CameraLead, CameraHeight), 1.0f, 0.7f));
                    break;
                case Wait wait:
                    WaitPost(wait);
                    break;
                case LavaPit pit:
                    QuestLevelObjects.Lava(pit.X, pit.Width, spiderWeb: false);
                    break;
                case WebTrap web:
                    QuestLevelObjects.Lava(web.X, web.Width, spiderWeb: true);
                    break;
                case BladeTrap blade:
                    QuestLevelObjects.Trap(blade.X, blade.Seconds);
                    break;
                case WoodBundle wood:
                    QuestLevelObjects.Wood(wood.X);
                    break;
                case ResinDrop resin:
                    QuestLevelObjects.Resin(resin.X);
                    break;
                case MeatCrate crate:
                    QuestLevelObjects.MeatChest(crate.X, crate.Amount);
                    break;
                case MeatPiece meat:
                    QuestLevelObjects.MeatPiece(meat.X, quest);
                    break;
                case CagedSpearLady caged:
                    cage = QuestCaptives.CagedSpearLady(caged.X, caged.WakeDistance, quest, hero);
                    break;
                case Carriers carriers:
                    QuestCaptives.Carriers(carriers.X, quest);
                    break;
                case Barricade barricade:
                    QuestLevelPieces.Barricade(barricade.X);
                    break;
                case SinkingDoor door:
                    QuestLevelPieces.SinkingDoor(door.X);
                    break;
                case LeverGate lever:
                    QuestLevelPieces.LeverGate(lever.X, lever.GateX);
                    break;
                case FleeingDog dog:
                    QuestBossIntros.FleeingDog(dog.X);
                    break;
                case BossChest chest:
                    QuestLevelObjects.GrindChest(chest.X, chest.Loot);
                    break;
                case Flag flag:
                    Flag(flag.X);
                    cinematic.Shots.Add(new CinematicShot(new Vector2(flag.X, CameraHeight), 1.2f, 0.8f));
                    break;
            }
        }
        if (cage is not null && zombies.Count > 0) QuestCaptives.SleepingZombies(cage, zombies);
        QuestScriptParts.Bind(quest, layout, hero);
        if (!layout.IntroTour) cinematic.Shots.Clear();
        new GameObject("Music").Add(new BattleMusic { track = layout.Music });
    }

    /// <summary>Fighters pass through the level's floor; their weapons and hit boxes only test touches.</summary>
    internal static void IgnoreLevelCollisions()
    {
        var parts = Layers.NameToLayer(QuestFighters.PartsLayer);
        Physics2D.IgnoreLayerCollision(Layers.NameToLayer(QuestFighters.FightersLayer), Layers.NameToLayer(QuestBackdrops.LevelLayer));
        Physics2D.IgnoreLayerCollision(parts, Layers.NameToLayer(QuestBackdrops.LevelLayer));
        Physics2D.IgnoreLayerCollision(parts, Layers.Default);
        Physics2D.IgnoreLayerCollision(parts, parts);
        Squad.SquadTemplates.SetUpLayers();
        var foot = Layers.NameToLayer(FlagFootLayer);
        var floor = Layers.NameToLayer(QuestBackdrops.LevelLayer);
        for (var layer = 0; layer < 32; layer++)
            if (layer != floor) Physics2D.IgnoreLayerCollision(foot, layer);
    }

    /// <summary>The main camera with its follower, shake and intro cinematic, and the scene's quest component.</summary>
    internal static GameObject Camera(float heroStart, string backdrop, Behaviour quest)
    {
        var cameraObject = new GameObject("Main Camera") { Tag = Tags.MainCamera };
        cameraObject.Transform.Position = new Vector3(heroStart + CameraLead, CameraHeight, -10);
        cameraObject.Add(new Camera { OrthographicSize = 9.6f, BackgroundColor = QuestBackdrops.Sky(backdrop) });
        cameraObject.Add(new CameraController2D { Smoothness = 0.1f, FollowVertical = false });
        cameraObject.Add(new CameraShake());
        cameraObject.Add(new CameraCinematic { EndDuration = 0.8f });
        cameraObject.Add(quest);
        return cameraObject;
    }

    /// <summary>
    /// A knight, an archer or a boss. The elf king does not die but flees, and the hero waits while the camera follows
    /// the king out of the level; then he walks on. A king taunts the hero as he comes near. The wise tree speaks to a hero who meets it for the first time.
    /// </summary>
    private static BaseCharacter Foe(Enemies enemies, string backdrop, Vector3 at, OrcWarrior hero, BaseQuest quest)
    {
        if (enemies.Kind == "WiseTree") return TalkingTree(at, enemies, quest);
        var foe = Battle.EnemyKinds.InChapter(enemies.Kind, backdrop).Build(at, enemies.Health, enemies.Damage);
        if (foe is TankBoss tank) QuestBossIntros.TankVolley(tank);
        if (foe is ElvGolemBoss golem && backdrop == QuestBackdrops.ElfWood) ElvKingLookout.Place(golem, hero);
        if (foe is not KnightEnemy king) return foe;
        if (king.isKing) QuestLevelObjects.TriggerZone("KingTaunt", at.X - TauntDistance).triggerFunctins.AddListener(king.KingTaunt);
        if (!king.isElvKing) return foe;
        QuestLevelObjects.TriggerZone("ElvKingTaunt", at.X - TauntDistance).triggerFunctins.AddListener(king.ElvKingTaunt);
        var flight = new GameObject("KingFlight").Add(new CameraCinematic { EndDuration = 0.8f });
        flight.Shots.Add(new CinematicShot(new Vector2(at.X, CameraHeight), 0.6f, KingFlightSeconds)
        {
            Target = king.Transform,
            KeepsHeight = true,
            TracksTarget = true,
        });
        flight.Started += king.KingRun;
        flight.Finished += hero.Walk;
        foe.Cinematics = flight;
        return foe;
    }

    /// <summary>How far in front of a king the hero is when the king taunts him.</summary>
    public const float TauntDistance = 8;

    /// <summary>The camera follows the fleeing elf king until his run is over and he is gone.</summary>
    public const float KingFlightSeconds = 6;

    /// <summary>How far in front of a talking boss the hero stops to hear it out.</summary>
    public const float SpeechDistance = 4.5f;

    private static WiseTreeBoss TalkingTree(Vector3 at, Enemies enemies, BaseQuest quest)
    {
        var tree = Battle.WiseTreeFighter.WiseTree(at, enemies.Health, enemies.Damage, talking: true);
        Battle.BossSpeechPost.Place(at.X - SpeechDistance, WiseTreeBoss.SpeechSteps, tree.StartSpeech, tree.StopTalking, quest.IsFistTime);
        return tree;
    }

    private static void WaitPost(Wait wait)
    {
        var post = new GameObject("WaitObject") { Tag = WaitObject.TagName };
        post.Transform.Position = new Vector3(wait.X, 0, 0);
        post.Add(new SpriteRenderer { Sprite = Sprites.Get(QuestPropDrawings.WaitPost), SortingOrder = 12 });
        post.Add(new BoxCollider2D { IsTrigger = true, Size = new Vector2(0.4f, 3), Offset = new Vector2(0, 1.5f) });
        post.Add(new WaitObject { waitTime = wait.Seconds });
    }

    internal static void Flag(float x, bool isWorldQuest = false)
    {
        var flag = new GameObject("VictoryFlag");
        // It hovers a hair above the floor so that its fall at the victory is its first touch.
        flag.Transform.Position = new Vector3(x, 0.05f, 0);
        flag.Add(new SpriteRenderer { Sprite = Sprites.Get(QuestPropDrawings.VictoryFlag), SortingOrder = 14 });
        flag.Add(new Rigidbody2D { BodyType = RigidbodyType2D.Dynamic, GravityScale = 0, Constraints = RigidbodyConstraints2D.FreezeRotation });
        flag.Add(new BoxCollider2D { IsTrigger = true, Size = new Vector2(1.2f, 3.4f), Offset = new Vector2(0.3f, 1.7f) });
        var foot = new GameObject("Foot", flag.Transform) { Layer = Layers.NameToLayer(FlagFootLayer) };
        foot.Add(new BoxCollider2D { Size = new Vector2(0.7f, 0.3f), Offset = new Vector2(0, 0.15f) });
        flag.Add(new VictoryFlag { isWorldQuest = isWorldQuest });
        // The one piece of floor in the level: fighters walk on drawn ground, only the falling flag needs to land.
        var floor = new GameObject("Floor") { Layer = Layers.NameToLayer(QuestBackdrops.LevelLayer) };
        floor.Add(new BoxCollider2D { Size = new Vector2(4, 2), Offset = new Vector2(x, -1) });
        // The flag drops a hair onto two units of floor: no time of impact to work out against it, every step it hovers.
        floor.Add(new Rigidbody2D { BodyType = RigidbodyType2D.Static, ContinuousCollision = false });
    }
}
