using System.Numerics;
using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;
using Brakka.Platform.Physics;
using Brakka.Platform.Rendering;
using Brakka.Platform.UI;

namespace Brakka.Platform.Input;

/// <summary>
/// Plays a finger and a keyboard into a headless host for tests: taps, clicks on objects found by reference or
/// path, drags and keys, each stepping the frames a real touch would take.
/// </summary>
public sealed class PointerDriver(GameHost host)
{
    public InputSystem Input { get; } = InputSystem.Of(host.Engine);

    /// <summary>Puts the finger down at a screen point and runs the frame.</summary>
    public void Press(Vector2 screenPoint)
    {
        Input.MovePointer(screenPoint);
        Input.PressPointer();
        host.Step();
    }

    public void MoveTo(Vector2 screenPoint)
    {
        Input.MovePointer(screenPoint);
        host.Step();
    }

    /// <summary>Lifts the finger off the screen and runs the frame.</summary>
    public void Release()
    {
        Input.ReleasePointer();
        Input.LiftPointer();
        host.Step();
    }

    /// <summary>A touch at a point: down in one frame, up in the next.</summary>
    public void Tap(Vector2 screenPoint)
    {
        Press(screenPoint);
        Release();
    }

    /// <summary>Taps the middle of an object on the screen; true when the touch landed on it or on something inside it.</summary>
    public bool Click(GameObject target)
    {
        var point = ScreenPointOf(target);
        var hit = Input.Raycast(point).GameObject;
        Tap(point);
        return hit is not null && hit.Transform.IsChildOf(target.Transform);
    }

    /// <summary>Taps an object found by its path of names from a root object, such as "Canvas/Panel/Buy".</summary>
    public bool Click(string path) => Click(Find(path));

    /// <summary>Presses at one point, moves to another over some frames and lets go there.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Press(from);
        for (var i = 1; i <= Math.Max(1, frames); i++) MoveTo(Vector2.Lerp(from, to, i / (float)Math.Max(1, frames)));
        Release();
    }

    public void Drag(GameObject from, GameObject to, int frames = 10) => Drag(ScreenPointOf(from), ScreenPointOf(to), frames);

    /// <summary>Presses and releases a key within one frame.</summary>
    public void PressKey(Key key)
    {
        Input.PressKey(key);
        Input.ReleaseKey(key);
        host.Step();
    }

    public void Back() => PressKey(Key.Escape);

    public void Type(string text)
    {
        foreach (var character in text) Input.TypeCharacter(character);
        host.Step();
    }

    /// <summary>Where an object shows on the screen: a UI element's middle, a collider's middle, or else its position.</summary>
    public static Vector2 ScreenPointOf(GameObject target)
    {
        if (target.Transform is RectTransform rect)
        {
            rect.GameObject.GetComponentInParent<Canvas>()?.RootCanvas.Refresh();
            return rect.ScreenRect.Center;
        }
        var camera = Camera.Main ?? throw new InvalidOperationException($"No main camera shows '{target.Name}'.");
        var world = target.GetComponent<Collider2D>() is { } collider ? collider.Bounds.Center : new Vector2(target.Transform.Position.X, target.Transform.Position.Y);
        var screen = camera.WorldToScreenPoint(new Vector3(world, 0));
        return new Vector2(screen.X, screen.Y);
    }

    public static GameObject Find(string path)
    {
        var names = path.Split('/', 2);
        var root = GameObject.Find(names[0]) ?? throw new InvalidOperationException($"No object named '{names[0]}' is loaded.");
        if (names.Length == 1) return root;
        return root.Transform.Find(names[1])?.GameObject ?? throw new InvalidOperationException($"'{names[0]}' has nothing at '{names[1]}'.");
    }
}
