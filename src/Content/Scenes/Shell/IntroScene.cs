using System.Numerics;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.Scenes;

namespace Brakka.Content.Shell;

/// <summary>The first start's cut scene: a boat in a storm, on its way to a rock.</summary>
public static class IntroScene
{
    public const string Name = "Intro";

    public static void Build(Scene scene)
    {
        var camera = new GameObject("Main Camera") { Tag = Tags.MainCamera };
        camera.Transform.Position = new Vector3(0, 0, -10);
        camera.AddComponent<Camera>().BackgroundColor = Color.FromHex("#2E3A4F");

        var intro = new GameObject("Intro").AddComponent<Intro>();
        intro.water = new GameObject("Water").Transform;
        intro.boat = new GameObject("Boat").Transform;
        intro.clouds = new GameObject("Clouds").Transform;
        intro.highWaves = new GameObject("HighWaves").Transform;
        intro.lightflash = new GameObject("LightFlash").AddComponent<SpriteRenderer>();
    }
}
