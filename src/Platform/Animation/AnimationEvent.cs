namespace Brakka.Platform.Animation;

/// <summary>Calls <see cref="Method"/> on the animator's object (as a message, with the optional string, int or float argument) when the state's normalized time reaches <see cref="NormalizedTime"/>.</summary>
public sealed record AnimationEvent(float NormalizedTime, string Method, object? Argument = null);
