namespace Brakka.Platform.Wiring;

/// <summary>A needed field that a scene left unset: the scene, the object's path from its root, the component and the field.</summary>
public sealed record WiringReport(string Scene, string ObjectPath, string Component, string Field)
{
    public override string ToString() => $"{Scene}: {ObjectPath} ({Component}) leaves its needed field '{Field}' unset";
}
