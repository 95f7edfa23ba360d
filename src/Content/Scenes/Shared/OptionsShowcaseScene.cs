using System.Numerics;
using Brakka.Content.Drawings;
using Brakka.Game.Shell.Settings;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.Scenes;
using Brakka.Platform.Services;
using Brakka.Platform.Timing;

namespace Brakka.Content.Scenes.Shared;

/// <summary>A test scene: the options menu open over a village landscape, in the language chosen last.</summary>
public static class OptionsShowcaseScene
{
    public const string Name = "OptionsShowcase";

    public static void Build(Scene scene)
    {
        var camera = new GameObject("Main Camera") { Tag = Tags.MainCamera };
        camera.Transform.Position = new Vector3(0, 0, -10);
        camera.AddComponent(new Camera { OrthographicSize = 5, BackgroundColor = Palette.Sky });
        Sprite(SceneryDrawings.Sun, new Vector2(1.3f, 1.9f), 0);
        Sprite(SceneryDrawings.Hills, new Vector2(0, -2.6f), 1);
        Sprite(SceneryDrawings.Ground, new Vector2(0, -5.4f), 2);
        Sprite(TreeDrawing.Name, new Vector2(-1.6f, -3.4f), 3);
        new GameObject("Opener").AddComponent<OptionsShowcaseOpener>();
    }

    private static void Sprite(string sprite, Vector2 position, int order)
    {
        var gameObject = new GameObject(sprite);
        gameObject.Transform.Position = new Vector3(position, 0);
        gameObject.AddComponent(new SpriteRenderer { Sprite = Sprites.Get(sprite), SortingOrder = order });
    }

    /// <summary>Applies the stored language as start-up does, loads the shared overlays and opens the options menu.</summary>
    private sealed class OptionsShowcaseOpener : Behaviour
    {
        protected override void Start()
        {
            var texts = AppServices.Current.Localization;
            if (texts.StoredLanguage is { } stored) texts.SetLanguage(stored);
            var scenes = Platform.Hosting.Engine.Current.Scenes;
            scenes.LoadSceneAsync("PopUpOverlay", LoadSceneMode.Additive);
            // The menu hides itself on its first frame, so it is opened a moment later.
            scenes.LoadSceneAsync("Options", LoadSceneMode.Additive).Completed += _ => Delayed.Call(this, 0.2f, () => OptionsPopup.instance?.Init());
        }
    }
}
