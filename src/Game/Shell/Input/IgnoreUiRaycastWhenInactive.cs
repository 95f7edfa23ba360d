using System.Numerics;
using Brakka.Platform.Input;
using Brakka.Platform.Objects;

namespace Brakka.Game.Shell.Input;

/// <summary>A touch filter: the element takes touches only while its object is active in the hierarchy.</summary>
public class IgnoreUiRaycastWhenInactive : Behaviour, IRaycastFilter
{
    public bool IsRaycastLocationValid(Vector2 screenPoint) => GameObject.ActiveInHierarchy;
}
