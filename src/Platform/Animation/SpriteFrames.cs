namespace Brakka.Platform.Animation;

/// <summary>The sprite drawings a state shows in turn, at <see cref="FramesPerSecond"/> of state time; a clip that does not loop holds its last frame.</summary>
public sealed record SpriteFrames(float FramesPerSecond, IReadOnlyList<string> Drawings)
{
    public string? FrameAt(float seconds, bool loop)
    {
        if (Drawings.Count == 0) return null;
        var index = (long)MathF.Floor(MathF.Max(0, seconds) * FramesPerSecond);
        return Drawings[(int)(loop ? index % Drawings.Count : Math.Min(index, Drawings.Count - 1))];
    }
}
