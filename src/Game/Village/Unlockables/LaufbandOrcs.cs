using Brakka.Platform.Audio;
using Brakka.Platform.Objects;

namespace Brakka.Game.Village.Unlockables;

/// <summary>The orcs' conveyor: once started it plays its chain sound at its place.</summary>
public class LaufbandOrcs : Behaviour
{
    public SoundHandle laufbandLoop;

    public void Activate() => laufbandLoop = Audio.PlayAt(SoundNames.Objects.ElevatorChain, Transform.Position, 0.3f, 0.3f);

    protected override void OnDestroy() => laufbandLoop.Stop();
}
