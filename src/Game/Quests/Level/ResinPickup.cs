using Brakka.Game.Battle;
using Brakka.Platform.Audio;
using Brakka.Platform.Objects;
using Brakka.Platform.Physics;

namespace Brakka.Game.Quests.Level;

/// <summary>One resin lying in the level for the hero: added to the run and paid at the victory.</summary>
public class ResinPickup : Behaviour, ITriggerEnter2D
{
    public BaseQuest? quest;

    private bool taken;

    protected override void Awake() => quest = BaseQuest.Current ?? FindObjectOfType<BaseQuest>();

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (taken || !other.Exists() || !other.CompareTag(OrcWarrior.PlayerTag)) return;
        taken = true;
        quest?.AddTempResin(1);
        Audio.Play(SoundNames.Interface.Resin, delay: 0.1f);
        PickupNumber.Show(Transform.Position, 1);
        Destroy(GameObject);
    }
}
