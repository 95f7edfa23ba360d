/*
 * Adds a quest price check to the idle loop. Updates of wood, resin and the village level all end
 * in Evaluate, which takes the changed amount from the event and the rest from the save. It
 * updates the ready sign and plays the voice line when the sign's flag turns on. Start and
 * OnDestroy extend those of IdleLoop and must call them, as the base schedules the first animation
 * and kills the pending one.
 */
using Brakka.Game.State;
using Brakka.Platform.Audio;
using Brakka.Platform.Particles;
using Brakka.Platform.Timing;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Troops.Figures;

/// <summary>
/// The quest figure: raises his staff or points right now and then, and shows (and says) when the next quest can be
/// bought, within the quest limit and the village level the quest needs.
/// </summary>
public class MosesWorld : IdleLoop
{
    /// <summary>
    /// Seconds; both the age of the scene below which the voice line waits and the length of that
    /// wait.
    /// </summary>
    public const float VoiceWait = 2.5f;

    [Needed] public ParticleSystem? readyParticle;
    public bool voiceOverCD;

    private globalVariables.WoodGained? onWood;
    private globalVariables.HarzGained? onHarz;
    private globalVariables.HouseLevelChanged? onHouses;

    protected override (int First, int Second)? Animations => (globalVariables.animStaffUp, globalVariables.animPointingRight);

    protected override void Start()
    {
        base.Start();
        onWood ??= QuestReadyVoiceOver;
        onHarz ??= QuestReadyVoiceOver2;
        onHouses ??= OnHouseLevelChanges;
        globalVariables.OnWoodUpdated += onWood;
        globalVariables.OnHarzUpdated += onHarz;
        globalVariables.OnHouseLevelChanged += onHouses;
    }

    public void QuestReadyVoiceOver(double val, double amount) => Evaluate(val, globalVariables.save.Harz);

    public void QuestReadyVoiceOver2(int val, int amount) => Evaluate(globalVariables.save.Wood, val);

    public void OnHouseLevelChanges(int lvl) => Evaluate(globalVariables.save.Wood, globalVariables.save.Harz);

    private void Evaluate(double wood, int resin)
    {
        var save = globalVariables.save;
        // Needs village level 3, a quest level still below the current limit and the village level
        // of the next quest.
        bool gate = save.HousesLvl >= 3 && save.QuestsLvl < globalVariables.questsCurrentLimit && save.HousesLvl >= globalVariables.GetQuestsBuildingLevelRequirement();
        var price = 0;
        // Returns the price in wood and writes the price in resin to the ref argument; both must
        // be covered.
        double woodPrice = globalVariables.GetQuestsUpgradePrice(ref price);
        // Remembered before the call, which may change the flag, so that the voice line plays on
        // the change from off to on and not at each update.
        bool wasOn = voiceOverCD;
        ReadySign.Evaluate(ref voiceOverCD, readyParticle, gate, wood >= woodPrice && resin >= price);
        // One second after the scene loads the line is delayed by 2.5 s; after 2.5 s or more it
        // plays at once.
        if (!wasOn && voiceOverCD) Audio.Play(SoundNames.OrcVoices.questready, delay: Time.TimeSinceLevelLoad < VoiceWait ? VoiceWait : 0);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (onWood is not null) globalVariables.OnWoodUpdated -= onWood;
        if (onHarz is not null) globalVariables.OnHarzUpdated -= onHarz;
        if (onHouses is not null) globalVariables.OnHouseLevelChanged -= onHouses;
    }
}
