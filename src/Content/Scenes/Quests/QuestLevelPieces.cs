/*
 * Assembles the barricade, the sinking door and the lever with its gate while a quest scene is
 * built. Piece makes a root object with its picture on a child, and each builder then adds the
 * trigger box and the behaviour that belongs to it. The lever reaches its gate through the gate's
 * animator. Both animator graphs are static, so all levers share one and all gates the other.
 */
using System.Numerics;
using Brakka.Content.Drawings.Quests;
using Brakka.Content.Scenes.Buildings;
using Brakka.Game.Quests.Level;
using Brakka.Platform.Animation;
using Brakka.Platform.Objects;
using Brakka.Platform.Physics;
using Brakka.Platform.Rendering;

namespace Brakka.Content.Scenes.Quests;

/// <summary>The pieces of a level that the hero works by walking into them: a barricade, a sinking door, a lever and its gate.</summary>
public static class QuestLevelPieces
{
    /// <summary>How far in front of the sinking door the hero is when it starts to sink.</summary>
    public const float DoorReach = 2.5f;

    /// <summary>
    /// No transition leads back from Up, so a lever once thrown stays up.
    /// </summary>
    private static readonly AnimatorGraph leverGraph = AnimatorGraph.Build("QuestLever", graph => graph.Bool("open")
        .State("Down", 1, s => s.Loop().Frames(1, QuestLevelDrawings.Lever).Default())
        .State("Up", 1, s => s.Loop().Frames(1, QuestLevelDrawings.LeverOpen))
        .Transition("Down", "Up", t => t.When("open")));

    /// <summary>
    /// Opening shows the same drawing as Closed, so the movement comes from GateRise: the event
    /// names its Rise method, and the gate must carry that component beside its animator.
    /// </summary>
    private static readonly AnimatorGraph gateGraph = AnimatorGraph.Build("QuestGate", graph => graph.Bool("open")
        .State("Closed", 1, s => s.Loop().Frames(1, QuestLevelDrawings.Gate).Default())
        .State("Opening", 1, s => s.Loop().Frames(1, QuestLevelDrawings.Gate).Event(0.05f, nameof(GateRise.Rise)))
        .Transition("Closed", "Opening", t => t.When("open")));

    public static DestroyOnCollision Barricade(float x)
    {
        var barricade = Piece("Barricade", x, QuestLevelDrawings.Barricade, 15, out _);
        // The trigger stands on the side the hero comes from: for x = 20 it spans 19.1 to 19.7.
        barricade.Add(new BoxCollider2D { IsTrigger = true, Size = new Vector2(0.6f, 2.4f), Offset = new Vector2(-0.6f, 1.2f) });
        return barricade.Add(new DestroyOnCollision());
    }

    public static ObjectTriggerZone SinkingDoor(float x)
    {
        var door = Piece("SinkingDoor", x, QuestLevelDrawings.Gate, 15, out _);
        // For x = 40 the box is centred on 37.5 and spans 37.25 to 37.75.
        door.Add(new BoxCollider2D { IsTrigger = true, Size = new Vector2(0.5f, 3), Offset = new Vector2(-DoorReach, 1.5f) });
        return door.Add(new ObjectTriggerZone());
    }

    public static SC_Lever LeverGate(float x, float gateX)
    {
        // The gate comes first because the lever's doors list needs its animator.
        var gate = Piece("Gate", gateX, QuestLevelDrawings.Gate, 15, out var gateLook);
        var gateAnimator = gate.Add(new Animator { Graph = gateGraph, Renderer = gateLook });
        // GateRise is given the picture's transform, not the root's.
        gate.Add(new GateRise { look = gateLook.Transform });
        var lever = Piece("Lever", x, QuestLevelDrawings.Lever, 14, out var leverLook);
        lever.Add(new Animator { Graph = leverGraph, Renderer = leverLook });
        lever.Add(new BoxCollider2D { IsTrigger = true, Size = new Vector2(0.8f, 2), Offset = new Vector2(0, 1) });
        return lever.Add(new SC_Lever { doors = [gateAnimator] });
    }

    private static GameObject Piece(string name, float x, string drawing, int order, out SpriteRenderer look)
    {
        var piece = new GameObject(name);
        piece.Transform.Position = new Vector3(x, 0, 0);
        look = new GameObject("Look", piece.Transform).Add(new SpriteRenderer { Sprite = Sprites.Get(drawing), SortingOrder = order });
        return piece;
    }
}
