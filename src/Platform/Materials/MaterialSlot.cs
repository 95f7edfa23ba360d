namespace Brakka.Platform.Materials;

/// <summary>
/// A renderer's material state: its shared material, its own copy once asked for, and its property block.
/// A value type, so a cloned renderer keeps the same materials but never writes into the original's block.
/// The block's copy and the combined material are refilled in place while the slot owns them, so a renderer that
/// flashes every frame makes nothing new.
/// </summary>
internal struct MaterialSlot
{
    private MaterialPropertyBlock? block;
    private MaterialPropertyBlock? spareBlock;
    private bool ownsShared;
    private Material? resolved;
    private Material? resolvedBasis;
    private int resolvedVersion;
    private bool resolvedStale;

    public Material? Shared { get; private set; }

    public void SetShared(Material? material)
    {
        Shared = material;
        ownsShared = false;
    }

    /// <summary>The renderer's own material, copied from the shared one the first time it is asked for.</summary>
    public Material Own()
    {
        if (ownsShared && Shared is not null) return Shared;
        Shared = Shared is null ? new Material() : new Material(Shared);
        ownsShared = true;
        return Shared;
    }

    /// <summary>After cloning, the clone's next <see cref="Own"/> makes its own copy, and its block and combined material are its own.</summary>
    public void ForgetOwnership()
    {
        ownsShared = false;
        block = block?.Snapshot();
        spareBlock = null;
        resolved = null;
    }

    public void SetBlock(MaterialPropertyBlock? values)
    {
        resolvedStale = true;
        if (values is null || values.IsEmpty)
        {
            spareBlock = block ?? spareBlock;
            block = null;
            return;
        }
        block ??= spareBlock ?? new MaterialPropertyBlock();
        spareBlock = null;
        block.Clear();
        values.CopyTo(block);
    }

    public readonly void GetBlock(MaterialPropertyBlock into)
    {
        into.Clear();
        block?.CopyTo(into);
    }

    /// <summary>What the draw item carries: the shared material, or it combined with the block (made again only when either changed).</summary>
    public Material? Resolve()
    {
        if (block is null) return Shared;
        var version = Shared?.Version ?? 0;
        if (resolved is null || resolvedStale || resolvedBasis != Shared || resolvedVersion != version)
        {
            resolved = Material.Combine(Shared, block, resolved);
            resolvedBasis = Shared;
            resolvedVersion = version;
            resolvedStale = false;
        }
        return resolved;
    }
}
