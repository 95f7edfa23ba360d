using System.Numerics;
using System.Text;
using Brakka.Platform.Hosting;

namespace Brakka.Platform.Input;

/// <summary>
/// The engine's pointer and keyboard. The host reports what it saw (pointer moves, presses, keys, typed
/// characters) between frames; at the start of the next frame the reports are replayed in order: pointer
/// events go to UI and world objects, typing goes to the focused text entry, and the keys of the frame can be
/// asked for until the frame ends.
/// </summary>
public sealed class InputSystem : FrameSystem
{
    private List<InputEvent> queue = new();
    private List<InputEvent> replaying = new();
    private readonly HashSet<Key> held = new();
    private readonly HashSet<Key> pressed = new();
    private readonly HashSet<Key> released = new();
    private readonly StringBuilder typed = new();
    private readonly PointerEvents pointer;
    private bool backTaken;

    private InputSystem(Engine engine) => pointer = new PointerEvents(engine, this);

    /// <summary>The engine's input, added to it on first use (by the host, a test driver or the on-screen keyboard).</summary>
    public static InputSystem Of(Engine engine) => engine.GetSystem<InputSystem>() ?? engine.AddSystem(new InputSystem(engine));

    public override int Order => -1000;

    public PointerEventData Primary => pointer.Data;

    /// <summary>How far, in screen pixels, a pressed pointer moves before a drag begins.</summary>
    public float DragThreshold { get; set; } = 10f;

    /// <summary>The field or keyboard that typing goes to.</summary>
    public ITextEntry? Focused { get; private set; }

    internal TouchKeyboard? Keyboard { get; set; }

    public void MovePointer(Vector2 screenPoint) => queue.Add(new InputEvent(InputEventKind.Move, screenPoint));
    public void PressPointer() => queue.Add(new InputEvent(InputEventKind.Press));
    public void ReleasePointer() => queue.Add(new InputEvent(InputEventKind.Release));

    /// <summary>The pointer leaves the screen, as a finger does after a touch.</summary>
    public void LiftPointer() => queue.Add(new InputEvent(InputEventKind.Lift));

    public void Scroll(Vector2 delta) => queue.Add(new InputEvent(InputEventKind.Scroll, delta));
    public void PressKey(Key key) => queue.Add(new InputEvent(InputEventKind.KeyDown, Key: key));
    public void ReleaseKey(Key key) => queue.Add(new InputEvent(InputEventKind.KeyUp, Key: key));
    public void TypeCharacter(char character) => queue.Add(new InputEvent(InputEventKind.Character, Character: character));

    public bool GetKey(Key key) => held.Contains(key);
    public bool GetKeyDown(Key key) => pressed.Contains(key);
    public bool GetKeyUp(Key key) => released.Contains(key);

    /// <summary>The back key (Escape) was released this frame and no text entry took it.</summary>
    public bool BackKeyReleased => released.Contains(Key.Escape) && !backTaken;

    public bool IsSubmitHeld => held.Contains(Key.Return) || held.Contains(Key.KeypadEnter);

    /// <summary>The characters typed this frame.</summary>
    public string TypedText => typed.ToString();

    /// <summary>The pointer is over a UI element that takes it, so it does not reach the world.</summary>
    public bool IsPointerOverUI => Primary.PointerCurrentRaycast.IsUI;

    /// <summary>What is under a screen point now, UI first, without sending any event.</summary>
    public RaycastResult Raycast(Vector2 screenPoint) => pointer.Raycast(screenPoint);

    public void Focus(ITextEntry? entry)
    {
        if (Focused == entry) return;
        var previous = Focused;
        Focused = entry;
        previous?.Cancel();
    }

    public override void EarlyUpdate(Engine engine)
    {
        pressed.Clear();
        released.Clear();
        typed.Clear();
        backTaken = false;
        // Input given while these are replayed waits for the next frame.
        (queue, replaying) = (replaying, queue);
        var moved = false;
        foreach (var e in replaying)
        {
            moved |= e.Kind is InputEventKind.Move or InputEventKind.Lift;
            Replay(e);
        }
        replaying.Clear();
        if (!moved) pointer.Refresh();
    }

    private void Replay(InputEvent e)
    {
        switch (e.Kind)
        {
            case InputEventKind.Move: pointer.Move(e.Vector); break;
            case InputEventKind.Press: pointer.Press(); break;
            case InputEventKind.Release: pointer.Release(); break;
            case InputEventKind.Lift: pointer.Lift(); break;
            case InputEventKind.Scroll: pointer.Scroll(e.Vector); break;
            case InputEventKind.KeyDown: KeyDown(e.Key); break;
            case InputEventKind.KeyUp: KeyUp(e.Key); break;
            case InputEventKind.Character: Typed(e.Character); break;
        }
    }

    private ITextEntry? TextTarget => Keyboard is { IsOpen: true } keyboard ? keyboard : Focused;

    private void KeyDown(Key key)
    {
        if (held.Add(key)) pressed.Add(key);
        if (key == Key.Backspace) TextTarget?.Erase();
        else if (key is Key.Return or Key.KeypadEnter) TextTarget?.Submit();
    }

    private void KeyUp(Key key)
    {
        if (held.Remove(key)) released.Add(key);
        if (key != Key.Escape || TextTarget is not { } target) return;
        backTaken = true;
        target.Cancel();
    }

    private void Typed(char character)
    {
        if (char.IsControl(character)) return;
        typed.Append(character);
        TextTarget?.Type(character);
    }
}
