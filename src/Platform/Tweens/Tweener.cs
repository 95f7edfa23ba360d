using Brakka.Platform.Objects;

namespace Brakka.Platform.Tweening;

/// <summary>
/// A tween of one value: when it starts it reads the value through its getter and builds its path from it;
/// on every step it writes the point of the path through its setter.
/// </summary>
public sealed class Tweener<T> : Tween
{
    private readonly Func<T> getter;
    private readonly Action<T> setter;
    private readonly Func<T, Func<float, T>> pathFrom;
    private Func<float, T>? path;

    internal Tweener(EngineObject target, Func<T> getter, Action<T> setter, Func<T, Func<float, T>> pathFrom, float duration)
        : base(target, duration)
    {
        this.getter = getter ?? throw new ArgumentNullException(nameof(getter));
        this.setter = setter ?? throw new ArgumentNullException(nameof(setter));
        this.pathFrom = pathFrom;
    }

    private protected override void Capture() => path = pathFrom(getter());

    private protected override void Render(int loop, float fraction) => setter(path!(Progress(loop, fraction)));
}
