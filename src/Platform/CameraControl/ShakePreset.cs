using System.Numerics;

namespace Brakka.Platform.CameraControl;

/// <summary>
/// A camera shake: <see cref="Strength"/> is the largest offset in world units per axis, <see cref="Vibrato"/>
/// the oscillations per second, <see cref="Decay"/> how fast the amplitude falls (1 linear, higher sooner).
/// </summary>
public sealed record ShakePreset(string Name, Vector2 Strength, float Duration, float Vibrato, float Decay = 2f)
{
    public static readonly ShakePreset LightTap = new("LightTap", new Vector2(0.08f, 0.08f), 0.15f, 25f);
    public static readonly ShakePreset SpearHit = new("SpearHit", new Vector2(0.3f, 0.25f), 0.35f, 18f);
    public static readonly ShakePreset Heavy = new("Heavy", new Vector2(0.55f, 0.45f), 0.6f, 14f, 1.5f);
}
