/*
 * Holds the tower's scene references and lifecycle, and decides what a click means. Awake places
 * everything from the saved depth and state, and Start hooks up the energy timer and, at depth 11,
 * the pending change to the elevator. OnClick then leads to the popup, a refusal or a drill tap,
 * depending on dig mode and the timer. OnDestroy undoes the subscriptions and kills the running
 * delayed call.
 */
using System.Numerics;
using Brakka.Game.Quests;
using Brakka.Game.Shell.Boot;
using Brakka.Game.Shell.Popups;
using Brakka.Game.State;
using Brakka.Platform.Animation;
using Brakka.Platform.Audio;
using Brakka.Platform.Objects;
using Brakka.Platform.Timing;
using Brakka.Platform.Tweening;
using Brakka.Platform.UI;
using Brakka.Platform.Wiring;
using Timer = Brakka.Game.State.Timers.Timer;

namespace Brakka.Game.Mines;

/// <summary>
/// The drill tower at the village's east end. Its phase comes from the save alone: built up level by level
/// through its popup, then drilled down depth by depth in dig mode, and at the bottom it turns into the elevator
/// to the crystal mines. Dig mode itself is never saved: every visit of the village starts outside it.
/// </summary>
public partial class Digger : Behaviour
{
    public const int OpensAtHouseLevel = 20;
    public const int MaxLevel = 30;
    public const int LastDepth = 10;
    /// <summary>
    /// Reaching 11 already counts as the elevator phase in the popup, which tests for depths above
    /// LastDepth, while Activate still allows the engine's hum at 11 and refuses it only beyond.
    /// </summary>
    public const int BottomDepth = 11;
    public const float DepthHeight = 3;
    public const float ShaftX = -7.1f;
    public const float MaskDrop = 3.91f;

    [Needed] public PopupHolder? popupHolder;
    [Needed] public DiggerPopup? diggerPopup;
    [Needed] public GameObject? defaultUI;
    [Needed] public GameObject[] affectedVisibleUI = [];
    [Needed] public GameObject? diggerUI;
    [Needed] public Image? progress;
    [Needed] public GameObject? diggingparticle1, diggingparticle2;
    [Needed] public Animator? anim;
    [Needed] public Transform? jumpMask, diggerMask;
    [Needed] public Transform? bohrer;
    [Needed] public RectTransform? energyUI;
    public GameObject? chatUI;
    public bool isInDigState;
    public bool checkJumpmask;
    public bool soundActivated;
    [Needed] public DiggerDigTimer? timer;
    /// <summary>
    /// Shared by the bar's drain and the delayed camera return, so only one of them can be held at
    /// a time; kill the old call before storing a new one.
    /// </summary>
    public DelayedCall? progressTween;
    public SoundHandle? diggingSound, diggerSound;
    public Tween? punchTween;

    /// <summary>
    /// Set only while the handler is subscribed, so it serves both as the delegate to remove and as
    /// the mark that there is something to remove.
    /// </summary>
    private SceneChanger.DoorsOpened? doorsOpened;

    protected override void Awake()
    {
        SetParticles(false);
        chatUI = GameObject.FindWithTag(BaseQuest.ChatTag);
        timer ??= GetComponent<DiggerDigTimer>();
        PlaceByDepth(globalVariables.save.DiggingDepth, globalVariables.save.DiggingState);
    }

    protected override void Start()
    {
        if (timer is not null)
        {
            // Subscribed before Enable, so a ready event raised during enabling would still empty
            // the bar.
            timer.OnReady += OnTimerReady;
            timer.Enable();
        }
        // A saved depth of exactly 11 means the last visit ended between the final landing and the
        // delayed depth change, so that step is made up for once the doors open.
        if (globalVariables.save.DiggingDepth == BottomDepth)
        {
            doorsOpened = ShowElevatorInstant;
            SceneChanger.OnDoorsOpened += doorsOpened;
        }
    }

    protected override void OnDisable()
    {
        if (diggerSound is { IsPlaying: true } engine) engine.Stop();
    }

    protected override void OnDestroy()
    {
        if (timer is not null)
        {
            timer.OnReady -= OnTimerReady;
            timer.Disable();
        }
        // The doors event belongs to the SceneChanger type and outlives this object; a handler
        // left on it would be called on a destroyed tower.
        if (doorsOpened is not null) SceneChanger.OnDoorsOpened -= doorsOpened;
        progressTween?.Kill();
    }

    /// <summary>The engine's hum, from the finished tower until the elevator stands in its place.</summary>
    public void Activate()
    {
        var save = globalVariables.save;
        if (save.DiggerLvl < MaxLevel) return;
        // The flag keeps repeated calls from layering a second loop over the first.
        if (save.DiggingDepth > BottomDepth || soundActivated) return;
        soundActivated = true;
        diggerSound = Audio.PlayAt(SoundNames.BattleSounds.ZeppelinLoop, SoundPlace());
    }

    public void OnClick()
    {
        if (globalVariables.save.HousesLvl < OpensAtHouseLevel) return;
        // While the drill recharges, a click in dig mode gets the no-energy signal, and outside it
        // the popup still opens, so upgrades and information stay within reach.
        if (timer is not null && timer.IsTimerRunning())
        {
            if (isInDigState) NoEnergy();
            else OpenPopup();
            return;
        }
        if (!isInDigState)
        {
            OpenPopup();
            return;
        }
        // Without a server time the energy cannot start recharging, so a bar drilled now would skip its wait.
        if (timer is not null && !timer.IsReady())
        {
            TextPopup.instance?.ShowInformationPopup(Timer.NoInternetKey, TextKeys.WARNING_CONNECT_PLATFORM_SERVICE, null, "", "");
            return;
        }
        DrillTap();
    }

    public void ShowElevatorInstant()
    {
        // Unsubscribing first makes this run once per visit, and the depth is tested again because
        // it may have moved on since Start.
        if (doorsOpened is not null) SceneChanger.OnDoorsOpened -= doorsOpened;
        doorsOpened = null;
        if (globalVariables.save.DiggingDepth == BottomDepth) globalVariables.ChangeDiggerDepth();
    }

    /// <summary>
    /// Extra drop of the drill head within one depth, added to the depth's own height. State 0, a
    /// depth not yet begun, adds nothing.
    /// </summary>
    public static float GetBohrerDepthByState(int state) => state switch
    {
        1 => -1f,
        2 => -1.55f,
        3 => -2.06f,
        _ => 0f,
    };

    private void OpenPopup()
    {
        if (popupHolder is not null && diggerPopup is not null) popupHolder.Open(diggerPopup);
    }

    private void NoEnergy()
    {
        Audio.PlayAt(SoundNames.Objects.DrillNoEnergy, SoundPlace());
        // The sound answers every click, but a new punch waits for the running one, so the scale
        // effects do not pile up.
        if (energyUI is null || punchTween is { IsPlaying: true }) return;
        punchTween = energyUI.PunchScale(new Vector3(0.2f, 0.2f, 0.2f), 0.5f, 5, 1);
    }

    private Vector3 SoundPlace() => bohrer?.Position ?? Transform.Position;

    private void SetParticles(bool shown)
    {
        diggingparticle1?.SetActive(shown);
        diggingparticle2?.SetActive(shown);
    }
}
