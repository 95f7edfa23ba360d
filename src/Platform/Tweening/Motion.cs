namespace Brakka.Platform.Tweening;

/// <summary>The point a tween's path reaches at progress <paramref name="t"/> from its start value.</summary>
internal delegate T Step<T>(T start, in Motion<T> motion, float t);

/// <summary>
/// The shape of a tween's path, read by its <see cref="Step{T}"/>: an end (or a delta or strength) with the way
/// there, and the numbers of a jump, a punch or a shake.
/// </summary>
internal readonly record struct Motion<T>(T End, Lerp<T>? Lerp = null, float Power = 0f, int Count = 0, float Elasticity = 0f, ShakePath? Shake = null);
