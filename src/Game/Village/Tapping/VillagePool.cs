using System.Numerics;
using Brakka.Game.Shell.Pools;
using Brakka.Platform.Objects;

namespace Brakka.Game.Village.Tapping;

/// <summary>The scene's world pools the village draws from; with no pool in the scene nothing is taken.</summary>
internal static class VillagePool
{
    public const string TextSpawn = "TextSpawn";
    public const string TextSpawnWoodpile = "TextSpawnWoodpile";
    public const string MaxMultiplier = "MaxMultiplier";
    public const string Meat = "Meat";

    public static GameObject? Take(string pool, Vector3 position) =>
        EasyObjectPool.instance?.GetObjectFromPool(pool, position, Quaternion.Identity, false);

    public static void Return(GameObject item) => EasyObjectPool.instance?.ReturnObjectToPool(item);
}
