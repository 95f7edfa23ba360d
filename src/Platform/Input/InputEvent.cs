using System.Numerics;

namespace Brakka.Platform.Input;

internal enum InputEventKind
{
    Move,
    Press,
    Release,
    Lift,
    Scroll,
    KeyDown,
    KeyUp,
    Character,
}

/// <summary>One thing the host saw between two frames, replayed in order at the start of the next.</summary>
internal readonly record struct InputEvent(InputEventKind Kind, Vector2 Vector = default, Key Key = default, char Character = '\0');
