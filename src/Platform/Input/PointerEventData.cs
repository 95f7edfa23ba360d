using System.Numerics;
using Brakka.Platform.Objects;

namespace Brakka.Platform.Input;

/// <summary>
/// The state of the one pointer (mouse or first touch), handed to every pointer event. Positions are screen
/// pixels, origin top left, y down.
/// </summary>
public sealed class PointerEventData
{
    internal readonly List<GameObject> hovered = new();

    /// <summary>The primary pointer's id, as touch input numbers it.</summary>
    public int PointerId => -1;

    public Vector2 Position { get; internal set; }
    public Vector2 Delta { get; internal set; }
    public Vector2 PressPosition { get; internal set; }
    public Vector2 ScrollDelta { get; internal set; }

    /// <summary>Whether the pointer is on the screen at all: a lifted finger is not.</summary>
    public bool IsPresent { get; internal set; }

    public bool IsPressed { get; internal set; }
    public bool Dragging { get; internal set; }
    public bool EligibleForClick { get; internal set; }
    public int ClickCount { get; internal set; }
    public double ClickTime { get; internal set; }

    /// <summary>The deepest object the pointer is over.</summary>
    public GameObject? PointerEnter { get; internal set; }

    /// <summary>The object that took the press (its down handler, else its click handler).</summary>
    public GameObject? PointerPress { get; internal set; }

    /// <summary>The object the press landed on, whether it handles it or not.</summary>
    public GameObject? RawPointerPress { get; internal set; }

    public GameObject? PointerDrag { get; internal set; }
    public RaycastResult PointerCurrentRaycast { get; internal set; }
    public RaycastResult PointerPressRaycast { get; internal set; }

    /// <summary>The objects the pointer is over, deepest first.</summary>
    public IReadOnlyList<GameObject> Hovered => hovered;

    public bool IsPointerMoving => Delta.LengthSquared() > 0;
}
