using Brakka.Platform.Objects;
using Brakka.Platform.Timing;

namespace Brakka.Content.Scenes.Quests;

/// <summary>Turns the stun stars round over a stunned fighter, once a second.</summary>
public sealed class Spinner : Behaviour
{
    protected override void Update() =>
        Transform.LocalEulerAngles = Transform.LocalEulerAngles with { Z = (Transform.LocalEulerAngles.Z + 360 * Time.DeltaTime) % 360 };
}
