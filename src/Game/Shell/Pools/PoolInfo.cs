namespace Brakka.Game.Shell.Pools;

/// <summary>One pool as the scene sets it up: its name, the object template it is made from, and its size rules.</summary>
public class PoolInfo
{
    public string poolName = "";

    /// <summary>The name of a registered object template.</summary>
    public string template = "";

    public int poolSize;
    public bool fixedSize;

    /// <summary>Instances live under the pool object and are placed in local coordinates.</summary>
    public bool ui;
}
