/*
 * Gives the platformer tests a small world in which they place blocks, a hero and arrows and press
 * keys. The constructor registers the scene, loads it and only then fetches the input, so a stage
 * is ready for use once built. Objects made afterwards go into that running scene, and time moves
 * only when a caller steps or runs Host, except that Hero takes one step itself.
 */
using System.Numerics;
using Brakka.Content;
using Brakka.Content.Scenes.Platformer;
using Brakka.Game.Battle.Platformer;
using Brakka.Platform.Hosting;
using Brakka.Platform.Input;
using Brakka.Platform.Objects;
using Brakka.Platform.Physics;
using Brakka.Platform.Rendering;

namespace Brakka.Game.Tests.Platformer;

/// <summary>A flat platformer stage on the real physics: solid ground with its top at y 0, a camera, and the keyboard.</summary>
public sealed class PlatformerStage
{
    public const string SceneName = "PlatformerStage";

    public PlatformerStage(float cameraSize = 30)
    {
        var registry = GameContent.CreateRegistry();
        registry.Register(SceneName, _ =>
        {
            // The layers are configured before the ground is made, because Block looks its layer
            // up by name.
            PlatformerLayers.Configure();
            var camera = new GameObject("Main Camera") { Tag = Tags.MainCamera };
            camera.Transform.Position = new Vector3(10, 3, -10);
            camera.AddComponent<Camera>().OrthographicSize = cameraSize;
            // A block 2 high centred at y -1 has its top at 0. With a width of 80 around x 10 the
            // ground reaches from -30 to 50.
            Block(new Vector2(10, -1), new Vector2(80, 2));
        });
        Host = new GameHost(registry);
        Host.LoadScene(SceneName);
        Input = InputSystem.Of(Host.Engine);
    }

    public GameHost Host { get; }
    public InputSystem Input { get; }
    public double Now => Host.Engine.Clock.TimeSinceStart;

    /// <summary>
    /// The position is the centre and the size is the full extent: centre 6.5 and width 1 cover x
    /// from 6 to 7.
    /// </summary>
    public GameObject Block(Vector2 centre, Vector2 size, string layer = PlatformerLayers.Ground)
    {
        var block = new GameObject("Block") { Layer = Layers.NameToLayer(layer) };
        block.Transform.Position = new Vector3(centre, 0);
        block.AddComponent<BoxCollider2D>().Size = size;
        return block;
    }

    public BrakkaCharacter Hero(Vector2 at)
    {
        var hero = Templates.Instantiate(HeroTemplates.Hero)!;
        hero.Transform.Position = new Vector3(at, 0);
        // One frame is run so that the hero's components have started before the caller uses them.
        // Anything already flying on the stage moves on by that frame too.
        Host.Step();
        return hero.GetComponent<BrakkaCharacter>()!;
    }

    public static WeaponBow BowOf(BrakkaCharacter hero) => hero.GameObject.GetComponentInChildren<WeaponBow>()!;

    /// <summary>An arrow of the hero's kind, flying from the point along the direction.</summary>
    public WeaponBowProjectile Arrow(Vector2 from, Vector2 direction)
    {
        // No frame is run here, so the arrow is still at its starting point when the caller gets
        // it.
        var arrow = Templates.Instantiate(HeroTemplates.Arrow)!;
        arrow.Transform.Position = new Vector3(from, 0);
        var projectile = arrow.GetComponent<WeaponBowProjectile>()!;
        projectile.SetDirection(direction);
        return projectile;
    }

    /// <summary>
    /// The key stays down over the following frames until Release is called, so the time run in
    /// between is the length of the press.
    /// </summary>
    public void Press(Key key) => Input.PressKey(key);
    public void Release(Key key) => Input.ReleaseKey(key);
}
