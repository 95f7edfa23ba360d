/*
 * Sets up the storm scene from drawings and leaves the motion to components. Build creates the
 * camera, then fills the fields of one Intro component with the clouds, water, boat, crests, shot
 * list and flash. Sorting orders give the layers: clouds 1, rock 3, water 5, boat 6, crests 7,
 * rain 50, flash 100. The water must exist before IntroSwirls.Build, which hangs the whirls under
 * it, and the boat before Cinematic, whose shots target its transform.
 */
using System.Numerics;
using Brakka.Game.Shell.Boot;
using Brakka.Game.Shell.Cameras;
using Brakka.Platform.CameraControl;
using Brakka.Platform.Objects;
using Brakka.Platform.Particles;
using Brakka.Platform.Rendering;
using Brakka.Platform.Scenes;

namespace Brakka.Content.Scenes.Shell;

/// <summary>The first start's cut scene: a boat in a storm, on its way to a rock.</summary>
public static class IntroScene
{
    public const string Name = "Intro";
    /// <summary>
    /// Places both the rock and the last camera shot, which aims 1.2 units left of it at x = 20.4,
    /// so moving the rock moves the end of the ride too.
    /// </summary>
    private const float RockX = 21.6f;

    public static void Build(Scene scene)
    {
        var cameraObject = new GameObject("Main Camera") { Tag = Tags.MainCamera };
        // The flash and the rain are children of the camera at local z 10, which cancels this -10
        // and puts them at world z 0 with the rest.
        cameraObject.Transform.Position = new Vector3(0, 0, -10);
        var camera = cameraObject.AddComponent<Camera>();
        camera.BackgroundColor = Color.FromHex("#2E3A4F");
        cameraObject.AddComponent(new CameraController2D { Smoothness = 0 });

        var intro = new GameObject("Intro").AddComponent<Intro>();
        intro.clouds = Group("Clouds", new Vector3(0, 1.2f, 0), 0.1f, IntroDrawings.Cloud(), 1, [(10, 10), (70, 14), (120, 9), (175, 13), (230, 11), (280, 12)]);
        Sprite("Rock", IntroDrawings.Rock(), new Vector3(RockX, -1.2f, 0), 3);
        intro.water = Sprite("Water", IntroDrawings.Sea(), Vector3.Zero, 5).Transform;
        IntroSwirls.Build(intro.water);
        intro.boat = Sprite("Boat", IntroDrawings.Boat(), new Vector3(0, -1.5f, 0), 6).Transform;
        intro.boat.LocalScale = new Vector3(0.7f, 0.7f, 1);
        intro.highWaves = Group("HighWaves", new Vector3(0, -2.4f, 0), 1, IntroDrawings.Crest(), 7,
            [(-1.5f, 0), (2.2f, 0.2f), (6, -0.1f), (9.5f, 0.1f), (13, 0), (16.5f, 0.2f), (20, -0.1f), (24, 0.1f)]);
        intro.cinematic = Cinematic(intro.boat);

        Rain(cameraObject.Transform);
        var flash = new GameObject("LightFlash", cameraObject.Transform);
        flash.Transform.LocalPosition = new Vector3(0, 0, 10);
        flash.AddComponent<CoverCameraView>().view = camera;
        intro.lightflash = flash.AddComponent(new SpriteRenderer { Sprite = IntroDrawings.Flash(), Color = Color.Black, SortingOrder = 100 }) as SpriteRenderer;
    }

    // The camera rides with the boat across the storm in short hops that each catch up with it, then holds on the rock.
    private static CameraCinematic Cinematic(Transform boat)
    {
        const float hop = 0.25f;
        var cinematic = new GameObject("Cinematic").AddComponent<CameraCinematic>();
        // 0.25 is exact in binary, so t gathers no rounding error and the loop adds 13.5 / 0.25 =
        // 54 shots. Another hop changes their number but keeps the 13.5 total.
        for (var t = 0f; t < 13.5f; t += hop)
            cinematic.Shots.Add(new CinematicShot(Vector2.Zero, hop, 0) { Target = boat, Ease = CameraEase.Linear });
        cinematic.Shots.Add(new CinematicShot(new Vector2(RockX - 1.2f, -1.5f), 0.8f, 4));
        return cinematic;
    }

    private static SpriteRenderer Sprite(string name, SpriteDrawing drawing, Vector3 position, int order, Transform? parent = null)
    {
        var gameObject = new GameObject(name, parent);
        gameObject.Transform.LocalPosition = position;
        return (SpriteRenderer)gameObject.AddComponent(new SpriteRenderer { Sprite = drawing, SortingOrder = order });
    }

    /// <summary>
    /// Places are in the group's own scaled units, while each child's scale undoes the group's and
    /// leaves 0.9. For the clouds at scale 0.1, place (70, 14) lands at x = 7 and y = 1.2 + 1.4 =
    /// 2.6, and the child scale 9 comes out as 0.9. The scale must not be zero.
    /// </summary>
    private static Transform Group(string name, Vector3 position, float scale, SpriteDrawing drawing, int order, (float X, float Y)[] places)
    {
        var group = new GameObject(name).Transform;
        group.LocalPosition = position;
        group.LocalScale = new Vector3(scale, scale, 1);
        foreach (var (x, y) in places)
            Sprite(drawing.Name, drawing, new Vector3(x, y, 0), order, group).Transform.LocalScale = new Vector3(1 / scale * 0.9f, 1 / scale * 0.9f, 1);
        return group;
    }

    private static void Rain(Transform camera)
    {
        var rain = new GameObject("Rain", camera);
        rain.Transform.LocalPosition = new Vector3(0.8f, 5.6f, 10);
        // A turn of 170 degrees points the emitter's up axis almost straight down, with a slight
        // slant.
        rain.Transform.LocalEulerAngles = new Vector3(0, 0, 170);
        // At 90 drops a second living 1.1 seconds, about 99 are alive at once, below the cap of
        // 160; raising the rate or the lifetime needs the cap checked again.
        rain.AddComponent(new ParticleSystem
        {
            Shape = EmitterShape.Cone,
            ShapeRadius = 4.5f,
            ConeAngle = 4,
            StartSpeed = new MinMax(11, 14),
            StartLifetime = 1.1f,
            StartSize = new MinMax(0.04f, 0.07f),
            StartColor = Color.FromHex("#A9C4D8") with { A = 0.7f },
            RateOverTime = 90,
            Look = ParticleLook.Square,
            MaxParticles = 160,
            SortingOrder = 50,
        });
    }
}
