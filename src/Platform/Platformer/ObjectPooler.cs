using Brakka.Platform.Objects;

namespace Brakka.Platform.Platformer;

/// <summary>A pool of objects built from one template; inactive objects are free, and the pool grows when none is.</summary>
public sealed class ObjectPooler : Behaviour
{
    private readonly List<GameObject> pooled = new();

    public string TemplateName { get; set; } = "";
    public int PoolSize { get; set; } = 6;

    protected internal override void Start()
    {
        while (pooled.Count < PoolSize) Add();
    }

    /// <summary>A free object, inactive and placed nowhere yet; the caller places and activates it.</summary>
    public GameObject? GetPooledGameObject()
    {
        pooled.RemoveAll(o => o.IsDestroyed);
        foreach (var gameObject in pooled)
            if (!gameObject.ActiveSelf) return gameObject;
        return Add();
    }

    private GameObject? Add()
    {
        var created = Templates.Instantiate(TemplateName);
        if (created is null) return null;
        if (created.GetComponent<PoolableObject>() is null) created.AddComponent<PoolableObject>();
        created.SetActive(false);
        pooled.Add(created);
        return created;
    }
}
