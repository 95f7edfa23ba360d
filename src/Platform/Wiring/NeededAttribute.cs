namespace Brakka.Platform.Wiring;

/// <summary>
/// Marks a component's field that its scene builder must set (the label a counter writes to, the panel a button opens).
/// When an engine checks wiring, a scene that leaves such a field null, or an array or list of it empty, is reported
/// with the scene, the object's path, the component and the field once the scene has run its first frame.
/// Leave the mark off fields that may stay unset.
/// </summary>
[AttributeUsage(AttributeTargets.Field, Inherited = true)]
public sealed class NeededAttribute : Attribute;
