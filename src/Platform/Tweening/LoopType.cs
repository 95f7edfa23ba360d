namespace Brakka.Platform.Tweening;

public enum LoopType
{
    /// <summary>Each loop starts again from the start value.</summary>
    Restart,

    /// <summary>Every second loop plays backwards, from the end value to the start value.</summary>
    Yoyo,

    /// <summary>Each loop goes on from where the last ended, by the same change (moves, rotations, values).</summary>
    Incremental,
}
