using System.Numerics;
using Brakka.Game.Battle;
using Brakka.Game.Shell.Pools;
using Brakka.Game.Village.Tapping;

namespace Brakka.Game.Quests.Level;

/// <summary>The floating number over a pickup: it only shows what the run gained and credits nothing.</summary>
internal static class PickupNumber
{
    public static void Show(Vector3 at, double value) =>
        EasyObjectPool.instance?.GetObjectFromPool(BaseCharacter.TextSpawnPool, new Vector3(at.X, at.Y + 1.5f, 0), Quaternion.Identity, false)
            ?.GetComponent<TextSpawner>()?.Spawn(value, TextSpawner.TweenType.WOODPILE, TextSpawner.ResourceType.DAMAGE, false);
}
