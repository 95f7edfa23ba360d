/*
 * Assembles the door set piece in one call: the doorway with its whole and broken looks, the door
 * orc, his king and two bat nests. The parts are wired by direct references, so the order matters:
 * both animators and both door looks must exist before the smasher that takes them, and the
 * smasher before the doorway's trigger script that takes him. The two graphs at the end set the
 * timing, and their state and event names are plain strings that have to match the scripts that
 * use them.
 */
using System.Numerics;
using Brakka.Game.Expedition.Events;
using Brakka.Game.Quests;
using Brakka.Platform.Animation;
using Brakka.Platform.Objects;
using Brakka.Platform.Physics;
using Brakka.Platform.UI;
using Looks = Brakka.Content.Drawings.PlatformerWorldDrawings;

namespace Brakka.Content.Scenes.Platformer;

/// <summary>
/// The spooky missions' castle door and the red orcs around it: the door orc waits near the start and, once the
/// hero has come by, walks over and smashes the door; two bat nests above the door send bats at the hero meanwhile;
/// the red orcs' king waits back along the path until the door breaks.
/// </summary>
internal static class CastleDoorBuilder
{
    private const float WalkSpeed = 3f;
    private const float BlowSeconds = 0.3f;
    private const float KingBehind = 14f;

    public static void Build(Vector2 door, Vector2? orcAt, ProgressBar? bar, float batsEvery, Func<string, float, int, GameObject> decor)
    {
        var doorway = new GameObject("CastleDoor");
        doorway.Transform.Position = new Vector3(door, 0);
        var closed = decor(Looks.Door, 1f, 7);
        closed.Transform.SetParent(doorway.Transform, worldPositionStays: false);
        var broken = decor(Looks.BrokenDoor, 1f, 7);
        // With worldPositionStays off, both looks keep their local offset and so land at the
        // doorway. Only the whole door shows at first; the broken one is handed to the smasher
        // inactive, and the progress bar, if there is one, starts hidden.
        broken.Transform.SetParent(doorway.Transform, worldPositionStays: false);
        broken.SetActive(false);
        bar?.GameObject.SetActive(false);

        // Without a given place the orc starts 6 to the left of the door.
        var start = orcAt ?? door - new Vector2(6, 0);
        var standAt = door.X - 1.9f;
        // The walk's length follows from its distance: from the default start it is 6 - 1.9 = 4.1
        // units, at speed 3 about 1.37 seconds. The floor of 0.5 covers a start close to the
        // standing place or to the right of it, where the division would give a tiny or negative
        // length.
        var walkSeconds = Math.Max(0.5f, (standAt - start.X) / WalkSpeed);
        var orc = decor(Looks.RedOrc, 0.8f, 9);
        orc.Name = "DoorOrc";
        orc.Transform.Position = new Vector3(start, 0);
        var orcAnim = (Animator)orc.AddComponent(new Animator { Graph = DoorOrcGraph(walkSeconds) });
        var lookout = new GameObject("Lookout", orc.Transform);
        // In the orc's own space this 4 by 4 trigger reaches 2 to each side and from 0.5 below his
        // origin to 3.5 above it.
        lookout.Transform.LocalPosition = new Vector3(0, 1.5f, 0);
        var sight = lookout.AddComponent<BoxCollider2D>();
        sight.Size = new Vector2(4, 4);
        sight.IsTrigger = true;
        lookout.AddComponent(new RedOrcDoorSmasher { anim = orcAnim });

        var king = decor(Looks.RedOrcKing, 0.8f, 9);
        king.Name = "RedOrcKing";
        king.Transform.Position = new Vector3(door.X - KingBehind, door.Y, 0);
        var kingAnim = (Animator)king.AddComponent(new Animator { Graph = KingGraph() });

        // The value passed as doorX is where the orc stands, 1.9 short of the door, not the door
        // itself. The walkSeconds here is the one the orc's graph was built with, so movement and
        // animation have the same length. The second nest's interval is 1.3 times the first's,
        // which keeps the bats from coming in pairs: with 4 seconds for one, the other gets 5.2.
        var smasher = (RedOrcDoorSmasherAnimator)orc.AddComponent(new RedOrcDoorSmasherAnimator
        {
            bar = bar,
            anim = orcAnim,
            redOrcKing = kingAnim,
            doorX = standAt,
            walkSeconds = walkSeconds,
            door = closed,
            brokenDoor = broken,
            spawner1 = Nest(door + new Vector2(2.5f, 2.2f), batsEvery),
            spawner2 = Nest(door + new Vector2(4.5f, 3.5f), batsEvery * 1.3f),
        });
        var entry = doorway.AddComponent<BoxCollider2D>();
        entry.Size = new Vector2(1.6f, 2.6f);
        // Half the height as offset puts the trigger's lower edge level with the doorway's origin.
        entry.Offset = new Vector2(0, 1.3f);
        entry.IsTrigger = true;
        doorway.AddComponent(new SpookyCastleDoor { redOrc = smasher });
    }

    private static TimedCreatureSpawner Nest(Vector2 at, float every)
    {
        var nest = new GameObject("BatNest");
        nest.Transform.Position = new Vector3(at, 0);
        return (TimedCreatureSpawner)nest.AddComponent(new TimedCreatureSpawner { Template = CreatureTemplates.Bat, Interval = every });
    }

    /// <summary>Waits, walks over to the door ("Init"), smashes it blow after blow, and cheers once it is broken.</summary>
    private static AnimatorGraph DoorOrcGraph(float walkSeconds) => AnimatorGraph.Build("DoorOrc", graph => graph
        .Bool("Init").Bool("DoorWasBroken")
        .State("Wait", 1, state => state.Loop().Frames(1, Looks.RedOrc))
        .State("CastleDoorOrcWalksOver", walkSeconds, state => state.Frames(4, Looks.RedOrc, Looks.RedOrcStride).Event(0, "StartedWalk").Event(1, "ReachedDoor"))
        .State("Smash", BlowSeconds, state => state.Loop().Frames(2 / BlowSeconds, Looks.RedOrc, Looks.RedOrcBlow).Event(0.5f, "SmashedDoor"))
        .State("Cheer", 0.6f, state => state.Loop().Frames(3.3f, Looks.RedOrc, Looks.RedOrcStride).Event(0, "DoorEntered"))
        .Transition("CastleDoorOrcWalksOver", "Smash", transition => transition.ExitTime(1))
        .Transition("Smash", "Cheer", transition => transition.When("DoorWasBroken")));

    /// <summary>
    /// The only transition leads from Stand to Walk, so clearing "isWalking" later does not bring
    /// the king back to standing.
    /// </summary>
    private static AnimatorGraph KingGraph() => AnimatorGraph.Build("RedOrcKing", graph => graph
        .Bool("isWalking")
        .State("Stand", 1, state => state.Loop().Frames(1, Looks.RedOrcKing))
        .State("Walk", 0.5f, state => state.Loop().Frames(4, Looks.RedOrcKing, Looks.RedOrcKingStride))
        .Transition("Stand", "Walk", transition => transition.When("isWalking")));
}
