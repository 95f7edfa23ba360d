/*
 * Builds a simple landscape from new game objects: Build places the camera, adds three scenery
 * sprites through the Sprite helper, and hangs the title on a sign. It returns nothing and keeps
 * no references, so a scene that needs more objects creates them beside this call.
 */
using System.Numerics;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;

namespace Brakka.Content.Placeholders;

/// <summary>What a stand-in scene shows: a main camera over hills and a tree, with the scene's name on a sign.</summary>
internal static class PlaceholderView
{
    public static void Build(string title, Color sky)
    {
        var camera = new GameObject("Main Camera") { Tag = Tags.MainCamera };
        camera.Transform.Position = new Vector3(0, 0, -10);
        var view = camera.AddComponent<Camera>();
        view.OrthographicSize = 5;
        view.BackgroundColor = sky;

        // The last argument is the sorting order: the ground covers the foot of the hills and the
        // tree stands in front of both. The sign's 10 keeps it above all three.
        Sprite(SceneryDrawings.Hills, new Vector2(0, -2.6f), 0);
        Sprite(SceneryDrawings.Ground, new Vector2(0, -5.4f), 1);
        Sprite(TreeDrawing.Name, new Vector2(0, -3.2f), 2);

        var sign = new GameObject("Sign");
        sign.Transform.Position = new Vector3(0, 3, 0);
        var text = sign.AddComponent<TextRenderer>();
        text.Text = title;
        text.FontSize = 0.7f;
        text.Color = Palette.Cream;
        text.SortingOrder = 10;
    }

    private static void Sprite(string sprite, Vector2 position, int order)
    {
        var gameObject = new GameObject(sprite);
        gameObject.Transform.Position = new Vector3(position, 0);
        var renderer = gameObject.AddComponent<SpriteRenderer>();
        renderer.Sprite = Sprites.Get(sprite);
        renderer.SortingOrder = order;
    }
}
