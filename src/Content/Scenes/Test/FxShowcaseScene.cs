/*
 * Builds a small night scene in which the same tree and orc head stand on both sides, so that lit
 * and unlit drawing can be compared. Build places the camera, scenery and lights, then adds a
 * campfire, sparks and a panel through helpers. The two particle effects carry FxShowcaseWarmUp,
 * which advances them at the start, and the panel carries FxShowcaseDissolve, which animates its
 * material every frame.
 */
using System.Numerics;
using Brakka.Content.Drawings;
using Brakka.Content.Drawings.Figures;
using Brakka.Platform.Lighting;
using Brakka.Platform.Materials;
using Brakka.Platform.Objects;
using Brakka.Platform.Particles;
using Brakka.Platform.Rendering;
using Brakka.Platform.Scenes;

namespace Brakka.Content.Scenes.Test;

/// <summary>
/// A test scene for the effects: a dim night sun, a lamp-lit left half with a campfire and a dark right half,
/// sparks, and an overlay that dissolves in and out.
/// </summary>
public static class FxShowcaseScene
{
    public const string Name = "FxShowcase";
    private static readonly Color FireGlow = Color.FromHex("#FFB04A");

    public static void Build(Scene scene)
    {
        var camera = new GameObject("Main Camera") { Tag = Tags.MainCamera };
        camera.Transform.Position = new Vector3(0, 0, -10);
        var view = camera.AddComponent<Camera>();
        view.OrthographicSize = 5f;
        view.BackgroundColor = Color.FromHex("#3A4C7A");

        // The last argument is the sorting order, from the hills at 1 to the heads at 4; the fire
        // at 5, sparks at 6 and panel at 8 come in front.
        Sprite(SceneryDrawings.Hills, new Vector2(0, -2.6f), 1f, 1);
        Sprite(SceneryDrawings.Ground, new Vector2(0, -5.4f), 1f, 2);
        Sprite(TreeDrawing.Name, new Vector2(-1.7f, -3.6f), 0.9f, 3);
        Sprite(TreeDrawing.Name, new Vector2(1.9f, -3.8f), 0.9f, 3);
        Sprite(OrcHeadDrawing.Name, new Vector2(-1.3f, -0.3f), 0.7f, 4);
        Sprite(OrcHeadDrawing.Name, new Vector2(1.4f, -0.3f), 0.7f, 4);

        // The global light reaches everything at a quarter strength, and is all that the right
        // half gets.
        new GameObject("Sun").AddComponent(new Light2D { Kind = LightKind.Global, Intensity = 0.25f, Color = Color.FromHex("#8FA4FF") });
        // The radius of 2.6 covers the left head, about 0.95 away, but not the right one, about
        // 3.1 away. The fire light likewise covers the left tree and stops short of the right
        // one's position.
        Light("Lamp", new Vector2(-1.6f, 0.6f), 2.6f, 1.1f, FireGlow);
        Light("Fire Light", new Vector2(-0.6f, -3.2f), 2.2f, 1f, FireGlow);

        Campfire(new Vector2(-0.6f, -3.6f));
        Sparks(new Vector2(1.4f, 1.6f));
        DissolvingOverlay(new Vector2(1.35f, 2.6f));
    }

    private static void Campfire(Vector2 position)
    {
        var fire = new GameObject("Campfire");
        fire.Transform.Position = new Vector3(position, 0);
        // Flames shrink to 0.3 of their size while fading to a transparent red. At 40 a second and
        // at most 1.1 seconds of life, no more than about 44 are alive.
        fire.AddComponent(new ParticleSystem
        {
            Shape = EmitterShape.Cone,
            ConeAngle = 15,
            ShapeRadius = 0.25f,
            RateOverTime = 40,
            StartLifetime = new MinMax(0.6f, 1.1f),
            StartSpeed = new MinMax(0.8f, 1.6f),
            StartSize = new MinMax(0.2f, 0.35f),
            StartColor = Color.FromHex("#FFD25A"),
            StartColorAlternative = Color.FromHex("#FF8A2A"),
            ColorOverLifetime = Color.FromHex("#C0301A").WithAlpha(0),
            SizeOverLifetimeEnd = 0.3f,
            SortingOrder = 5,
        });
        // One simulated second is nearly the longest flame's lifetime, so the fire appears at
        // almost full size at once.
        fire.AddComponent<FxShowcaseWarmUp>();
    }

    private static void Sparks(Vector2 position)
    {
        var sparks = new GameObject("Sparks");
        sparks.Transform.Position = new Vector3(position, 0);
        // With a rate of 0, the sparks come only from the burst of 25 added below.
        var system = new ParticleSystem
        {
            Look = ParticleLook.Star,
            RateOverTime = 0,
            Duration = 1.2f,
            StartLifetime = new MinMax(0.8f, 1.4f),
            StartSpeed = new MinMax(1f, 2.5f),
            StartSize = new MinMax(0.15f, 0.3f),
            StartColor = Color.FromHex("#FFF2A8"),
            ColorOverLifetime = Color.White.WithAlpha(0),
            GravityModifier = 0.15f,
            RotationOverLifetime = 180,
            SortingOrder = 6,
        };
        system.Bursts.Add(new ParticleBurst(0, 25));
        sparks.AddComponent(system);
        // Sparks live 0.8 to 1.4 seconds, so after the simulated second some are already gone and
        // the rest are fading.
        sparks.AddComponent<FxShowcaseWarmUp>();
    }

    private static void DissolvingOverlay(Vector2 position)
    {
        // The panel is registered on the first build only; later builds find it again, and the
        // shapes are not made a second time.
        var overlay = Sprite("FxShowcase.Panel", position, 1f, 8, Sprites.Find("FxShowcase.Panel") ?? Sprites.Register("FxShowcase.Panel",
            Shape.Rect(Vector2.Zero, new Vector2(2.6f, 1.6f), Color.FromHex("#7A3FB0")).WithOutline(Palette.Ink, 0.06f),
            Shape.Circle(Vector2.Zero, 0.45f, Palette.Eye)));
        // The panel gets a material of its own because the behaviour below writes to the shared
        // material, which would otherwise change every sprite using it.
        overlay.SharedMaterial = new Material("Dissolve") { Pattern = DissolvePattern.Noise };
        // The dissolve value swings between -0.85 and -0.05 about every 4.2 seconds. The flash is
        // above 0 only near the upper end, peaking at (1 - 0.8) * 3 = 0.6.
        overlay.GameObject.AddComponent<FxShowcaseDissolve>();
    }

    private static void Light(string name, Vector2 position, float radius, float intensity, Color color)
    {
        var lamp = new GameObject(name);
        lamp.Transform.Position = new Vector3(position, 0);
        lamp.AddComponent(new Light2D { Radius = radius, Intensity = intensity, Color = color });
    }

    /// <summary>
    /// A drawing passed in is used directly; without one the sprite is looked up by name. The
    /// object takes the sprite's name either way.
    /// </summary>
    private static SpriteRenderer Sprite(string sprite, Vector2 position, float scale, int order, SpriteDrawing? drawing = null)
    {
        var gameObject = new GameObject(sprite);
        gameObject.Transform.Position = new Vector3(position, 0);
        gameObject.Transform.LocalScale = new Vector3(scale, scale, 1);
        var renderer = gameObject.AddComponent<SpriteRenderer>();
        renderer.Sprite = drawing ?? Sprites.Get(sprite);
        renderer.SortingOrder = order;
        return renderer;
    }
}
