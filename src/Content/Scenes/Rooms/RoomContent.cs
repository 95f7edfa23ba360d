/*
 * Turns a RoomPlan into a tree of game objects; RoomSets registers Build as the factory behind the
 * room's template name. Generator and Finalizer both start with Station, which makes the sprite,
 * animator and collider, then add their game component and connect its Interact to taps. Sorting
 * orders form one scheme across the methods: wall -20, goblins 2, ledge 3, back row 4, front row
 * 10, and a padlock two above its station.
 */
using System.Numerics;
using Brakka.Content.Drawings.Rooms;
using Brakka.Content.Scenes.Village;
using Brakka.Game;
using Brakka.Game.Mines.Rooms;
using Brakka.Platform.Animation;
using Brakka.Platform.Audio;
using Brakka.Platform.Objects;
using Brakka.Platform.Physics;
using Brakka.Platform.Rendering;

namespace Brakka.Content.Scenes.Rooms;

/// <summary>Builds a room's content from its plan: its wall, its caged goblins and its objects, each tappable.</summary>
public static class RoomContent
{
    private static readonly Color ReadyTint = Color.FromHex("#FFE38A");
    private static readonly Color FinishedTint = Color.FromHex("#B8F08A");

    public static GameObject Build(RoomPlan plan)
    {
        var root = new GameObject(plan.TemplateName);
        var wall = new GameObject("Wall", root.Transform);
        wall.AddComponent(new SpriteRenderer { Sprite = Sprites.Get(plan.Wall), SortingOrder = -20 });
        if (plan.Prisoners)
        {
            Prisoner(root.Transform, new Vector2(-4.3f, -4.6f), isLeft: true);
            Prisoner(root.Transform, new Vector2(4.3f, -4.6f), isLeft: false);
        }
        // The switch has no default, so a new kind of RoomObjectPlan needs its own case here or it
        // is left out of the room without an error.
        foreach (var objectPlan in plan.Objects)
        {
            switch (objectPlan)
            {
                case GeneratorPlan generator: Generator(root.Transform, generator); break;
                case FinalizerPlan finalizer: Finalizer(root.Transform, finalizer); break;
            }
        }
        return root;
    }

    private static void Generator(Transform room, GeneratorPlan plan)
    {
        var (station, look) = Station(room, plan, RoomGraphs.Generator(plan.Station));
        var drawing = Sprites.Get(plan.Station);
        var padlock = new GameObject("Lock", station.Transform);
        // Placed near the drawing's top right corner, in the station's unscaled units. As a child
        // it also inherits the plan's scale: 0.7 on a station of 0.9 comes out at 0.63.
        padlock.Transform.LocalPosition = new Vector3(drawing.Bounds.Max.X - 0.2f, drawing.Bounds.Max.Y - 0.6f, 0);
        padlock.Transform.LocalScale = new Vector3(0.7f, 0.7f, 1);
        padlock.AddComponent(new SpriteRenderer { Sprite = Sprites.Get(RoomDrawings.Padlock), SortingOrder = look.SortingOrder + 2 });
        // The component gets the padlock and renderer made above, so it can change the look
        // without searching the tree. AddComponent's result is cast back because OnTap needs this
        // very instance's Interact.
        var generator = (RoomGenerator)station.AddComponent(new RoomGenerator
        {
            generatorConfig = plan.Config(),
            mainSprite = look,
            lockSymbol = padlock,
            baseTint = Color.White,
            readyTint = ReadyTint,
            finishedTint = FinishedTint,
        });
        OnTap(station, generator.Interact);
    }

    /// <summary>
    /// Works like Generator but without a padlock or finished tint, since a finalizer plan has no
    /// unlock price.
    /// </summary>
    private static void Finalizer(Transform room, FinalizerPlan plan)
    {
        var (station, look) = Station(room, plan, RoomGraphs.Finalizer(plan.Station));
        var finalizer = (RoomFinalizer)station.AddComponent(new RoomFinalizer
        {
            finalizerConfig = plan.Config(),
            mainSprite = look,
            baseTint = Color.White,
            readyTint = ReadyTint,
        });
        OnTap(station, finalizer.Interact);
    }

    /// <summary>A tap on the object knocks on it and runs the action.</summary>
    private static void OnTap(GameObject station, Action action) => VillageStores.OnClick(station, () =>
    {
        Audio.PlayAt(SoundNames.Objects.WoodSquik, station.Transform.Position);
        action();
    });

    /// <summary>
    /// Returns the renderer beside the object because callers hand it to the game component, and
    /// Generator also derives the padlock's order from it.
    /// </summary>
    private static (GameObject Station, SpriteRenderer Look) Station(Transform room, RoomObjectPlan plan, AnimatorGraph graph)
    {
        var station = new GameObject(plan.Key, room);
        station.Transform.LocalPosition = new Vector3(plan.Foot, 0);
        station.Transform.LocalScale = new Vector3(plan.Scale, plan.Scale, 1);
        var drawing = Sprites.Get(plan.Station);
        // The back row stands on a ledge of the wall, behind the front one.
        bool backRow = plan.Foot.Y > -3;
        var look = (SpriteRenderer)station.AddComponent(new SpriteRenderer { Sprite = drawing, SortingOrder = backRow ? 4 : 10 });
        if (backRow)
        {
            // Parented to the room rather than the station, so the ledge keeps its full size when
            // the station is scaled down, as the furnace is to 0.8.
            var ledge = new GameObject("Ledge", room);
            ledge.Transform.LocalPosition = new Vector3(plan.Foot, 0);
            ledge.AddComponent(new SpriteRenderer { Sprite = Sprites.Get(RoomDrawings.Ledge), SortingOrder = 3 });
        }
        station.AddComponent(new Animator { Graph = graph });
        // The offset is the centre of the bounds, which keeps the tap area on the drawing when its
        // origin is elsewhere: bounds from (-1, 0) to (1, 2) give (0, 1). The popups' zoom also
        // depends on this collider's height.
        station.AddComponent(new BoxCollider2D { Size = drawing.Size, Offset = (drawing.Bounds.Min + drawing.Bounds.Max) / 2 });
        return (station, look);
    }

    private static void Prisoner(Transform room, Vector2 foot, bool isLeft)
    {
        var goblin = new GameObject(isLeft ? "LeftGoblin" : "RightGoblin", room);
        goblin.Transform.LocalPosition = new Vector3(foot, 0);
        goblin.Transform.LocalScale = new Vector3(1.3f, 1.3f, 1);
        goblin.AddComponent(new SpriteRenderer { Sprite = Sprites.Get(RoomDrawings.Goblin), SortingOrder = 2, FlipX = !isLeft });
        // Different idle lengths, 2.0 and 2.6 seconds, keep the two goblins from moving in step.
        goblin.AddComponent(new Animator { Graph = RoomGraphs.Goblin(isLeft ? 2.0f : 2.6f) });
        goblin.AddComponent(new GoblinPrisonerResult { isLeftGoblin = isLeft });
    }
}
