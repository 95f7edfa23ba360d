using Brakka.Platform.Objects;

namespace Brakka.Game.Shell.Pools;

/// <summary>Marks a pooled instance with the name of its pool.</summary>
public class PoolObject : Behaviour
{
    public string poolName = "";

    /// <summary>The instance is waiting in its pool.</summary>
    public bool isPooled;
}
