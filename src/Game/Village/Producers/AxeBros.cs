/*
 * Fills a wood store tick by tick and pays it out when it is looted. The overrides hand the wood
 * field, its save field, the maximum and the tick size to VillageStore, whose Activate starts the
 * repeating AddTick and whose Write clamps each new content, redraws the bar and saves it.
 * Activate also starts the sawing sound and the voice routine, and the saw methods throw sawdust
 * only once that sound has been set. Loot ends in Empty, which writes 0 back through the same
 * path.
 */
using System.Collections;
using System.Numerics;
using Brakka.Game.State;
using Brakka.Game.Village.Tapping;
using Brakka.Platform.Audio;
using Brakka.Platform.Hosting;
using Brakka.Platform.Particles;
using Brakka.Platform.Timing;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Village.Producers;

/// <summary>The timber brothers: they saw wood into a store that an empty start fills in about three minutes.</summary>
public class AxeBros : VillageStore
{
    public delegate void Looted();

    private static readonly EngineLocal<Looted?> lootedHandlers = new();

    public static event Looted? OnLooted { add => lootedHandlers.Value += value; remove => lootedHandlers.Value -= value; }

    [Needed] public ParticleSystem? leftParticles;
    [Needed] public ParticleSystem? rightParticles;
    public int amountWoodParticles = 5;
    public double currentWood;
    public float woodTimer = 1;
    public bool orcVoicesPlaying;
    public SoundHandle? sawLoop;

    private static readonly Vector3 numberPoint = new(13.15f, -0.75f, 0);

    public double MaxWood => globalVariables.GetAxeBrosMaxWood(globalVariables.save.OrcsUpgradeLvl, globalVariables.save.AxeUpgradeLvl);

    /// <summary>
    /// Rounds up so that a small maximum still yields whole wood: a maximum of 1000 with a 1 s
    /// timer gives 5.56, so 6 a tick, and the store is full after 167 ticks. Both values are worked
    /// out on each read, so an upgrade counts from the next tick.
    /// </summary>
    public double WoodAmount => Math.Ceiling(MaxWood / 180 * woodTimer);

    public double CurrentWood
    {
        get => currentWood;
        set => Write(value);
    }

    protected override double Content { get => currentWood; set => currentWood = value; }
    protected override double StoredContent { get => globalVariables.save.AxeBrosCurrentWood; set => globalVariables.save.AxeBrosCurrentWood = value; }
    protected override double Maximum => MaxWood;
    protected override double Tick => WoodAmount;
    protected override float Timer => woodTimer;
    protected override Vector3 NumberPoint => numberPoint;

    protected override void OnDisable()
    {
        sawLoop?.Stop();
        base.OnDisable();
    }

    public override void Activate()
    {
        base.Activate();
        // The loop of an earlier activation has to end before its handle is overwritten, or
        // nothing here could stop it any more.
        sawLoop?.Stop();
        sawLoop = Audio.PlayAt(SoundNames.Objects.sawing, Transform.Position);
        // The voice routine has no end of its own, so this flag keeps a second activation from
        // starting another one beside it.
        if (orcVoicesPlaying) return;
        orcVoicesPlaying = true;
        StartRoutine(playRandomOrcVoice());
    }

    public void IncreaseWood() => AddTick();

    /// <summary>Empties the store; a full one pays double from ally level 2.</summary>
    public void Loot()
    {
        if (currentWood <= 0) return;
        double amount = currentWood;
        if (amount >= MaxWood)
        {
            if (globalVariables.GetAllyLevel() >= 2) amount *= 2;
            // Handlers run only for a full store, and before Empty, so they still see the wood in
            // place.
            lootedHandlers.Value?.Invoke();
        }
        Empty(amount, TextSpawner.TweenType.AXEBROS, TextSpawner.ResourceType.WOOD);
    }

    public void SawRight() => Saw(rightParticles);

    public void SawLeft() => Saw(leftParticles);

    public IEnumerator playRandomOrcVoice()
    {
        while (true)
        {
            yield return WaitForSeconds.Reused(Rand.Range(5f, 15f));
            // Skips its turn while another orc is speaking; otherwise it waits for the voice to
            // finish before the next pause of 5 to 15 seconds begins.
            if (!Audio.Bus("SceneOrcs").IsAnythingPlaying) yield return Audio.PlayAt(SoundNames.TimberBrosVoices.Group, Transform.Position).Finished;
        }
    }

    private void Saw(ParticleSystem? sawdust)
    {
        if (sawLoop is not null) sawdust?.Emit(amountWoodParticles);
    }
}
