/*
 * Supplies the pooled objects of the village in two halves that meet through string keys. Register
 * stores a factory under each key, and Pools lists which key fills which pool and how many objects
 * it holds. Register has to run before a pool asks for its template. FloatingNumber is the shared
 * recipe behind both number templates, which differ in name and size.
 */
using System.Numerics;
using Brakka.Content.Drawings.Props;
using Brakka.Game.Shell.Pools;
using Brakka.Game.Village.Tapping;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;

namespace Brakka.Content.Scenes.Village;

/// <summary>The object templates of the village's pools: floating numbers, the max-multiplier burst and a piece of meat.</summary>
public static class VillageTemplates
{
    public const string Number = "Village.Number";
    public const string PileNumber = "Village.PileNumber";
    public const string MaxBurst = "Village.MaxBurst";
    public const string Meat = "Village.Meat";

    public static void Register()
    {
        // The factories are lambdas, so objects and sprite lookups come about when a factory is
        // invoked.
        Templates.Register(Number, () => FloatingNumber("TextSpawn", 1.1f));
        Templates.Register(PileNumber, () => FloatingNumber("TextSpawnWoodpile", 0.75f));
        Templates.Register(MaxBurst, () =>
        {
            var burst = new GameObject("MaxMultiplier");
            burst.AddComponent(new SpriteRenderer { Sprite = Sprites.Get(VillagePropDrawings.Burst), SortingOrder = 40 });
            burst.AddComponent<MaxMultiplierExplosion>();
            return burst;
        });
        Templates.Register(Meat, () =>
        {
            var meat = new GameObject("Meat");
            meat.AddComponent(new SpriteRenderer { Sprite = Sprites.Get(VillagePropDrawings.Meat), SortingOrder = 45 });
            return meat;
        });
    }

    /// <summary>
    /// The template field must repeat a key registered above, while poolName is a separate name for
    /// the pool itself.
    /// </summary>
    public static PoolInfo[] Pools() =>
    [
        new() { poolName = "TextSpawn", template = Number, poolSize = 16 },
        new() { poolName = "TextSpawnWoodpile", template = PileNumber, poolSize = 4 },
        new() { poolName = "MaxMultiplier", template = MaxBurst, poolSize = 1 },
        new() { poolName = "Meat", template = Meat, poolSize = 2 },
    ];

    private static GameObject FloatingNumber(string name, float size)
    {
        var number = new GameObject(name);
        // At z = -1 the number lies nearer to the village camera, which stands at z = -10, than
        // objects at zero.
        number.Transform.Position = new Vector3(0, 0, -1);
        number.AddComponent(new TextRenderer { FontSize = size, SortingOrder = 60 });
        // The outline scales with the text: 0.066 for size 1.1 and 0.045 for size 0.75.
        number.AddComponent(new OutlinedText { Thickness = size * 0.06f });
        number.AddComponent<TextSpawner>();
        return number;
    }
}
