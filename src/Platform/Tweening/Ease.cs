namespace Brakka.Platform.Tweening;

/// <summary>How a tween's progress is shaped over time. <see cref="Default"/> is <see cref="OutQuad"/>.</summary>
public enum Ease
{
    Default,
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
}
