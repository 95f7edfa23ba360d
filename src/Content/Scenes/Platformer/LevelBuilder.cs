/*
 * Turns a level plan into live objects. Build prepares the screen and the physics, lays the
 * ground, the backdrop and the fall zone, then walks the map once and puts a spawner, pickup or
 * decoration where its letter stands. The walk also collects the start, the goal and the smasher's
 * place. The castle door, the level manager and the intro need these, so they come after it, and
 * the quest component goes on last.
 */
using System.Numerics;
using Brakka.Content.Drawings;
using Brakka.Game.Battle.Platformer;
using Brakka.Game.Expedition.Events;
using Brakka.Game.Quests;
using Brakka.Game.Troops.Items;
using Brakka.Platform.CameraControl;
using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;
using Brakka.Platform.Physics;
using Brakka.Platform.Platformer;
using Brakka.Platform.Rendering;
using Brakka.Platform.Scenes;

namespace Brakka.Content.Scenes.Platformer;

/// <summary>Builds a platformer level from its plan: ground, creatures, pickups, the goal, the camera and the screen.</summary>
internal static class LevelBuilder
{
    /// <summary>
    /// Half the height the camera shows, so 13 units are in view from top to bottom.
    /// </summary>
    private const float ViewSize = 6.5f;

    /// <summary>How high above its cell a spit spider hangs: over the head of the hero walking under it.</summary>
    public const float SpiderHangs = 2.2f;

    public static void Build(Scene scene, LevelPlan plan)
    {
        Screen.Orientation = ScreenOrientation.LandscapeLeft;
        PlatformerLayers.Configure();
        // The points are static and outlive a scene, so a new level has to set them back to zero.
        PlatformerEvents.TriggerPoints(PointsMethod.Set, 0);

        var camera = Camera(plan);
        LevelGeometry.Build(plan);
        LevelBackdrop.Build(plan);
        FallOut(plan);

        var spawn = Vector2.Zero;
        var goal = Vector2.Zero;
        // Stays null when the map has no 'R', and the door builder is given that null.
        Vector2? smasher = null;
        // Both flags are read ahead of the walk because the HUD is built first and must know which
        // bars to make.
        var hasArcher = plan.Map.Any(row => row.Contains('A'));
        var hasDoor = plan.Map.Any(row => row.Contains('G'));
        PlatformerHud.Build(hasArcher, out var doorBar, hasDoor);

        for (var row = 0; row < plan.Height; row++)
            for (var column = 0; column < plan.Width; column++)
            {
                // The middle of the cell's bottom edge: column 3, row 2 gives (3.5, 2). Rows count
                // from the bottom, so a row number is also a height in the world.
                var foot = new Vector2(column + 0.5f, row);
                switch (plan.At(column, row))
                {
                    case 'P': spawn = foot; break;
                    case 'F': goal = foot; Goal(foot); break;
                    case 'G': goal = foot; break;
                    case 'R': smasher = foot; break;
                    // Lifted half a unit, to the middle of its cell, since a bat does not stand on
                    // the ground.
                    case 'B': Spawner(CreatureTemplates.Bat, foot + new Vector2(0, 0.5f)); break;
                    case 'S': Spawner(CreatureTemplates.SkullCaster, foot); break;
                    case 'A': Spawner(CreatureTemplates.OrcArcher, foot); break;
                    case 'D': Spawner(CreatureTemplates.Doggy, foot); break;
                    case 'E': Spawner(CreatureTemplates.Beetle, foot); break;
                    case 'X': Spawner(CreatureTemplates.SpitSpider, foot + new Vector2(0, SpiderHangs)); break;
                    case '^': Place(Templates.Instantiate(PickupTemplates.Spikes), foot); break;
                    // Subtracting '0' turns the digit character into its number, so '3' passes 3.
                    case >= '1' and <= '9': StoryTrap(plan.At(column, row) - '0', foot); break;
                    case 'M': Place(Templates.Instantiate(PickupTemplates.Meat), foot); break;
                    case 'o': Place(Templates.Instantiate(PickupTemplates.Mushroom), foot); break;
                    case 'W': Place(Decor(PlatformerWorldDrawings.Wagon, 1f, 4), foot); break;
                    case 'C': BossChest(plan.BossLoot, foot); break;
                    case 'T': Place(Decor(plan.Castle ? PlatformerWorldDrawings.Tower : PlatformerWorldDrawings.Pine, 1f, 2), foot); break;
                }
            }
        // Waits for the end of the walk, because 'R' may be met after 'G'. The bar was made under
        // the same hasDoor flag, so it exists whenever this runs.
        if (hasDoor) CastleDoorBuilder.Build(goal, smasher, doorBar, plan.BatsEvery, Decor);

        var manager = new GameObject("LevelManager");
        // The spawn point and the hero's template name are filled in before the component is
        // added, so the manager has them from its first call.
        var levelManager = new BrakkaLevelManager { SpawnPoint = spawn, RespawnDelay = 1.5f };
        levelManager.PlayerPrefabs.Add(HeroTemplates.Hero);
        manager.AddComponent(levelManager);
        Intro(camera, goal, spawn);
        // The plan holds a factory rather than a quest, so a fresh quest component is made at each
        // build.
        camera.GameObject.AddComponent(plan.Quest());
    }

    private static CameraController2D Camera(LevelPlan plan)
    {
        var camera = new GameObject("Main Camera") { Tag = Tags.MainCamera };
        camera.Transform.Position = new Vector3(0, ViewSize, -10);
        camera.AddComponent(new Camera { OrthographicSize = ViewSize, BackgroundColor = plan.Sky });
        // Left and right are the map's own edges. The top is at least 11.5, which with the bottom
        // at -1.5 leaves exactly the 13 units of the view. A map 8 rows high would otherwise end
        // at 10 and be smaller than the view.
        camera.AddComponent(new CameraBoundaries
        {
            UseLeft = true,
            Left = 0,
            UseRight = true,
            Right = plan.Width,
            UseBottom = true,
            Bottom = -1.5f,
            UseTop = true,
            Top = Math.Max(plan.Height + 2, ViewSize * 2 - 1.5f),
        });
        return (CameraController2D)camera.AddComponent(new CameraController2D { Smoothness = 0.12f, Offset = new Vector2(2.5f, 1.5f) });
    }

    /// <summary>
    /// Shows the goal first and then the hero's start, so the player sees where the level leads.
    /// </summary>
    private static void Intro(CameraController2D camera, Vector2 goal, Vector2 spawn)
    {
        var cinematic = new CameraCinematic { Controller = camera, EndDuration = 1.2f };
        cinematic.Shots.Add(new CinematicShot(goal + new Vector2(0, 2), 2.5f, 1.2f) { OrthographicSize = ViewSize });
        // Adds the same (2.5, 1.5) as the controller's Offset, so the last shot has the framing
        // used for following the hero. Change the two together.
        cinematic.Shots.Add(new CinematicShot(spawn + new Vector2(2.5f, 1.5f), 2f, 0.2f) { OrthographicSize = ViewSize });
        camera.GameObject.AddComponent(cinematic);
    }

    private static void FallOut(LevelPlan plan)
    {
        var zone = new GameObject("FallOutZone");
        // The zone is 2 high and centred at -4, so it spans -5 to -3. That is below the lowest
        // ground and below the camera's bottom at -1.5, so a falling hero is out of sight before
        // he touches it. It reaches 10 units past both ends.
        zone.Transform.Position = new Vector3(plan.Width / 2f, -4, 0);
        var box = zone.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(plan.Width + 20, 2);
        box.IsTrigger = true;
        zone.AddComponent<FallOutZone>();
    }

    /// <summary>The goal flag: it hovers a hair above the ground so that its fall at the victory is its first touch.</summary>
    private static void Goal(Vector2 foot)
    {
        var flag = Decor(PlatformerWorldDrawings.Flag, 1f, 8);
        flag.Name = "VictoryFlag";
        flag.Transform.Position = new Vector3(foot.X, foot.Y + 0.05f, 0);
        // Without gravity the flag hangs where it is put, though its dynamic body can fall once
        // gravity is given to it.
        flag.AddComponent(new Rigidbody2D { BodyType = RigidbodyType2D.Dynamic, GravityScale = 0, Constraints = RigidbodyConstraints2D.FreezeRotation });
        var reach = flag.AddComponent<BoxCollider2D>();
        // The reach is a trigger, so the hero can walk into the flag without being stopped.
        reach.IsTrigger = true;
        reach.Size = new Vector2(1.2f, 3.2f);
        reach.Offset = new Vector2(0.3f, 1.6f);
        // A solid foot on the ground layer, apart from the trigger above. It has no body of its
        // own and so moves with the flag.
        var landing = new GameObject("Foot", flag.Transform) { Layer = Layers.NameToLayer(PlatformerLayers.Ground) };
        var feet = landing.AddComponent<BoxCollider2D>();
        feet.Size = new Vector2(0.7f, 0.3f);
        feet.Offset = new Vector2(0, 0.15f);
        flag.AddComponent(new VictoryFlag());
    }

    /// <summary>Spikes that are laid only once the red orcs' story has reached the letter <paramref name="letter"/>.</summary>
    private static void StoryTrap(int letter, Vector2 foot)
    {
        // Place hands back null when no spikes were made, and then there is nothing to bind to the
        // story.
        if (Place(Templates.Instantiate(PickupTemplates.Spikes), foot) is { } spikes) spikes.AddComponent(new RedOrcsTraps { requiredState = letter });
    }

    /// <summary>The boss chest at the end of a level the boss list replays; in the side view its loot always shows in the popup.</summary>
    private static void BossChest(ItemsAndMaterials.MATS loot, Vector2 foot)
    {
        var chest = Quests.QuestLevelObjects.GrindChest(foot.X, loot);
        // The chest is made from a horizontal position only, so its height above the ground has to
        // be set here.
        chest.Transform.Position = new Vector3(foot, 0);
        chest.alwaysShowLootpopup = true;
    }

    /// <summary>
    /// Puts down only a spawner that holds the template's name; making the creature is left to
    /// CreatureSpawner.
    /// </summary>
    private static void Spawner(string template, Vector2 at)
    {
        var spawner = new GameObject("Spawner " + template);
        spawner.Transform.Position = new Vector3(at, 0);
        spawner.AddComponent(new CreatureSpawner { Template = template });
    }

    private static GameObject Decor(string drawing, float scale, int order)
    {
        var decor = new GameObject(drawing);
        decor.Transform.LocalScale = new Vector3(scale, scale, 1);
        decor.AddComponent(new SpriteRenderer { Sprite = Sprites.Get(drawing), SortingOrder = order });
        return decor;
    }

    /// <summary>
    /// Keeps the object's own Z and passes null through, so a call can wrap Templates.Instantiate
    /// directly.
    /// </summary>
    private static GameObject? Place(GameObject? placed, Vector2 at)
    {
        if (placed is not null) placed.Transform.Position = new Vector3(at, placed.Transform.Position.Z);
        return placed;
    }
}
