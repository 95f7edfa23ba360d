using Brakka.Game.Shell.Popups;
using Brakka.Game.State;
using Brakka.Game.State.Numbers;
using Brakka.Game.Village.Producers;
using Brakka.Game.Village.Tapping;
using Brakka.Platform.Audio;
using Brakka.Platform.Hosting;
using Brakka.Platform.Input;
using Brakka.Platform.Objects;
using Brakka.Platform.Timing;
using Brakka.Platform.Tweening;

namespace Brakka.Game.Shop;

/// <summary>
/// The mushroom that pops out of the crystal mines' ground. A tap sends it back down; the roll then pays a small
/// reward at once or offers a bigger one for a video, within a daily limit of its own.
/// </summary>
public partial class RewardMushroom : Behaviour, IPointerDownHandler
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

    public float initialSpawn = 30;
    public float respawnTime = 60;
    public TappingForResources? crystal;
    public CrystalPile? crystalPile;
    public PopupHolder? popupHolder;
    public Platform.CameraControl.CameraBoundaries? bounds;
    public bool isAlive;
    public Tween? tween;
    public DelayedCall respawnTimer;
    public int watchedVideos;
    public StringFast fast = globalVariables.stringFastCasual2;
    public RewardType currentReward;

    // The scene's camera grows its boundaries as the village grows, so they are read at each use.
    private Platform.CameraControl.CameraBoundaries? Bounds => bounds ??= Platform.Rendering.Camera.Main?.GetComponent<Platform.CameraControl.CameraBoundaries>();
    private float LeftBoundary => Bounds?.Left ?? 0;
    private float RightBoundary => Bounds?.Right ?? 0;

    protected override void Awake() => fast = globalVariables.stringFastCasual2;

    // The mines' crystal and panels, when the scene left them to be found.
    protected override void Start()
    {
        crystal ??= FindObjectOfType<TappingForResources>();
        popupHolder ??= GameObject.FindWithTag(PopupHolder.TagName)?.GetComponent<PopupHolder>();
    }

    protected override void OnEnable() => respawnTimer = Delayed.Call(this, initialSpawn, Spawn);

    protected override void OnDestroy()
    {
        tween?.Kill();
        respawnTimer.Kill();
        Tweens.Kill(Transform);
    }

    public void Spawn()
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

    public void OnPointerDown(PointerEventData data) => Click();

    public void Click()
    {
        if (!isAlive || tween is not { } bob) return;
        bob.Kill();
        Audio.PlayAt("BattleSounds", Transform.Position, "FireArrow");
        isAlive = false;
        tween = Transform.MoveYTo(HiddenY, 0.5f).SetEase(Ease.InOutQuad).OnComplete(Exploded);
    }

    private static void RaiseLooted() => mushroomLootedHandlers.Value?.Invoke();
}
