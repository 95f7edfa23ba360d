namespace Brakka.Platform.Materials;

/// <summary>
/// Values that override a renderer's material for that renderer alone. A renderer keeps a copy of the block it is
/// given, so one block can be filled once and applied to many renderers.
/// </summary>
public sealed class MaterialPropertyBlock : MaterialValues
{
    internal MaterialPropertyBlock Snapshot()
    {
        var copy = new MaterialPropertyBlock();
        CopyTo(copy);
        return copy;
    }
}
