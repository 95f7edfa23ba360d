/*
 * Listens to rubble and resin updates from Start until destruction and feeds both into one check
 * of the engineer's price. QuestReadyVoiceOver does the check with the rubble total it is given;
 * QuestReadyVoiceOver2 calls it with the saved amount.
 */
using Brakka.Game.State;
using Brakka.Platform.Objects;
using Brakka.Platform.Particles;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Troops.Figures;

/// <summary>The engineer in the village shows when his next level can be paid in rubble.</summary>
public class EngineerWorld : Behaviour
{
    [Needed] public ParticleSystem? readyParticle;
    public bool voiceOverCD;

    private globalVariables.RubbleGained? onRubble;
    private globalVariables.HarzGained? onHarz;

    protected override void Start()
    {
        onRubble ??= QuestReadyVoiceOver;
        onHarz ??= QuestReadyVoiceOver2;
        globalVariables.OnRubbleUpdated += onRubble;
        globalVariables.OnHarzUpdated += onHarz;
        // Evaluates once right away, so the sign does not wait for the next update. The zeros are
        // ignored.
        QuestReadyVoiceOver2(0, 0);
    }

    /// <summary>
    /// Level 0 keeps the gate closed, however much rubble there is.
    /// </summary>
    public void QuestReadyVoiceOver(double val, double amount) =>
        ReadySign.Evaluate(ref voiceOverCD, readyParticle, globalVariables.save.EngineerLvl >= 1, val >= globalVariables.GetEngineerUpgradePrice());

    public void QuestReadyVoiceOver2(int val, int amount) => QuestReadyVoiceOver(globalVariables.save.Rubble, 0);

    /// <summary>
    /// The handlers are still null if Start never ran, and then there is nothing to remove.
    /// </summary>
    protected override void OnDestroy()
    {
        if (onRubble is not null) globalVariables.OnRubbleUpdated -= onRubble;
        if (onHarz is not null) globalVariables.OnHarzUpdated -= onHarz;
    }
}
