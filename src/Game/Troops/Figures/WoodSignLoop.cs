/*
 * Adds a wood-driven ready sign to an idle loop: each wood event goes through QuestReadyVoiceOver
 * to ReadySign, with the gate and price that the subclass supplies.
 */
using Brakka.Game.State;
using Brakka.Platform.Particles;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Troops.Figures;

/// <summary>A village figure with an idle loop whose ready sign follows wood.</summary>
public abstract class WoodSignLoop : IdleLoop
{
    [Needed] public ParticleSystem? readyParticle;
    public bool voiceOverCD;

    private globalVariables.WoodGained? onWood;

    protected abstract bool GateOpen { get; }

    protected abstract double Price { get; }

    protected override void Start()
    {
        base.Start();
        onWood ??= QuestReadyVoiceOver;
        globalVariables.OnWoodUpdated += onWood;
    }

    /// <summary>
    /// Gate and price are read again on each call, so a change in either counts from the next wood
    /// event on.
    /// </summary>
    public void QuestReadyVoiceOver(double val, double amount) => ReadySign.Evaluate(ref voiceOverCD, readyParticle, GateOpen, val >= Price);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (onWood is not null) globalVariables.OnWoodUpdated -= onWood;
    }
}
