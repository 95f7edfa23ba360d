/*
 * Places the scenery once, from back to front by sorting order: sun -20, hills -15, huts -8,
 * ground -5, plants -4. Sprite creates each piece, and Layer adds the drift that follows the given
 * camera to those that need depth. Other village builders use Sprite too.
 */
using System.Numerics;
using Brakka.Content.Drawings;
using Brakka.Content.Drawings.Props;
using Brakka.Game.Shell.View;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;

namespace Brakka.Content.Scenes.Village;

/// <summary>
/// What the village stands in front of: the sun, far hills, the huts of the tribe and the grass. The sun, the hills
/// and the huts drift with the camera, the farther the more, so a pan across the village has depth.
/// </summary>
internal static class VillageBackdrop
{
    public static void Build(Transform camera)
    {
        Layer(Sprite(SceneryDrawings.Sun, new Vector3(3.2f, 6.6f, 5), 1.6f, -20), camera, ParallaxLayer.Position.STARS);
        Layer(Sprite(SceneryDrawings.Hills, new Vector3(-1f, -1.6f, 5), 2.4f, -15), camera, ParallaxLayer.Position.VERY_BEHIND);
        Layer(Sprite(SceneryDrawings.Hills, new Vector3(14f, -1.9f, 5), 2.2f, -15), camera, ParallaxLayer.Position.VERY_BEHIND);
        Layer(Sprite(SceneryDrawings.Hills, new Vector3(-14f, -1.8f, 5), 2.3f, -15), camera, ParallaxLayer.Position.VERY_BEHIND);
        Layer(Sprite(VillagePropDrawings.Hut, new Vector3(-9.5f, -3.3f, 4), 1.1f, -8), camera, ParallaxLayer.Position.BEHIND);
        // The ground pieces get no parallax, so they stay put under the buildings and figures.
        Sprite(SceneryDrawings.Ground, new Vector3(-18, -9.5f, 3), 2.2f, -5);
        Layer(Sprite(VillagePropDrawings.Hut, new Vector3(-3.6f, -3.2f, 4), 0.9f, -8), camera, ParallaxLayer.Position.BEHIND);
        Layer(Sprite(VillagePropDrawings.Hut, new Vector3(4.1f, -3.0f, 4), 0.8f, -8), camera, ParallaxLayer.Position.BEHIND);
        Layer(Sprite(VillagePropDrawings.Hut, new Vector3(9.5f, -3.1f, 4), 1f, -8), camera, ParallaxLayer.Position.BEHIND);
        Sprite(SceneryDrawings.Ground, new Vector3(0, -9.4f, 3), 2.2f, -5);
        Sprite(SceneryDrawings.Ground, new Vector3(18, -9.6f, 3), 2.2f, -5);
        // A fixed seed gives the same meadow at every build. The draws are taken in sequence, so
        // adding or removing one in the loop shifts all later plants.
        var random = new Random(7);
        for (var i = 0; i < 26; i++)
        {
            // Plants run from x = -15 to at most 18.3, each nudged by up to 0.8 so the row looks
            // uneven, and lie between y = -6.3 and -9.5.
            var place = new Vector3(-15 + i * 1.3f + (float)random.NextDouble() * 0.8f, -6.3f - (float)random.NextDouble() * 3.2f, 2);
            // Every third plant is a flower, which makes 9 flowers and 17 tufts, at scales from
            // 0.8 up to 1.4.
            Sprite(i % 3 == 0 ? VillagePropDrawings.Flower : VillagePropDrawings.Tuft, place, 0.8f + (float)random.NextDouble() * 0.6f, -4);
        }
    }

    private static void Layer(SpriteRenderer layer, Transform camera, ParallaxLayer.Position position) =>
        layer.GameObject.AddComponent(new ParallaxLayer { cam = camera, position = position });

    /// <summary>
    /// The position is local to the parent, or the world position without one. The object is named
    /// after its drawing, so callers that want another name set it afterwards.
    /// </summary>
    public static SpriteRenderer Sprite(string drawing, Vector3 position, float scale, int order, Transform? parent = null)
    {
        var gameObject = new GameObject(drawing, parent);
        gameObject.Transform.LocalPosition = position;
        gameObject.Transform.LocalScale = new Vector3(scale, scale, 1);
        return (SpriteRenderer)gameObject.AddComponent(new SpriteRenderer { Sprite = Sprites.Get(drawing), SortingOrder = order });
    }
}
