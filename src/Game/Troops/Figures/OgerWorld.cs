/*
 * Checks the oger's price at each crystal update, from Start until destruction, and passes the
 * result to the ready sign.
 */
using Brakka.Game.State;
using Brakka.Platform.Objects;
using Brakka.Platform.Particles;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Troops.Figures;

/// <summary>The oger in the village shows when his next level can be paid in crystals.</summary>
public class OgerWorld : Behaviour
{
    [Needed] public ParticleSystem? readyParticle;
    public bool voiceOverCD;

    private globalVariables.CrystalGained? onCrystal;

    /// <summary>
    /// Makes no check of its own, so the sign is first evaluated at the next crystal update.
    /// </summary>
    protected override void Start()
    {
        onCrystal ??= QuestReadyVoiceOver;
        globalVariables.OnCrystalUpdated += onCrystal;
    }

    /// <summary>
    /// Takes the crystal total from the event; the gate stays closed below level 1.
    /// </summary>
    public void QuestReadyVoiceOver(double val, double amount) =>
        ReadySign.Evaluate(ref voiceOverCD, readyParticle, globalVariables.save.OgerLvl >= 1, val >= globalVariables.GetOgerUpgradePrice());

    protected override void OnDestroy()
    {
        if (onCrystal is not null) globalVariables.OnCrystalUpdated -= onCrystal;
    }
}
