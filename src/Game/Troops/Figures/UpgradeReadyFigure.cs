using Brakka.Game.State;
using Brakka.Platform.Objects;
using Brakka.Platform.Particles;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Troops.Figures;

/// <summary>A figure in the village that shows when its next level can be paid; it looks again when its currency or resin changes.</summary>
public abstract class UpgradeReadyFigure : Behaviour
{
    [Needed] public ParticleSystem? readyParticle;
    public bool voiceOverCD;

    private globalVariables.HarzGained? onHarz;

    protected abstract bool Unlocked { get; }
    protected abstract double Balance { get; }
    protected abstract double Price { get; }

    /// <summary>Adds or removes <see cref="QuestReadyVoiceOver"/> on the currency's event.</summary>
    protected abstract void ListenToCurrency(bool listen);

    protected override void Start()
    {
        onHarz ??= QuestReadyVoiceOver2;
        ListenToCurrency(true);
        globalVariables.OnHarzUpdated += onHarz;
        QuestReadyVoiceOver2(0, 0);
    }

    public void QuestReadyVoiceOver(double val, double amount) =>
        ReadySign.Evaluate(ref voiceOverCD, readyParticle, Unlocked, val >= Price);

    public void QuestReadyVoiceOver2(int val, int amount) => QuestReadyVoiceOver(Balance, 0);

    protected override void OnDestroy()
    {
        if (onHarz is null) return;
        ListenToCurrency(false);
        globalVariables.OnHarzUpdated -= onHarz;
    }
}
