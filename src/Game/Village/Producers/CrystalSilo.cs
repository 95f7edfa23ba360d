/*
 * Fills a crystal store whose maximum and tick size are cached in fields rather than worked out on
 * each read. OnCrystalOrcsLevelUpdate refreshes both, from Awake and whenever the crystal orc or
 * ogre level changes. VillageStore does the rest: its timer calls AddTick, and Write clamps to the
 * cached maximum, moves the bar and saves. Loot pays out the content and empties the silo.
 */
using System.Numerics;
using Brakka.Game.State;
using Brakka.Game.Village.Tapping;
using Brakka.Platform.Hosting;

namespace Brakka.Game.Village.Producers;

/// <summary>The crystal silo: the cave orcs fill it in about six minutes; its maximum follows their levels.</summary>
public class CrystalSilo : VillageStore
{
    public delegate void Looted();

    private static readonly EngineLocal<Looted?> lootedHandlers = new();

    public static event Looted? OnLooted { add => lootedHandlers.Value += value; remove => lootedHandlers.Value -= value; }

    public double maxCrystals = 1;
    public double currentCrystals;
    public double crystalsAmount = 1;
    public float crystalsTimer = 1;
    public float fillDuration = 360;

    private static readonly Vector3 numberPoint = new(25, 3.5f, 0);

    /// <summary>Keeps the old maximum when asked to take one of 0 or less.</summary>
    public double MaxCrystals
    {
        get => maxCrystals;
        set
        {
            if (value > 0) maxCrystals = value;
        }
    }

    public double CurrentCrystals
    {
        get => currentCrystals;
        set => Write(value);
    }

    protected override double Content { get => currentCrystals; set => currentCrystals = value; }
    protected override double StoredContent { get => globalVariables.save.CrystalSiloCurrentCrystals; set => globalVariables.save.CrystalSiloCurrentCrystals = value; }
    protected override double Maximum => maxCrystals;
    protected override double Tick => crystalsAmount;
    protected override float Timer => crystalsTimer;
    protected override Vector3 NumberPoint => numberPoint;

    /// <summary>
    /// The real maximum has to be known before the base OnEnable writes the stored content, because
    /// that write clamps and saves: against the initial maximum of 1, a saved 500 would shrink to
    /// 1.
    /// </summary>
    protected override void Awake() => OnCrystalOrcsLevelUpdate(0);

    protected override void OnEnable()
    {
        globalVariables.OnCrystalOrcsLevelChanged += OnCrystalOrcsLevelUpdate;
        globalVariables.OnOgerLevelChanged += OnCrystalOrcsLevelUpdate;
        base.OnEnable();
    }

    protected override void OnDisable()
    {
        globalVariables.OnCrystalOrcsLevelChanged -= OnCrystalOrcsLevelUpdate;
        globalVariables.OnOgerLevelChanged -= OnCrystalOrcsLevelUpdate;
        base.OnDisable();
    }

    /// <summary>
    /// The argument is ignored, since both events and Awake share this method and the levels are
    /// read from the save.
    /// </summary>
    public void OnCrystalOrcsLevelUpdate(int val)
    {
        var save = globalVariables.save;
        MaxCrystals = globalVariables.GetCrystalSiloMaxCrystals(save.CrystalOrcsUpgradeLvl, save.CrystalUpgradeLvl);
        // Must follow the new maximum, from which it is derived: 1000 crystals over 360 s at a 1 s
        // timer give 2.78, rounded up to 3 a tick, so the silo is full after 334 ticks.
        crystalsAmount = Math.Ceiling(MaxCrystals / fillDuration * crystalsTimer);
    }

    public void IncreaseCrystals() => AddTick();

    public void Loot()
    {
        if (currentCrystals <= 0) return;
        // Unlike the timber brothers' store, a full silo pays no extra; being full only raises the
        // event, before the content is gone.
        if (currentCrystals >= maxCrystals) lootedHandlers.Value?.Invoke();
        Empty(currentCrystals, TextSpawner.TweenType.CRYSTALSILO, TextSpawner.ResourceType.CRYSTAL);
    }
}
