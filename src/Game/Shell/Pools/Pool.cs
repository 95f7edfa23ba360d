/*
 * Keeps the waiting instances of one template on a stack, filled by the constructor up to the
 * initial count. NextAvailableObject pops one or, if the pool may grow, makes a single new one;
 * ReturnObjectToPool checks the instance and pushes it back. An instance is either on the stack
 * with isPooled set, or in use with the flag cleared by EasyObjectPool after the handout.
 */
using Brakka.Platform.Diagnostics;
using Brakka.Platform.Objects;
using Brakka.Platform.UI;

namespace Brakka.Game.Shell.Pools;

/// <summary>The inactive instances of one template; the most recently returned one is handed out first.</summary>
public class Pool
{
    private readonly Stack<PoolObject> availableObjStack = new();
    private readonly bool fixedSize;
    private readonly string poolObjectTemplate;
    private readonly Transform home;
    /// <summary>
    /// Counts instances in use as well as waiting ones: a pool of 5 that had to grow twice has size
    /// 7, and returns don't lower it.
    /// </summary>
    private int poolSize;
    private readonly string poolName;

    /// <param name="home">The pool object: instances without a parent are made in its scene.</param>
    public Pool(string poolName, string poolObjectTemplate, int initialCount, bool fixedSize, Transform? parent, Transform home)
    {
        this.poolName = poolName;
        this.poolObjectTemplate = poolObjectTemplate;
        this.fixedSize = fixedSize;
        this.home = home;
        poolSize = initialCount;
        for (var i = 0; i < initialCount; i++)
            if (NewObjectInstance(parent) is { } po) AddObjectToPool(po);
    }

    public int Size => poolSize;
    public int AvailableCount => availableObjStack.Count;

    public PoolObject? NextAvailableObject(Transform? parentOfNew)
    {
        // The popped instance is still inactive and flagged as pooled; the caller must change
        // both.
        if (availableObjStack.Count > 0) return availableObjStack.Pop();
        if (fixedSize)
        {
            Log.Warning("No object available & cannot grow pool: " + poolName);
            return null;
        }
        poolSize++;
        Log.Info($"Growing pool {poolName}. New size: {poolSize}");
        return NewObjectInstance(parentOfNew);
    }

    public void ReturnObjectToPool(PoolObject po)
    {
        if (poolName != po.poolName)
        {
            Log.Error($"Trying to add object to incorrect pool {po.poolName} {poolName}");
            return;
        }
        // Pushing an instance twice would later hand the same object to two users at once.
        if (po.isPooled)
        {
            Log.Warning(po.GameObject.Name + " is already in pool. Why are you trying to return it again? Check usage.");
            return;
        }
        AddObjectToPool(po);
    }

    private void AddObjectToPool(PoolObject po)
    {
        po.GameObject.SetActive(false);
        availableObjStack.Push(po);
        po.isPooled = true;
    }

    private PoolObject? NewObjectInstance(Transform? parentOfNew)
    {
        var go = Templates.Instantiate(poolObjectTemplate, home);
        if (go is null)
        {
            Log.Error($"Pool {poolName} has no object template named {poolObjectTemplate}");
            return null;
        }
        // A null parent detaches the new instance from the pool object; keeping local values stops
        // the move from altering its local placement.
        if (parentOfNew != home) go.Transform.SetParent(parentOfNew, worldPositionStays: false);
        if (go.Transform is RectTransform) go.Transform.SetAsLastSibling();
        else go.Transform.SetAsFirstSibling();
        // Reuses a marker the template already carries, and overwrites its name so that returns
        // find this pool.
        var marker = go.GetComponent<PoolObject>() ?? go.AddComponent<PoolObject>();
        marker.poolName = poolName;
        return marker;
    }
}
