using Brakka.Game.Shell.Popups;
using Brakka.Game.Village.Producers;
using Brakka.Game.Village.Tapping;
using Brakka.Platform.Audio;
using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;
using Brakka.Platform.Timing;
using Brakka.Platform.Tweening;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Shop;

/// <summary>
/// The mushroom that pops out of the crystal mines' ground. A tap sends it back down; the roll then pays a small
/// reward at once or offers a bigger one for a video, within a daily limit of its own.
/// </summary>
public partial class RewardMushroom : RewardCreature
{
    public enum RewardType
    {
        SMALLCRYSTALPACK,
        BIGCRYSTALPACK,
        BLOODLUST,
        SMALLPASSIVECRYSTALBOOST,
        BIGPASSIVECRYSTALBOOST,
        SMALLAUTOTAP,
        BIGAUTOTAP,
    }

    public const float HiddenY = 11;
    public const float ShownY = 6.5f;

    public delegate void MushroomLooted();

    private static readonly EngineLocal<MushroomLooted?> mushroomLootedHandlers = new();

    public static event MushroomLooted? OnMushroomLooted { add => mushroomLootedHandlers.Value += value; remove => mushroomLootedHandlers.Value -= value; }

    public TappingForResources? crystal;
    [Needed] public CrystalPile? crystalPile;
    public RewardType currentReward;

    protected override RewardVideoCounter VideoCounter => RewardVideoCounter.Mushroom;

    // The mines' crystal and panels, when the scene left them to be found.
    protected override void Start()
    {
        crystal ??= FindObjectOfType<TappingForResources>();
        popupHolder ??= GameObject.FindWithTag(PopupHolder.TagName)?.GetComponent<PopupHolder>();
    }

    protected override void OnEnable() => respawnTimer = Delayed.Call(this, initialSpawn, Spawn);

    public override void Spawn()
    {
        isAlive = true;
        float x;
        do x = Rand.Range(LeftBoundary + 7, RightBoundary - 2);
        while (IsInTheShaft(x));
        Transform.Position = new System.Numerics.Vector3(x, HiddenY, 0);
        tween = Transform.MoveYTo(ShownY, 0.5f).SetEase(Ease.InOutQuad);
    }

    /// <summary>The elevator shaft, where the mushroom never grows; its edges themselves are ground.</summary>
    public static bool IsInTheShaft(float x) => x > 67 && x < 72;

    public override void Click()
    {
        if (!isAlive || tween is not { } bob) return;
        bob.Kill();
        Audio.PlayAt(SoundNames.BattleSounds.FireArrow, Transform.Position);
        isAlive = false;
        tween = Transform.MoveYTo(HiddenY, 0.5f).SetEase(Ease.InOutQuad).OnComplete(Exploded);
    }

    private static void RaiseLooted() => mushroomLootedHandlers.Value?.Invoke();
}
