namespace Brakka.Game.Expedition;

/// <summary>A speed over flight progress, straight between its keys and flat beyond the first and the last.</summary>
public sealed class SpeedCurve
{
    private readonly (float Progress, float Speed)[] keys;

    public SpeedCurve(params (float Progress, float Speed)[] keys)
    {
        if (keys.Length == 0) throw new ArgumentException("A curve needs at least one key.", nameof(keys));
        this.keys = keys.OrderBy(key => key.Progress).ToArray();
    }

    public float Evaluate(float progress)
    {
        if (float.IsNaN(progress) || progress <= keys[0].Progress) return keys[0].Speed;
        for (int i = 1; i < keys.Length; i++)
        {
            var (p1, s1) = keys[i];
            if (progress > p1) continue;
            var (p0, s0) = keys[i - 1];
            return s0 + (s1 - s0) * (progress - p0) / (p1 - p0);
        }
        return keys[^1].Speed;
    }
}
