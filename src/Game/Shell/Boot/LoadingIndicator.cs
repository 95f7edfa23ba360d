using System.Numerics;
using Brakka.Platform.Objects;
using Brakka.Platform.Timing;

namespace Brakka.Game.Shell.Boot;

/// <summary>Turns the loading spinner by an eighth every 0.1 s while it is shown.</summary>
public class LoadingIndicator : Behaviour
{
    private DelayedCall? loop;

    protected override void OnEnable()
    {
        if (loop is { IsActive: true }) return;
        loop = Delayed.Repeat(this, 0.1f, () => Transform.LocalEulerAngles += new Vector3(0, 0, -45));
    }

    protected override void OnDisable() => loop?.Kill();
}
