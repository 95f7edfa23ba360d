/*
 * Turns linear progress through a camera move into eased progress, clamped to 0..1. At 0.25,
 * EaseInOut gives 2 × 0.0625 = 0.125.
 */
namespace Brakka.Platform.CameraControl;

public enum CameraEase
{
    Linear,
    EaseIn,
    EaseOut,
    EaseInOut,
}

internal static class CameraEasing
{
    public static float Apply(CameraEase ease, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return ease switch
        {
            CameraEase.EaseIn => t * t,
            CameraEase.EaseOut => 1 - (1 - t) * (1 - t),
            CameraEase.EaseInOut => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
            _ => t,
        };
    }
}
