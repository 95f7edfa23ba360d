using System.Numerics;
using Brakka.Content.Drawings.Quests;
using Brakka.Content.Drawings.Zeppelin;
using Brakka.Game.Expedition;
using Brakka.Game.Shell.View;
using Brakka.Game.State;
using Brakka.Platform.Animation;
using Brakka.Platform.CameraControl;
using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.Scenes;

namespace Brakka.Content.Scenes.Zeppelin;

/// <summary>
/// "Exploration", in landscape: the zeppelin flies right over an endless evening sky from island to island, the
/// camera keeping it on the left third so the island ahead is in view, with the expedition's screen over it.
/// </summary>
public static class ExplorationScene
{
    public const string Name = ZeppelinPopup.ExplorationScene;
    public const float ViewSize = 7.5f;
    public const float ShipHeight = 1.2f;
    private static readonly Color Sky = Color.FromHex("#7FB6E6");

    private static readonly OnceForProcess islandDrawings = new(() =>
    {
        foreach (var drawing in IslandDrawings.Create()) Sprites.Register(drawing);
    });

    public static void Register(SceneRegistry registry)
    {
        islandDrawings.Run();
        IslandTemplates.Register();
        registry.Register(Name, _ => Build());
        registry.Register(ColosseumFightScene.Name, _ => ColosseumFightScene.Build());
    }

    public static void Build()
    {
        // Reached from the village the scene changer turns the screen; started on its own the scene turns it.
        Screen.Orientation = ScreenOrientation.LandscapeLeft;
        var ship = Ship();
        var camera = new GameObject("Main Camera") { Tag = Tags.MainCamera };
        camera.Transform.Position = new Vector3(8, ShipHeight + 1, -10);
        camera.AddComponent(new Camera { OrthographicSize = ViewSize, BackgroundColor = Sky });
        var follow = (CameraController2D)camera.AddComponent(new CameraController2D { Smoothness = 0.15f });
        follow.AddCameraTarget(ship.Transform, 1, 0, 0, new Vector2(8, 1));
        SkyBackdrop(camera.Transform);
        ExplorationHud.Build(ship);
    }

    private static ZeppelinBattleShip Ship()
    {
        var cycle = ZeppelinDrawings.CycleOf(globalVariables.save.ZeppelinCurrentLimit);
        var root = new GameObject("Zeppelin");
        root.Transform.Position = new Vector3(0, ShipHeight, 0);
        root.AddComponent(new SpriteRenderer { Sprite = Sprites.Get(ZeppelinDrawings.Ship(cycle)), SortingOrder = 20 });
        var anim = (Animator)root.AddComponent(new Animator { Graph = ShipGraph(cycle) });
        var propeller = new GameObject("Propeller", root.Transform);
        propeller.Transform.LocalPosition = new Vector3(-3.2f, 1.6f, 0);
        propeller.AddComponent(new SpriteRenderer { Sprite = Sprites.Get(ZeppelinDrawings.Propeller(0)), SortingOrder = 19 });
        propeller.AddComponent(ZeppelinLooks.Spinning());
        var marker = new GameObject("OneShot", root.Transform);
        marker.Transform.LocalPosition = new Vector3(3.4f, 1.6f, 0);
        marker.AddComponent(new SpriteRenderer { Sprite = Sprites.Get(ZeppelinDrawings.OneShotMarker), SortingOrder = 21 });
        marker.AddComponent(new TweenUpAndDown { distance = 0.25f, dauer = 0.3f });
        marker.SetActive(false);
        // The step is the curve's value squared (capped at twice it) a second, and inside the last unit the ship eases in at
        // its end value: a brisk approach of about five seconds over the thirty units, landing in under two; a one-shot flight
        // keeps its pace and sweeps past.
        return (ZeppelinBattleShip)root.AddComponent(new ZeppelinBattleShip
        {
            anim = anim,
            oneShotSpritz = marker,
            DistanceVersusSpeed = new((0, 1.2f), (0.3f, 3.2f), (0.9f, 3.2f), (1, 4)),
            DistanceVersusSpeedOneShotNoOneshot = new((0, 2.4f), (0.3f, 3.2f), (0.9f, 3.2f), (1, 4)),
            DistanceVersusSpeedNoOneShotOneshot = new((0, 1.2f), (0.3f, 3.5f), (1, 3.5f)),
            DistanceVersusSpeedOneShotOneShot = new((0, 3.5f), (1, 3.5f)),
        });
    }

    // The cannon's shot: recoil on the wind-up, the flash at the impact frame, and the hit when it lands.
    private static AnimatorGraph ShipGraph(int cycle) => AnimatorGraph.Build("ZeppelinShip" + cycle, graph => graph.Bool("isAttacking")
        .State("Fly", 1, s => s.Loop().Frames(1, ZeppelinDrawings.Ship(cycle)).Default())
        .State("Shoot", 0.7f, s => s.Frames(4 / 0.7f, ZeppelinDrawings.Ship(cycle), ZeppelinDrawings.Firing(cycle), ZeppelinDrawings.Firing(cycle), ZeppelinDrawings.Ship(cycle))
            .Event(0.45f, nameof(ZeppelinBattleShip.PreAufsMaul)).Event(0.9f, nameof(ZeppelinBattleShip.AttackDone)))
        .Transition("Fly", "Shoot", t => t.When("isAttacking"))
        .Transition("Shoot", "Fly", t => t.WhenNot("isAttacking")));

    private static void SkyBackdrop(Transform view)
    {
        var sun = new GameObject("Sun", view);
        sun.Transform.LocalPosition = new Vector3(9, 4.5f, 10);
        sun.AddComponent(new SpriteRenderer { Sprite = Sprites.Get(ZeppelinDrawings.SkySun), SortingOrder = -30 });
        var clouds = new (float X, float Y, float Scale, float Depth, int Order)[]
        {
            (-14, 5.5f, 1.6f, 0.85f, -25), (-2, 3.8f, 1.2f, 0.85f, -25), (9, 6.2f, 1.4f, 0.85f, -25), (20, 4.6f, 1.1f, 0.85f, -25),
            (-9, -4.5f, 2.2f, 0.5f, -20), (5, -5.2f, 2.6f, 0.5f, -20), (18, -4.2f, 2.0f, 0.5f, -20),
            (0, -7.2f, 3.4f, 0.1f, 30), (16, -7.0f, 3.0f, 0.1f, 30),
        };
        foreach (var (x, y, scale, depth, order) in clouds)
        {
            var cloud = new GameObject("Cloud");
            cloud.Transform.Position = new Vector3(x, y, 5);
            cloud.Transform.LocalScale = new Vector3(scale, scale, 1);
            cloud.AddComponent(new SpriteRenderer { Sprite = Sprites.Get(QuestSceneryDrawings.Cloud), SortingOrder = order });
            cloud.AddComponent(new CloudDrift { view = view, depth = depth, wind = 0.3f + (1 - depth) * 0.5f, span = 48 });
        }
    }
}
