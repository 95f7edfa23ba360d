using System.Numerics;
using Brakka.Game.Shell.View;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;

namespace Brakka.Content.Scenes.Shell;

/// <summary>Whirls on the storm sea that spin along with the boat, shrink away and come again from behind.</summary>
internal static class IntroSwirls
{
    // Each whirl runs from 12 units behind its spot to 2 ahead; the spots lie along the boat's way to the rock.
    private static readonly (Vector2 Spot, float StartX)[] whirls =
    [
        (new Vector2(4, -3.4f), -6), (new Vector2(9, -4.8f), -10), (new Vector2(15, -3.2f), -3), (new Vector2(21, -4.4f), -8),
    ];

    public static void Build(Transform water)
    {
        var drawing = IntroDrawings.Swirl();
        for (var i = 0; i < whirls.Length; i++)
        {
            var spot = new GameObject("WhirlSpot" + i, water).Transform;
            spot.LocalPosition = new Vector3(whirls[i].Spot, 0);
            var whirl = new GameObject("Whirl", spot).Transform;
            whirl.LocalPosition = new Vector3(whirls[i].StartX, 0.86f, 1);
            whirl.LocalScale = new Vector3(2.3f, 2.3f, 1);
            whirl.GameObject.AddComponent(new SpriteRenderer { Sprite = drawing, SortingOrder = 6 });
            whirl.GameObject.AddComponent<WaterRotation>();
        }
    }
}
