using System.Numerics;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.Scenes;

namespace Brakka.Content;

/// <summary>The first scene: the title over a sunny orc landscape.</summary>
public static class InitScene
{
    public const string Name = "Init";

    public static void Build(Scene scene)
    {
        var camera = new GameObject("Main Camera") { Tag = Tags.MainCamera };
        camera.Transform.Position = new Vector3(0, 0, -10);
        var view = camera.AddComponent<Camera>();
        view.OrthographicSize = 5f;
        view.BackgroundColor = Palette.Sky;

        Sprite(SceneryDrawings.Sun, new Vector2(1.3f, 1.9f), 1f, order: 0);
        Sprite(SceneryDrawings.Hills, new Vector2(0f, -2.6f), 1f, order: 1);
        Sprite(SceneryDrawings.Ground, new Vector2(0f, -5.4f), 1f, order: 2);
        Sprite(TreeDrawing.Name, new Vector2(-1.9f, -3.75f), 1f, order: 3);
        Sprite(TreeDrawing.Name, new Vector2(2.05f, -4.05f), 0.8f, order: 3);
        Sprite(OrcHeadDrawing.Name, new Vector2(0f, -0.9f), 1.15f, order: 4);

        OutlinedTitle("Brakka", new Vector2(0f, 3.2f), 1.55f);
        Text("Subtitle", "An orc village grows", new Vector2(0f, 2.05f), 0.4f, Palette.Earth, order: 11);
        Text("Battle Cry", "Für den Stamm!", new Vector2(0f, -4.35f), 0.38f, Palette.Ink, order: 11);
    }

    /// <summary>Cream letters ringed by dark copies of themselves, with a drop shadow.</summary>
    private static void OutlinedTitle(string title, Vector2 position, float size)
    {
        const float ring = 0.055f;
        Text("Title Shadow", title, position + new Vector2(0.07f, -0.11f), size, Palette.Ink, order: 10);
        for (var i = 0; i < 8; i++)
        {
            var angle = i * MathF.PI / 4;
            Text("Title Outline", title, position + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * ring, size, Palette.Ink, order: 10);
        }
        Text("Title", title, position, size, Palette.Cream, order: 11);
    }

    private static void Sprite(string sprite, Vector2 position, float scale, int order)
    {
        var gameObject = new GameObject(sprite);
        gameObject.Transform.Position = new Vector3(position, 0);
        gameObject.Transform.LocalScale = new Vector3(scale, scale, 1);
        var renderer = gameObject.AddComponent<SpriteRenderer>();
        renderer.Sprite = Sprites.Get(sprite);
        renderer.SortingOrder = order;
    }

    private static void Text(string name, string text, Vector2 position, float size, Color color, int order)
    {
        var gameObject = new GameObject(name);
        gameObject.Transform.Position = new Vector3(position, 0);
        var renderer = gameObject.AddComponent<TextRenderer>();
        renderer.Text = text;
        renderer.FontSize = size;
        renderer.Color = color;
        renderer.SortingOrder = order;
    }
}
