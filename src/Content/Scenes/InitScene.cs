using System.Numerics;
using Brakka.Content.Drawings;
using Brakka.Content.Scenes.Shell;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.Scenes;

namespace Brakka.Content.Scenes;

/// <summary>The boot scene: a camera behind the closed doors, and the objects that live for the whole run.</summary>
public static class InitScene
{
    public const string Name = "Init";

    public static void Build(Scene scene)
    {
        var camera = new GameObject("Main Camera") { Tag = Tags.MainCamera };
        camera.Transform.Position = new Vector3(0, 0, -10);
        camera.AddComponent(new Camera { BackgroundColor = Palette.Ink });
        BootObjects.Build();
    }
}
