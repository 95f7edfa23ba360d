using System.Numerics;
using Brakka.Platform.Input;
using Raylib_cs;
using Key = Brakka.Platform.Input.Key;

namespace Brakka.Desktop.Input;

/// <summary>
/// Reports this frame's mouse and keyboard to the engine's input system: the mouse as the finger (leaving the
/// game surface lifts it), the keys the game reads, and the characters typed.
/// </summary>
public sealed class EngineInputFeed
{
    private static readonly (KeyboardKey Raylib, Key Game)[] keys =
    [
        (KeyboardKey.Escape, Key.Escape),
        (KeyboardKey.Enter, Key.Return),
        (KeyboardKey.KpEnter, Key.KeypadEnter),
        (KeyboardKey.Backspace, Key.Backspace),
        (KeyboardKey.Delete, Key.Delete),
        (KeyboardKey.Tab, Key.Tab),
        (KeyboardKey.Space, Key.Space),
        (KeyboardKey.Left, Key.Left),
        (KeyboardKey.Right, Key.Right),
        (KeyboardKey.Up, Key.Up),
        (KeyboardKey.Down, Key.Down),
        (KeyboardKey.Home, Key.Home),
        (KeyboardKey.End, Key.End),
        (KeyboardKey.A, Key.A),
        (KeyboardKey.D, Key.D),
        (KeyboardKey.W, Key.W),
        (KeyboardKey.J, Key.J),
        (KeyboardKey.X, Key.X),
    ];

    // Raylib queues every press of the frame, also one already let go, which its pressed and released tests miss.
    private readonly List<KeyboardKey> presses = new();
    private PolledKeys? polled;
    private bool pointerShown;
    private Vector2 lastPosition;

    /// <summary>Reports the pointer and keys as the window saw them at its latest poll of events (called after every poll).</summary>
    public void Feed(InputState state, InputSystem input)
    {
        var onSurface = state.PointerInside || state.PointerHeld;
        if (onSurface && (!pointerShown || state.PointerPosition != lastPosition)) input.MovePointer(state.PointerPosition);
        // A release comes first: a click given late ends when the next press begins.
        if (state.PointerReleased) input.ReleasePointer();
        if (state.PointerPressed && onSurface) input.PressPointer();
        if (!onSurface && pointerShown) input.LiftPointer();
        if (state.WheelDelta != 0 && onSurface) input.Scroll(new Vector2(0, state.WheelDelta));
        (pointerShown, lastPosition) = (onSurface, state.PointerPosition);

        polled ??= new PolledKeys(input);
        presses.Clear();
        for (var key = Raylib.GetKeyPressed(); key != 0; key = Raylib.GetKeyPressed()) presses.Add((KeyboardKey)key);
        foreach (var (raylib, game) in keys)
        {
            polled.Report(game, PressesOf(raylib), Raylib.IsKeyDown(raylib));
            if (game == Key.Backspace && Raylib.IsKeyPressedRepeat(raylib)) input.PressKey(game);
        }
        for (var character = Raylib.GetCharPressed(); character != 0; character = Raylib.GetCharPressed())
            if (character <= char.MaxValue) input.TypeCharacter((char)character);
    }

    private int PressesOf(KeyboardKey key)
    {
        var count = 0;
        foreach (var pressed in presses)
            if (pressed == key) count++;
        return count;
    }
}
