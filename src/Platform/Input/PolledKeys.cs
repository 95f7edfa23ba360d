namespace Brakka.Platform.Input;

/// <summary>
/// Turns a keyboard that is polled once a frame (the presses queued since the last poll, and whether the key is
/// down now) into the press and release reports of <see cref="InputSystem"/>. A key pressed and let go between two
/// polls is reported as a press and a release in the same frame, so even the shortest tap of the back key counts.
/// </summary>
public sealed class PolledKeys(InputSystem input)
{
    private readonly HashSet<Key> down = new();

    public void Report(Key key, int presses, bool isDown)
    {
        var wasDown = down.Contains(key);
        if (wasDown && (presses > 0 || !isDown)) input.ReleaseKey(key);
        for (var i = 0; i < presses; i++)
        {
            input.PressKey(key);
            if (i < presses - 1 || !isDown) input.ReleaseKey(key);
        }
        if (isDown) down.Add(key);
        else down.Remove(key);
    }
}
