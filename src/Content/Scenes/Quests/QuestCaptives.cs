using System.Numerics;
using Brakka.Content.Drawings.Enemies;
using Brakka.Content.Drawings.Quests;
using Brakka.Content.Drawings.Squad;
using Brakka.Content.Scenes.Buildings;
using Brakka.Game.Battle;
using Brakka.Game.Battle.Enemies;
using Brakka.Game.Battle.Squad;
using Brakka.Game.Quests;
using Brakka.Game.Quests.Level;
using Brakka.Game.Quests.Scripts;
using Brakka.Platform.Animation;
using Brakka.Platform.CameraControl;
using Brakka.Platform.Objects;
using Brakka.Platform.Physics;
using Brakka.Platform.Rendering;

namespace Brakka.Content.Scenes.Quests;

/// <summary>
/// The captives a quest level places for its script: the spear lady in the graveyard cage with the two spots that
/// wake and free her, and the soldiers who carry the spear raider away.
/// </summary>
public static class QuestCaptives
{
    /// <summary>How far in front of the cage the hero springs it, so that she is free before he passes her.</summary>
    public const float FreeDistance = 2;

    public const float CarrierHeight = 1.5f;

    private static readonly AnimatorGraph cageGraph = AnimatorGraph.Build("Cage", graph => graph.Bool("isOpen")
        .State("Shut", 1, s => s.Loop().Frames(1, QuestCaptiveDrawings.Cage).Default())
        .State("Open", 1, s => s.Loop().Frames(1, QuestCaptiveDrawings.CageOpen))
        .Transition("Shut", "Open", t => t.When("isOpen")));

    /// <summary>
    /// The graveyard's second cinematic: on a first run, as she wakes, the camera leaves the hero standing and looks
    /// closer at the cage while she speaks, then comes back and he walks on.
    /// </summary>
    public static CameraCinematic LadyCinematic(float cageX, OrcWarrior hero, Brakka.Game.Quests.Scripts.Quest10 graveyard)
    {
        var cinematic = new GameObject("LadyCinematic").Add(new CameraCinematic { EndDuration = 0.8f });
        cinematic.Shots.Add(new CinematicShot(new Vector2(cageX, LadyShotHeight), 1.2f, 3.2f) { OrthographicSize = LadyShotSize });
        cinematic.Started += graveyard.Cinematic2Started;
        cinematic.Started += () =>
        {
            hero.CinematicStarted();
            hero.isWaiting = true;
            hero.SetWalking(false);
        };
        cinematic.Finished += hero.CinematicDone;
        return cinematic;
    }

    public const float LadyShotHeight = 3.4f;
    public const float LadyShotSize = 6.4f;

    public static ZombiesQuest CagedSpearLady(float x, float wakeDistance, BaseQuest quest, OrcWarrior hero)
    {
        var cage = new GameObject("Cage");
        cage.Transform.Position = new Vector3(x, 0, 0);
        var look = new GameObject("Look", cage.Transform).Add(new SpriteRenderer { Sprite = Sprites.Get(QuestCaptiveDrawings.Cage), SortingOrder = 18 });
        var animator = cage.Add(new Animator { Graph = cageGraph, Renderer = look });
        var lady = Templates.Instantiate("OrcSpearLady")!.GetComponent<SpearLady>()!;
        lady.Transform.Position = new Vector3(x, 0, 0);
        var script = cage.Add(new ZombiesQuest { spearLady = lady, cageAnimator = animator });
        var wake = Spot("WakeSpot", x - wakeDistance).triggerFunctins;
        wake.AddListener(script.SpearLadyAwake);
        if (quest is Brakka.Game.Quests.Scripts.Quest10 graveyard)
        {
            graveyard.spearlady = lady;
            var cinematic = LadyCinematic(x, hero, graveyard);
            wake.AddListener(() =>
            {
                if (graveyard.IsFistTime()) cinematic.Play();
            });
        }
        else lady.SetCagedMode();
        Spot("CageSpot", x - FreeDistance).triggerFunctins.AddListener(script.SprengCage);
        return script;
    }

    /// <summary>How far before the first zombie the hero rouses the lot, so that they have risen when he meets them.</summary>
    public const float ZombieWakeDistance = 6;

    /// <summary>The level's zombies lie asleep until the hero nears the first of them; then they all rise together.</summary>
    public static void SleepingZombies(ZombiesQuest script, IReadOnlyList<KnightEnemy> zombies)
    {
        script.zombies = [.. zombies];
        script.NothingZombies();
        var first = zombies.Min(zombie => zombie.Transform.Position.X);
        Spot("ZombieSpot", first - ZombieWakeDistance).triggerFunctins.AddListener(script.AwakeZombies);
    }

    /// <summary>Two soldiers under a pole with the spear raider on top; the quest script moves the lot and its legs.</summary>
    public static Transform Carriers(float x, BaseQuest quest)
    {
        var carrier = new GameObject("SpearCarrier");
        carrier.Transform.Position = new Vector3(x, 0, 0);
        var upper = new GameObject("Upper", carrier.Transform);
        upper.Transform.LocalPosition = new Vector3(0, CarrierHeight, 0);
        Look(upper, QuestCaptiveDrawings.CarryingPole, 15);
        var raider = new GameObject("SpearRaider", upper.Transform);
        raider.Transform.LocalPosition = new Vector3(0.9f, 0.1f, 0);
        raider.Transform.LocalEulerAngles = new Vector3(0, 0, 90);
        Look(raider, MercDrawings.Idle("SpearLady", 0), 16);
        var legs = new Transform[4];
        for (var soldier = 0; soldier < 2; soldier++)
        {
            var body = new GameObject("Soldier" + (soldier + 1), carrier.Transform);
            body.Transform.LocalPosition = new Vector3(soldier == 0 ? -1.4f : 1.4f, 0, 0);
            Look(body, KnightDrawings.Frame(KnightLook.Plain, KnightPose.Walk0.Name), 14);
            for (var leg = 0; leg < 2; leg++)
            {
                var part = new GameObject($"Leg{leg + 1}", body.Transform);
                part.Transform.LocalPosition = new Vector3(leg == 0 ? -0.2f : 0.2f, -0.34f, 0);
                Look(part, QuestCaptiveDrawings.WalkerLeg, 13);
                legs[soldier * 2 + leg] = part.Transform;
            }
        }
        if (quest is Brakka.Game.Quests.Scripts.Quest5 march)
        {
            march.SpearCarrier = carrier.Transform;
            march.upper = upper.Transform;
            (march.soldier1L1, march.soldier1L2, march.soldier2L1, march.soldier2L2) = (legs[0], legs[1], legs[2], legs[3]);
        }
        return carrier.Transform;
    }

    private static Trigger Spot(string name, float x)
    {
        var spot = new GameObject(name);
        spot.Transform.Position = new Vector3(x, 0, 0);
        spot.Add(new BoxCollider2D { IsTrigger = true, Size = new Vector2(0.4f, 3), Offset = new Vector2(0, 1.5f) });
        return spot.Add(new Trigger());
    }

    private static void Look(GameObject part, string drawing, int order) =>
        part.Add(new SpriteRenderer { Sprite = Sprites.Get(drawing), SortingOrder = order });
}
