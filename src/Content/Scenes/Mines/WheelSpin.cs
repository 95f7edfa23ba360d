using System.Numerics;
using Brakka.Game.Shell.View;
using Brakka.Platform.Objects;
using Brakka.Platform.Timing;
using Brakka.Platform.Wiring;

namespace Brakka.Content.Scenes.Mines;

/// <summary>Turns a chain wheel as fast, and in the direction, that its texture mover scrolls.</summary>
public sealed class WheelSpin : Behaviour
{
    [Needed] public TextureMover? mover;

    protected override void Update()
    {
        if (mover is null || mover.scrollSpeed == 0) return;
        var angles = Transform.LocalEulerAngles;
        Transform.LocalEulerAngles = new Vector3(angles.X, angles.Y, angles.Z - mover.scrollSpeed * 240 * Time.DeltaTime);
    }
}
