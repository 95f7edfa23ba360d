namespace Brakka.Platform.Tweening;

/// <summary>The value a share <paramref name="t"/> of the way from one value to another; t may pass 1 (incremental loops).</summary>
public delegate T Lerp<T>(T from, T to, float t);
