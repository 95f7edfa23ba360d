using Brakka.Game.Battle;
using Brakka.Game.State;
using Brakka.Platform.Audio;
using Brakka.Platform.Objects;
using Brakka.Platform.Physics;

namespace Brakka.Game.Quests.Level;

/// <summary>
/// Wood lying in the level, taken by the hero alone. It goes into the run's wood, which only the victory pays;
/// the floating number merely shows it.
/// </summary>
public class WoodPickUp : Behaviour, ITriggerEnter2D
{
    public float woodFactor = 1;
    public BaseQuest? quest;

    private bool taken;

    protected override void Awake() => quest = BaseQuest.Current ?? FindObjectOfType<BaseQuest>();

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (taken || !other.Exists() || !other.CompareTag(OrcWarrior.PlayerTag)) return;
        taken = true;
        double wood = Wood(woodFactor);
        quest?.AddTempWood(wood);
        Audio.PlayOneShot(SoundNames.Interface.GotWood);
        PickupNumber.Show(Transform.Position, wood);
        Destroy(GameObject);
    }

    /// <summary>The wood of one pickup at the saved quest level.</summary>
    public static double Wood(float woodFactor)
    {
        var save = globalVariables.save;
        int q = save.QuestsLvl;
        float d = globalVariables.GetDoggyMultiplier(save.DoggyLvl);
        float level = d * ((500 * q + 500) * (q + 1));
        double pack = globalVariables.GetWoodPackGriffinSmallBenefit();
        int vip = globalVariables.GetVipLevel(true) > 1 ? 2 : 1;
        if (0.5 * pack > level) return 0.5 * pack * woodFactor * vip;
        return level * vip;
    }
}
