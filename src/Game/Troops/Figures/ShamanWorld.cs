/*
 * Passes the saved wood and the shaman's price to ReadySign at start and whenever wood or resin
 * changes, so the particles follow what the player can pay. Start subscribes both handlers and
 * OnDestroy removes the same delegates; voiceOverCD carries the latch from one call to the next.
 */
using Brakka.Game.State;
using Brakka.Platform.Objects;
using Brakka.Platform.Particles;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Troops.Figures;

/// <summary>The shaman in the village shows when his next level can be paid in wood.</summary>
public class ShamanWorld : Behaviour
{
    [Needed] public ParticleSystem? readyParticle;
    public bool voiceOverCD;

    private globalVariables.WoodGained? onWood;
    private globalVariables.HarzGained? onHarz;

    protected override void Start()
    {
        onWood ??= QuestReadyVoiceOver;
        onHarz ??= QuestReadyVoiceOver2;
        globalVariables.OnWoodUpdated += onWood;
        globalVariables.OnHarzUpdated += onHarz;
        QuestReadyVoiceOver2(0, 0);
    }

    public void QuestReadyVoiceOver(double val, double amount) =>
        ReadySign.Evaluate(ref voiceOverCD, readyParticle, globalVariables.save.ShamanLvl >= 1, val >= globalVariables.GetShamanUpgradePrice());

    /// <summary>
    /// Ignores its arguments, because a resin count must not be compared with a wood price; the
    /// balance comes from the save.
    /// </summary>
    public void QuestReadyVoiceOver2(int val, int amount) => QuestReadyVoiceOver(globalVariables.save.Wood, 0);

    protected override void OnDestroy()
    {
        if (onWood is not null) globalVariables.OnWoodUpdated -= onWood;
        if (onHarz is not null) globalVariables.OnHarzUpdated -= onHarz;
    }
}
