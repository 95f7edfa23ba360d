using Brakka.Platform.Objects;
using Brakka.Platform.Tweening;
using Brakka.Platform.Wiring;

namespace Brakka.Content.Scenes.Quests;

/// <summary>A gate's opening: its bars rise out of the way, called by the gate's animation when it is told to open.</summary>
public sealed class GateRise : Behaviour
{
    public const float Height = 3.6f;
    public const float Seconds = 0.6f;

    [Needed] public Transform? look;

    public void Rise() => look?.LocalMoveYTo(Height, Seconds);
}
