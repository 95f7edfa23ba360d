using Brakka.Platform.Diagnostics;
using Brakka.Platform.Input;
using Brakka.Platform.Objects;

namespace Brakka.Game.Shell.Input;

/// <summary>A developer touch test: logs when a touch begins outside the interface and when a touch ends.</summary>
public class LagCreator : Behaviour
{
    private bool wasDown;

    protected override void Update()
    {
        var down = PlayerInput.IsPointerDown;
        if (down && !wasDown && !PlayerInput.IsPointerOverUI) Log.Info("fguu");
        if (!down && wasDown) Log.Info("fguu");
        wasDown = down;
    }
}
