using Brakka.Game.Battle;
using Brakka.Platform.Audio;
using Brakka.Platform.Objects;
using Brakka.Platform.Physics;
using Brakka.Platform.Tweening;
using Brakka.Platform.UI;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Quests.Level;

/// <summary>A door that sinks into the ground (or a blast, without a door) every time the hero walks in.</summary>
public class ObjectTriggerZone : Behaviour, ITriggerEnter2D
{
    public bool noDoor;
    [Needed] public UiEvent call = new();

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.Exists() || !other.CompareTag(OrcWarrior.PlayerTag)) return;
        if (noDoor) Audio.PlayOneShot(SoundNames.Interface.explosion, pitch: 1);
        else
        {
            Transform.LocalMoveYTo(-4.81f, 0.8f);
            Audio.PlayAt(SoundNames.Objects.Dooropen, Transform.Position, pitch: 0.8f);
        }
        if (call.ListenerCount > 0) call.Invoke();
    }
}
