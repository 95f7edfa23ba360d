/*
 * Turns a press on a wood or crystal source into a payout, feedback and combo progress. A pointer
 * press runs TappedTree, which spawns a floating number that credits the save, plays the hit,
 * advances the combo and then tells the OnTapped listeners; letting go runs Release, which
 * restores the rest pose. OnEnable reads the axe state and subscribes to its changes, and
 * OnDisable undoes the subscriptions and kills the timers.
 */
using System.Numerics;
using Brakka.Game.State;
using Brakka.Game.Village.Cameras;
using Brakka.Platform.Animation;
using Brakka.Platform.Audio;
using Brakka.Platform.Hosting;
using Brakka.Platform.Input;
using Brakka.Platform.Objects;
using Brakka.Platform.Particles;
using Brakka.Platform.Physics;
using Brakka.Platform.Rendering;
using Brakka.Platform.Timing;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Village.Tapping;

/// <summary>
/// A tappable source of wood (the village tree) or crystals (the cave crystal): each tap pays a floating number
/// and counts towards the combo multiplier that all sources share.
/// </summary>
public partial class TappingForResources : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    public delegate void Tapped();

    public enum ResourceType
    {
        Wood = 0,
        Crystals = 1,
    }

    private static readonly EngineLocal<Tapped?> tappedHandlers = new();

    /// <summary>
    /// Static and without arguments, so a listener hears wood and crystal taps alike and can't tell
    /// them apart.
    /// </summary>
    public static event Tapped? OnTapped { add => tappedHandlers.Value += value; remove => tappedHandlers.Value -= value; }

    public ResourceType resourceType;
    [Needed] public Animator? animTree;
    public GameObject? tapStart;
    [Needed] public SpriteRenderer? treeChopper;
    [Needed] public List<SpriteDrawing> treeChopperNormal = new();
    [Needed] public List<SpriteDrawing> treeChopperGold = new();
    [Needed] public List<SpriteDrawing> treeChopperPlatinum = new();
    [Needed] public List<SpriteDrawing> treeChopperDiamond = new();
    [Needed] public ParticleSystem? woodSpritz;
    public BoxCollider2D? boundingBox;
    public bool boundingBoxEntended;
    public List<float> clicks = new();
    public int lastTapMultiplier;
    public DelayedCall? timeout;
    public DelayedCall? stayOnMultiplierTimer;
    /// <summary>
    /// Wood taps since the last meat; CheckMeatReward leaves it between 0 and 49.
    /// </summary>
    public int tapAmount;
    public bool hasGoldAxe;
    public bool hasPlatinumAxe;
    public bool hasDiamondAxe;
    /// <summary>
    /// Multiplies the payout of a tap; 1 means plain tap power.
    /// </summary>
    public int temporaryMultiplier = 1;
    public DelayedCall? autoTapTween;
    public int currentAutotaps;
    public bool orcVoicesPlaying;

    private static readonly Vector3 woodNumberPoint = new(0, 2.1f, 0);
    private static readonly Vector3 crystalNumberPoint = new(0, 0.5f, 0);

    private readonly Action onTimeout;
    private readonly Action onMultiplierStayTimeout;
    private readonly Action autoTapPress;
    private readonly Action autoTapRelease;

    public TappingForResources()
    {
        // Field initializers can't refer to instance methods, so the delegates are bound here,
        // once, and can be reused without a new allocation.
        onTimeout = OnTimeout;
        onMultiplierStayTimeout = OnMultiplierStayTimeout;
        autoTapPress = PressAutoTap;
        autoTapRelease = ReleaseAutoTap;
    }

    protected override void Start() => boundingBox = GetComponent<BoxCollider2D>();

    protected override void OnEnable()
    {
        if (tapStart.Exists()) tapStart!.SetActive(globalVariables.save.Wood <= 0);
        // Read afresh on enabling, because changes made while the source was disabled raised no
        // handler here.
        hasGoldAxe = globalVariables.save.GoldAxe >= 2;
        // Levels 5 to 8 give platinum and 9 upwards diamond; OnVipPurchased uses the same limits,
        // so change both together.
        if (globalVariables.vip && globalVariables.GetVipLevel(true) >= 9) hasDiamondAxe = true;
        else if (globalVariables.vip && globalVariables.GetVipLevel(true) >= 5) hasPlatinumAxe = true;
        // Has to follow the flags above, which decide the set of frames.
        SetChopperImage(0);
        temporaryMultiplier = 1;
        globalVariables.OnOrcsLevelChanged += OnOrcsLevelChanged;
        globalVariables.OnAxeMultiplierChanged += OnGoldAxePurchased;
        globalVariables.OnVIPChanged += OnVipPurchased;
        globalVariables.OnVIPScoreChanged += OnVipScoreChanged;
    }

    protected override void OnDisable()
    {
        // Each subscription from OnEnable is removed, or enabling again would run every handler
        // twice.
        globalVariables.OnOrcsLevelChanged -= OnOrcsLevelChanged;
        globalVariables.OnAxeMultiplierChanged -= OnGoldAxePurchased;
        globalVariables.OnVIPChanged -= OnVipPurchased;
        globalVariables.OnVIPScoreChanged -= OnVipScoreChanged;
        autoTapTween?.Kill();
        timeout?.Kill();
        stayOnMultiplierTimer?.Kill();
    }

    public void OnPointerDown(PointerEventData data) => OnPointerDown();

    public void OnPointerUp(PointerEventData data) => OnPointerUp();

    public void OnPointerDown() => TappedTree();

    public void OnPointerUp() => Release();

    /// <summary>One tap, by hand or by the auto-tap chain.</summary>
    public void TappedTree()
    {
        woodSpritz?.Emit(3);
        if (resourceType == ResourceType.Crystals)
        {
            // Rolled once and kept, since the same result scales the amount and marks the number
            // as critical.
            float critical = GetCriticalCrystalMultiplier();
            // Uses the multiplier left by earlier taps, as ChangeTapMultiplier runs further down:
            // power 10, multiplier 3 and a critical 2 pay 60.
            Spawn(crystalNumberPoint, globalVariables.GetTapPowerCrystal() * temporaryMultiplier * critical,
                TextSpawner.TweenType.CRYSTAL, TextSpawner.ResourceType.CRYSTAL, critical);
        }
        else
        {
            float critical = GetCriticalMultiplier();
            Spawn(woodNumberPoint, globalVariables.GetTapPower() * temporaryMultiplier * critical,
                TextSpawner.TweenType.BASIC, TextSpawner.ResourceType.WOOD, critical);
        }

        animTree?.SetBool(globalVariables.animHit, true);
        Audio.PlayOneShot(resourceType == ResourceType.Crystals ? SoundNames.Interface.crystalhit : SoundNames.Interface.Treehacking);
        VillageCamera.Shake(0);
        SetChopperImage(1);
        // The hint goes for good with the first tap, hence the Exists checks.
        if (tapStart.Exists()) Destroy(tapStart);
        ChangeTapMultiplier();
        if (resourceType == ResourceType.Wood) CheckMeatReward();
        // Raised last, so listeners run after the payout, the combo step and the meat count.
        tappedHandlers.Value?.Invoke();
    }

    public float GetCriticalMultiplier() => RollCritical(globalVariables.save.CRITICAL_WOOD);

    public float GetCriticalCrystalMultiplier() => RollCritical(globalVariables.save.CRITICAL_CRYSTAL);

    private void Release()
    {
        animTree?.SetBool(globalVariables.animHit, false);
        SetChopperImage(0);
    }

    /// <summary>
    /// The percentage is divided by 100f because whole-number division would turn 25 into 0; 25
    /// doubles the payout for draws below 0.25.
    /// </summary>
    private static float RollCritical(int percent) => Platform.Hosting.Rand.Value < percent / 100f ? 2f : 1f;

    private static void Spawn(Vector3 point, double value, TextSpawner.TweenType tween, TextSpawner.ResourceType resource, float critical)
    {
        var number = VillagePool.Take(VillagePool.TextSpawn, point);
        // TextSpawner.Spawn does the crediting as well as the display, so the value passed must
        // already include every multiplier.
        number?.GetComponent<TextSpawner>()?.Spawn(value, tween, resource, critical > 1);
    }
}
