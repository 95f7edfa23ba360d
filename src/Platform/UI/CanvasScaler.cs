using System.Numerics;
using Brakka.Platform.Objects;

namespace Brakka.Platform.UI;

public enum ScaleMode
{
    ConstantPixelSize,
    ScaleWithScreenSize,
}

/// <summary>
/// Sizes its canvas for the window: with a reference resolution, one canvas unit is a reference pixel and
/// the canvas scales by the window's width, its height, or a blend of the two (<see cref="MatchWidthOrHeight"/>
/// 0 follows the width, 1 the height; the blend is taken in powers of two, so halving one side and doubling
/// the other cancel out).
/// </summary>
public sealed class CanvasScaler : Behaviour
{
    public static readonly Vector2 Portrait = new(1080, 1920);
    public static readonly Vector2 Landscape = new(1920, 1080);

    public ScaleMode Mode { get; set; } = ScaleMode.ScaleWithScreenSize;
    public Vector2 ReferenceResolution { get; set; } = Portrait;
    public float MatchWidthOrHeight { get; set; }

    /// <summary>Canvas scale in constant pixel size mode.</summary>
    public float ConstantScaleFactor { get; set; } = 1f;

    // The last scale worked out and what it was worked out from: canvases ask for it several times a frame.
    private (float Width, float Height, ScaleMode Mode, Vector2 Reference, float Match, float Constant) scaledFor;
    private float scale = float.NaN;

    public float ScaleFor(float screenWidth, float screenHeight)
    {
        var inputs = (screenWidth, screenHeight, Mode, ReferenceResolution, MatchWidthOrHeight, ConstantScaleFactor);
        if (inputs == scaledFor && !float.IsNaN(scale)) return scale;
        scaledFor = inputs;
        scale = WorkOutScale(screenWidth, screenHeight);
        return scale;
    }

    private float WorkOutScale(float screenWidth, float screenHeight)
    {
        if (Mode == ScaleMode.ConstantPixelSize || ReferenceResolution.X <= 0 || ReferenceResolution.Y <= 0)
            return ConstantScaleFactor > 0 ? ConstantScaleFactor : 1f;
        var byWidth = MathF.Log2(screenWidth / ReferenceResolution.X);
        var byHeight = MathF.Log2(screenHeight / ReferenceResolution.Y);
        var match = Math.Clamp(MatchWidthOrHeight, 0f, 1f);
        return MathF.Pow(2, byWidth + (byHeight - byWidth) * match);
    }
}
