namespace Brakka.Game.Expedition;

/// <summary>
/// The seven exploration resets: the level each needs and returns to, the wood and resin it takes and the rubble
/// and relics it pays, times the zeppelin-loot enhancement. The rubble factors are single-precision constants.
/// </summary>
public static class ZeppelinResets
{
    public sealed record Reset(int Level, double Wood, int Resin, float Rubble, (string Relic, int Count)[] Relics);

    public static readonly Reset[] All =
    [
        new(1, 0, 0, 0, []),
        new(100, 1e12, 0, 1735.65f, [("RELIC_COMMON", 6), ("RELIC_UNCOMMON", 2)]),
        new(200, 1e13, 1, 229979.6f, [("RELIC_COMMON", 4), ("RELIC_UNCOMMON", 4), ("RELIC_RARE", 4)]),
        new(300, 1e14, 2, 30244132f, [("RELIC_UNCOMMON", 2), ("RELIC_RARE", 6)]),
        new(400, 1e15, 3, 3.9771433e9f, [("RELIC_RARE", 2), ("RELIC_EPIC", 4)]),
        new(500, 1e16, 4, 5.229994e11f, [("RELIC_EPIC", 6), ("RELIC_LEGENDARY", 1)]),
        new(600, 1e17, 5, 6.8775076e13f, [("RELIC_LEGENDARY", 6)]),
    ];

    /// <summary>The rubble a reset pays: the single-precision product of the loot level and the factor.</summary>
    public static double RubbleOf(Reset reset, int zeppelinLoot) => (float)((float)zeppelinLoot * reset.Rubble);

    /// <summary>Wood strictly above the charge and enough resin.</summary>
    public static bool CanPay(Reset reset, double wood, int resin) => reset.Level == 1 || (wood > reset.Wood && resin >= reset.Resin);
}
