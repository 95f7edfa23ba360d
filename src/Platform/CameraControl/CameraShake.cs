/*
 * Keeps a list of running shakes, each with its own elapsed time and two random phases, so that
 * equal presets do not swing in step. Shake adds an entry; Advance ages the entries, drops
 * finished ones and rebuilds Offset from the rest. A new shake therefore shows only from the next
 * Advance.
 */
using System.Numerics;
using Brakka.Platform.Objects;

namespace Brakka.Platform.CameraControl;

/// <summary>
/// Shakes the camera by preset index (0 a light tap, 1 a spear hit, 2 heavier). Shakes add up, run in real time
/// and decay to rest; the camera controller adds <see cref="Offset"/> last.
/// </summary>
public sealed class CameraShake : Behaviour
{
    private readonly List<(ShakePreset Preset, float Elapsed, float PhaseX, float PhaseY)> running = new();

    public List<ShakePreset> Presets { get; } = [ShakePreset.LightTap, ShakePreset.SpearHit, ShakePreset.Heavy];

    public Vector2 Offset { get; private set; }
    public bool IsShaking => running.Count > 0;

    public void Shake(int presetIndex)
    {
        if (presetIndex >= 0 && presetIndex < Presets.Count) Shake(Presets[presetIndex]);
    }

    public void Shake(ShakePreset preset)
    {
        var random = GameObject.Engine.Random;
        running.Add((preset, 0f, (float)random.NextDouble() * MathF.Tau, (float)random.NextDouble() * MathF.Tau));
    }

    public void StopShaking()
    {
        running.Clear();
        Offset = Vector2.Zero;
    }

    internal void Advance(float seconds)
    {
        var offset = Vector2.Zero;
        // Runs backwards, so that RemoveAt shifts only entries already visited.
        for (var i = running.Count - 1; i >= 0; i--)
        {
            var shake = running[i];
            shake.Elapsed += seconds;
            var preset = shake.Preset;
            if (shake.Elapsed >= preset.Duration)
            {
                running.RemoveAt(i);
                continue;
            }
            // The tuple is a copy; without this write-back the elapsed time would be lost and the
            // shake would never end.
            running[i] = shake;
            // With decay 2, half the duration leaves 0.5² = 0.25 of the strength.
            var amplitude = MathF.Pow(1 - shake.Elapsed / preset.Duration, preset.Decay);
            var angle = MathF.Tau * preset.Vibrato * shake.Elapsed;
            offset += preset.Strength * amplitude * new Vector2(MathF.Sin(angle + shake.PhaseX), MathF.Sin(angle * 1.31f + shake.PhaseY));
        }
        Offset = offset;
    }
}
