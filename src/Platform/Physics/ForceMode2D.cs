namespace Brakka.Platform.Physics;

public enum ForceMode2D
{
    /// <summary>A force in newtons acting over the next fixed step: the velocity changes by force × step ÷ mass.</summary>
    Force,

    /// <summary>An instant change of momentum: the velocity changes by impulse ÷ mass at once.</summary>
    Impulse,
}
