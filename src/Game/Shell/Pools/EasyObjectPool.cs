/*
 * Awake makes this component the current one and builds a Pool for the entries in poolInfo, keyed
 * by name. GetObjectFromPool takes an instance from the named pool, marks it as in use, activates
 * and places it; ReturnObjectToPool reads the pool name from the instance's PoolObject and hands
 * it back to that pool. The isPooled flag is shared with Pool: it is cleared here and set there.
 */
using System.Numerics;
using Brakka.Platform.Diagnostics;
using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Shell.Pools;

/// <summary>
/// The named pools of a scene. Short-lived objects are taken from here and given back instead of being made
/// and destroyed each time. Every misuse is logged and answered with nothing.
/// </summary>
public class EasyObjectPool : Behaviour
{
    private static readonly EngineLocal<EasyObjectPool?> current = new();

    [Needed] public PoolInfo[] poolInfo = [];

    private readonly Dictionary<string, Pool> poolDictionary = new();

    /// <summary>The pool component created last; a destroyed one is replaced by another live one, or none.</summary>
    public static EasyObjectPool? instance
    {
        get
        {
            // A destroyed component counts as missing here, so the search runs again and its
            // result is kept for later calls.
            if (!current.Value.Exists()) current.Value = FindObjectOfType<EasyObjectPool>(includeInactive: true);
            return current.Value;
        }
    }

    protected override void Awake()
    {
        current.Value = this;
        CheckForDuplicatePoolNames();
        CreatePools();
    }

    protected override void OnDestroy()
    {
        // Clears the reference only if it is still this one, so destroying an older component
        // leaves a newer one in place.
        if (current.Value == this) current.Value = null;
    }

    public Pool? GetPool(string poolName) => poolDictionary.GetValueOrDefault(poolName);

    /// <summary>
    /// The ui argument chooses local or world coordinates and the parent of a newly made instance.
    /// A reused instance keeps the parent it has, so pass the same value as the pool's own ui
    /// setting.
    /// </summary>
    public GameObject? GetObjectFromPool(string poolName, Vector3 position, Quaternion rotation, bool ui)
    {
        if (!poolDictionary.TryGetValue(poolName, out var pool))
        {
            Log.Error("Invalid pool name specified: " + poolName);
            return null;
        }
        var parent = ui ? Transform : null;
        var po = pool.NextAvailableObject(parent);
        if (po is null)
        {
            Log.Warning("No object available in pool. Consider setting fixedSize to false.: " + poolName);
            return null;
        }
        // Pool leaves the flag set when it hands out an instance; without this line the later
        // return would be refused as a second one.
        po.isPooled = false;
        var go = po.GameObject;
        go.SetActive(true);
        if (parent is not null)
        {
            go.Transform.LocalPosition = position;
            go.Transform.LocalRotation = rotation;
        }
        else
        {
            go.Transform.Position = position;
            go.Transform.Rotation = rotation;
        }
        // A previous user may have scaled the instance, so each handout starts again at scale one.
        go.Transform.LocalScale = Vector3.One;
        return go;
    }

    public void ReturnObjectToPool(GameObject go)
    {
        var po = go.GetComponent<PoolObject>();
        if (po is null)
        {
            Log.Warning("Specified object is not a pooled instance: " + go.Name);
            return;
        }
        if (!poolDictionary.TryGetValue(po.poolName, out var pool))
        {
            Log.Warning("No pool available with name: " + po.poolName);
            return;
        }
        pool.ReturnObjectToPool(po);
    }

    private void CheckForDuplicatePoolNames()
    {
        // Compares each entry only with later ones, so a pair is reported once: three equal names
        // give 0 & 1, 0 & 2 and 1 & 2. Nothing is stopped here; in CreatePools the last entry of a
        // name wins.
        for (var i = 0; i < poolInfo.Length; i++)
        {
            var name = poolInfo[i].poolName;
            if (name.Length == 0) Log.Error($"Pool {i} does not have a name!");
            for (var j = i + 1; j < poolInfo.Length; j++)
                if (name == poolInfo[j].poolName) Log.Error($"Pool {i} & {j} have the same name. Assign different names.");
        }
    }

    private void CreatePools()
    {
        foreach (var info in poolInfo)
        {
            var parent = info.ui ? Transform : null;
            poolDictionary[info.poolName] = new Pool(info.poolName, info.template, info.poolSize, info.fixedSize, parent, Transform);
        }
    }
}
