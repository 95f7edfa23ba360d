/*
 * Assembles the objects of a quest level in code: a root at ground height, a child with the
 * picture, a trigger collider and the game component that gives the object its behaviour. Most
 * builders start from Thing, or from Pickup, which adds a collider to it, and then attach what is
 * their own. The animated ones share the static graphs, while each object gets its own Animator.
 * Builders return the component or object when the caller may still need to wire, place or show
 * it.
 */
using System.Numerics;
using Brakka.Content.Drawings;
using Brakka.Content.Drawings.Props;
using Brakka.Content.Drawings.Quests;
using Brakka.Content.Scenes.Buildings;
using Brakka.Content.Scenes.Village;
using Brakka.Game.Quests;
using Brakka.Game.Quests.Grind;
using Brakka.Game.Quests.Level;
using Brakka.Game.Quests.Scripts;
using Brakka.Game.Shell.Input;
using Brakka.Platform.Animation;
using Brakka.Platform.Objects;
using Brakka.Platform.Particles;
using Brakka.Platform.Physics;
using Brakka.Platform.Rendering;
using MATS = Brakka.Game.Troops.Items.ItemsAndMaterials.MATS;

namespace Brakka.Content.Scenes.Quests;

/// <summary>The hazards, pickups, chests and the treasure goblin as a quest level places them, standing on the ground.</summary>
public static class QuestLevelObjects
{
    /// <summary>
    /// Opening is one way, as no transition leads back to Closed. The Open state calls GetLoot by
    /// name during its animation, so setting isOpen alone does not make this graph grant the loot
    /// at once. The type is written in full because the method GrindChest below hides its short
    /// name here.
    /// </summary>
    private static readonly AnimatorGraph grindChestGraph = AnimatorGraph.Build("GrindChest", graph => graph.Bool("isOpen")
        .State("Closed", 1, s => s.Loop().Frames(1, QuestLevelDrawings.GrindChestClosed).Default())
        .State("Open", 0.6f, s => s.Frames(1, QuestLevelDrawings.GrindChestOpen).Event(0.5f, nameof(Brakka.Game.Quests.Grind.GrindChest.GetLoot)))
        .Transition("Closed", "Open", t => t.When("isOpen")));

    /// <summary>
    /// Unlike the grind chest, the open state calls nothing; the graph only swaps the picture and
    /// never returns to Closed.
    /// </summary>
    private static readonly AnimatorGraph meatChestGraph = AnimatorGraph.Build("MeatChest", graph => graph.Bool("isOpen")
        .State("Closed", 1, s => s.Loop().Frames(1, QuestLevelDrawings.MeatChestClosed).Default())
        .State("Open", 1, s => s.Loop().Frames(1, QuestLevelDrawings.MeatChestOpen))
        .Transition("Closed", "Open", t => t.When("isOpen")));

    /// <summary>
    /// Death is reached from any state, so a state added later needs no transition of its own to
    /// it.
    /// </summary>
    private static readonly AnimatorGraph goblinGraph = AnimatorGraph.Build("TreasureGoblin", graph => graph.Bool("isDead")
        .State("Walk", 0.4f, s => s.Loop().Frames(1, QuestLevelDrawings.GoblinWalk).Default())
        .State("Dead", 1, s => s.Loop().Frames(1, QuestLevelDrawings.GoblinDead))
        .AnyState("Dead", t => t.When("isDead")));

    /// <summary>
    /// Serves both lava pits and spider webs; only the picture and the IsSpiderTrap flag differ.
    /// </summary>
    public static Lava Lava(float x, float width, bool spiderWeb)
    {
        var lava = Thing("Lava", x, spiderWeb ? QuestLevelDrawings.SpiderWeb : QuestLevelDrawings.Lava, 11);
        // The collider is 4 units wide before scaling, so width / 4 on the root stretches it along
        // with the picture: a width of 6 gives a scale of 1.5 and a 6 unit hazard. The height
        // stays as it is.
        lava.Transform.LocalScale = new Vector3(width / 4, 1, 1);
        lava.Add(new BoxCollider2D { IsTrigger = true, Size = new Vector2(4, 1.2f), Offset = new Vector2(0, 0.6f) });
        return lava.Add(new Lava { IsSpiderTrap = spiderWeb });
    }

    /// <summary>A zone across the way that raises its event when the hero first walks into it.</summary>
    public static Trigger TriggerZone(string name, float x)
    {
        var zone = new GameObject(name);
        zone.Transform.Position = new Vector3(x, 0, 0);
        // Half a unit wide and reaching from the ground to y 3, so that a hero on the ground
        // cannot pass beneath it.
        zone.Add(new BoxCollider2D { IsTrigger = true, Size = new Vector2(0.5f, 3), Offset = new Vector2(0, 1.5f) });
        return zone.Add(new Trigger());
    }

    public static Trap Trap(float x, float waitTime)
    {
        var trap = Thing("Trap", x, QuestLevelDrawings.Blade, 16);
        // Thing places objects on the ground, so the blade is lifted here to the height where it
        // waits. Its collider hangs below this point, from y 5.7 to 6.5.
        trap.Transform.Position = new Vector3(x, 6.5f, 0);
        // Kinematic, so that the blade stays up there instead of falling and moves only when code
        // moves it.
        trap.Add(new Rigidbody2D { BodyType = RigidbodyType2D.Kinematic });
        trap.Add(new BoxCollider2D { IsTrigger = true, Size = new Vector2(2, 0.8f), Offset = new Vector2(0, -0.4f) });
        return trap.Add(new Trap { waitTime = waitTime });
    }

    /// <summary>
    /// Sets up a chest whose clicks go to MeatChest.OnClick; the look from Thing is needed so that
    /// the Animator can change the picture.
    /// </summary>
    public static MeatChest MeatChest(float x, int amount)
    {
        var chest = Thing("MeatChest", x, QuestLevelDrawings.MeatChestClosed, 13, out var look);
        chest.Add(new BoxCollider2D { Size = new Vector2(1.5f, 1.0f), Offset = new Vector2(0, 0.5f), IsTrigger = true });
        chest.Add(new Animator { Graph = meatChestGraph, Renderer = look });
        var made = chest.Add(new MeatChest { amount = amount, maxDropDistanceLeft = 1.5f, maxDropDistanceRight = 3.5f });
        // The listener is bound to the chest component, which is why that is added first.
        chest.Add(new ButtonClickEvent()).clickFunctions.AddListener(made.OnClick);
        return made;
    }

    /// <summary>Meat lying in the level, gone once taken; the first quest's script hears of the pickup.</summary>
    public static MeatPickUp MeatPiece(float x, BaseQuest quest)
    {
        var meat = Pickup("Meat", x, VillagePropDrawings.Meat);
        var pickup = meat.Add(new MeatPickUp { destroyOnCollect = true });
        // The event is created only for the first quest; in the others OnCollect is left as the
        // component has it.
        if (quest is Quest1 first) (pickup.OnCollect = new()).AddListener(first.OnMeatCollected);
        return pickup;
    }

    public static void Wood(float x) =>
        Pickup("Wood", x, QuestLevelDrawings.WoodBundle).Add(new WoodPickUp());

    /// <summary>Wood a boss drops where it stood, hidden until it falls.</summary>
    public static GameObject LeftWood(float x)
    {
        var wood = Pickup("BossWood", x, QuestLevelDrawings.WoodBundle);
        wood.Add(new WoodPickUp());
        // Hidden only once it is complete, so the caller has nothing to do but activate the
        // returned object.
        wood.SetActive(false);
        return wood;
    }

    public static void Resin(float x) =>
        Pickup("Resin", x, QuestLevelDrawings.ResinDrop).Add(new ResinPickup());

    /// <summary>
    /// Hands the lid and the sparkle to the GrindChest component, which holds them next to the loot
    /// to grant.
    /// </summary>
    public static GrindChest GrindChest(float x, MATS loot)
    {
        var chest = Thing("GrindChest", x, QuestLevelDrawings.GrindChestClosed, 13, out var look);
        chest.Add(new BoxCollider2D { IsTrigger = true, Size = new Vector2(1.5f, 1.2f), Offset = new Vector2(0, 0.6f) });
        chest.Add(new Animator { Graph = grindChestGraph, Renderer = look });
        var lid = VillageBackdrop.Sprite(QuestLevelDrawings.GrindChestLid, new Vector3(x, 1.0f, 0), 1, 12, chest.Transform);
        var sparkle = new GameObject("Sparkle", chest.Transform);
        sparkle.Transform.LocalPosition = new Vector3(0, 0.9f, 0);
        // With a rate of 0 the sparkle is a single burst of 24 stars at the moment it is played,
        // and nothing plays by itself.
        var particles = sparkle.Add(new ParticleSystem
        {
            Shape = EmitterShape.Circle,
            ShapeRadius = 0.6f,
            StartSpeed = new MinMax(1, 2.5f),
            StartLifetime = new MinMax(0.4f, 0.8f),
            StartSize = new MinMax(0.1f, 0.22f),
            StartColor = Palette.Sun,
            Look = ParticleLook.Star,
            RateOverTime = 0,
            Bursts = { new ParticleBurst(0, 24) },
            Looping = false,
            PlayOnAwake = false,
            GravityModifier = -0.3f,
            SortingOrder = 30,
        });
        return chest.Add(new GrindChest { loot = loot, chestTop = lid, particles = particles });
    }

    /// <summary>The loot rises from where the chest stands; its two-unit icon sits on the floor, not half in it.</summary>
    public const float LootLift = 1;

    /// <summary>
    /// Builds the loot display without a position or a picture: the caller places it, and the image
    /// has no sprite until the material is known. The image's order of 34 keeps it in front of the
    /// ray at 33 and the chest's sparkle at 30.
    /// </summary>
    public static GameObject LootItem()
    {
        var item = new GameObject("LootItem");
        var ray = new GameObject("Ray", item.Transform);
        ray.Transform.LocalPosition = new Vector3(0, LootLift, 0);
        ray.Add(new SpriteRenderer { Sprite = Sprites.Get(QuestLevelDrawings.LootRay), SortingOrder = 33 });
        var particles = ray.Add(new ParticleSystem { RateOverTime = 0, PlayOnAwake = false, Looping = false });
        var picture = new GameObject("Image", item.Transform);
        picture.Transform.LocalPosition = new Vector3(0, LootLift, 0);
        var image = picture.Add(new SpriteRenderer { SortingOrder = 34 });
        item.Add(new LootItem { ray = particles, image = image });
        return item;
    }

    /// <summary>
    /// Takes no x, unlike the level's fixed objects, so the caller must place the goblin. The
    /// Animator is passed to the component as well, giving it access to isDead.
    /// </summary>
    public static GameObject TreasureGoblin()
    {
        var goblin = new GameObject("TreasureGoblin");
        var look = new GameObject("Look", goblin.Transform).Add(new SpriteRenderer { Sprite = Sprites.Get(QuestLevelDrawings.GoblinWalk), SortingOrder = 19 });
        goblin.Add(new BoxCollider2D { IsTrigger = true, Size = new Vector2(1.4f, 1.8f), Offset = new Vector2(0.2f, 0.9f) });
        var anim = goblin.Add(new Animator { Graph = goblinGraph, Renderer = look });
        goblin.Add(new TreasureGoblin { anim = anim });
        return goblin;
    }

    /// <summary>
    /// Gives a pickup its picture and a 0.9 unit trigger resting on the ground; the caller must add
    /// the component that does the collecting.
    /// </summary>
    private static GameObject Pickup(string name, float x, string drawing)
    {
        var pickup = Thing(name, x, drawing, 15);
        pickup.Add(new BoxCollider2D { IsTrigger = true, Size = new Vector2(0.9f, 0.9f), Offset = new Vector2(0, 0.45f) });
        return pickup;
    }

    private static GameObject Thing(string name, float x, string drawing, int order) => Thing(name, x, drawing, order, out _);

    /// <summary>
    /// Keeps the sprite on a child and the position on the root, so colliders added to the root are
    /// measured from the ground. The renderer is passed out for callers that animate it; the
    /// shorter overload drops it.
    /// </summary>
    private static GameObject Thing(string name, float x, string drawing, int order, out SpriteRenderer look)
    {
        var thing = new GameObject(name);
        thing.Transform.Position = new Vector3(x, 0, 0);
        look = new GameObject("Look", thing.Transform).Add(new SpriteRenderer { Sprite = Sprites.Get(drawing), SortingOrder = order });
        return thing;
    }
}
