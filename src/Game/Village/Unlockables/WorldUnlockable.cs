/*
 * Decides from the save whether a village object is shown, and how it appears. OnEnable hides it,
 * follows the sources still short of their thresholds and runs SpriteVisibility, which each change
 * event runs again. An unlock goes through GrabCameraAttension: silently if it was already earned
 * on enabling, else with SpritzEffect, after a camera turn where wanted. The effect leads by
 * delayed calls to ResetCamera and ReenablePan. The field tween holds the latest of these calls,
 * and OnDestroy kills it.
 */
using Brakka.Game.Shell.Popups;
using Brakka.Game.State;
using Brakka.Game.Village.Cameras;
using Brakka.Platform.Audio;
using Brakka.Platform.CameraControl;
using Brakka.Platform.Objects;
using Brakka.Platform.Particles;
using Brakka.Platform.Rendering;
using Brakka.Platform.Timing;
using Brakka.Platform.Tweening;

namespace Brakka.Game.Village.Unlockables;

/// <summary>
/// A village object that shows up once a progress value reaches <see cref="progressValue"/> and, with an end,
/// hides again once the end value reaches <see cref="untilValue"/>. Unlocked in front of the player it plays a
/// build effect, and with <see cref="isCameraAttensionGrabber"/> the camera turns to it for a moment.
/// </summary>
public partial class WorldUnlockable : Behaviour
{
    /// <summary>At or above this end threshold the object has no end.</summary>
    public const int NoEnd = 5001;
    private const float FadeSeconds = 0.1f;
    private const int BuildParticles = 30;

    public BasedON basedOn = BasedON.AxeLevel;
    public int progressValue = 1;
    /// <summary>
    /// The default lies above NoEnd, so an object has no end unless a smaller number is set.
    /// </summary>
    public int untilValue = 99999;
    public BasedON basedOnuntilOverride = BasedON.None;
    public List<GameObject> linkedGameobject = new();
    public List<GameObject> oppositeLinkedGameobject = new();
    public bool isCameraAttensionGrabber;
    public bool removeBuildParticle = true;
    public List<Action> activateFunctions = new();
    public List<Action> clickFunctions = new();
    public SpriteRenderer? spriteRenderer;
    public bool isActive;
    /// <summary>
    /// Set in OnEnable when the threshold is still ahead, so an object unlocked earlier appears
    /// without effect or camera turn.
    /// </summary>
    public bool canGrabAttension;
    public CameraController2D? cam;
    public PanAndZoom? pan;
    public DelayedCall? tween;
    public PopupHolder? popupHolder;

    protected override void Awake() =>
        popupHolder = GameObject.FindWithTag(PopupHolder.TagName)?.GetComponent<PopupHolder>();

    protected override void OnEnable()
    {
        spriteRenderer = GetComponent<SpriteRenderer>();
        Fade(0);
        // The zeppelin is followed even when its threshold is already reached; other sources only
        // while they are below theirs.
        if (basedOn == BasedON.ZeppelinLvl) Listen(basedOn, true);
        else if (basedOn != BasedON.None && Below(basedOn, progressValue))
        {
            Listen(basedOn, true);
            if (TakesCamera(basedOn)) canGrabAttension = true;
        }
        if (basedOnuntilOverride != BasedON.None && Below(basedOnuntilOverride, untilValue)) Listen(basedOnuntilOverride, true);
        SpriteVisibility(0);
    }

    protected override void OnDisable()
    {
        if (spriteRenderer.Exists()) Tweens.Kill(spriteRenderer!);
        // Goes through all sources rather than the two fields, so no subscription depends on what
        // the fields hold now.
        foreach (var source in Enum.GetValues<BasedON>()) ListenAll(source);
    }

    protected override void OnDestroy() => tween?.Kill();

    public int GetValue() => ValueOf(basedOn);

    /// <summary>
    /// Without an end source of its own, the start source also decides the end: with progressValue
    /// 3 and untilValue 6 the object shows at 3, 4 and 5.
    /// </summary>
    public int GetUntilValue() => basedOnuntilOverride == BasedON.None ? GetValue() : ValueOf(basedOnuntilOverride);

    /// <summary>
    /// Ignores the number passed in and reads the save instead, so start and end events can share
    /// it and OnEnable can pass 0.
    /// </summary>
    public void SpriteVisibility(int val)
    {
        if (GetValue() < progressValue)
        {
            Deactivate();
            return;
        }
        if (GetUntilValue() >= untilValue)
        {
            RemoveListener2();
            Deactivate();
            return;
        }
        isActive = true;
        GrabCameraAttension();
        // With an end, the start subscription stays, since the same source may have to report the
        // end.
        if (untilValue >= NoEnd) RemoveListener1();
    }

    /// <summary>
    /// Shows the object without checking the thresholds and leaves the subscriptions alone, so a
    /// later event can still hide it.
    /// </summary>
    public void Activate()
    {
        isActive = true;
        GrabCameraAttension();
    }

    public void Deactivate()
    {
        isActive = false;
        ShowLinked(false);
        Fade(0);
    }

    public void GrabCameraAttension()
    {
        if (isCameraAttensionGrabber && canGrabAttension)
        {
            if (popupHolder.Exists())
            {
                popupHolder!.lvlUpTarget = null;
                popupHolder.Close();
            }
            cam ??= CameraFocus.Controller;
            pan ??= CameraFocus.Pan;
            if (cam is not null && pan is not null) CameraFocus.Take(cam, pan, Transform);
            // The linked objects and the sprite wait for this second too, so they appear once the
            // camera has had time to turn.
            tween = Delayed.Call(this, 1, SpritzEffect);
            return;
        }
        ShowLinked(true);
        if (canGrabAttension)
        {
            SpritzEffect();
            return;
        }
        // No effect is played on this silent path, so the particles are not needed.
        if (removeBuildParticle) DestroyBuildParticle();
        RunAll(activateFunctions);
        Fade(1);
    }

    public void SpritzEffect()
    {
        ShowLinked(true);
        RunAll(activateFunctions);
        Fade(1);
        GetComponentInChildren<ParticleSystem>()?.Emit(BuildParticles);
        tween = Delayed.Call(this, 1, ResetCamera);
        Audio.Play(SoundNames.Interface.BuildingConstruction);
    }

    public void DestroyBuildParticle()
    {
        // Takes the first particle system found, even an inactive one, and destroys its whole game
        // object.
        if (GetComponentInChildren<ParticleSystem>(includeInactive: true) is { } particles) Destroy(particles.GameObject);
    }

    public void ResetCamera()
    {
        cam ??= CameraFocus.Controller;
        cam?.RemoveCameraTarget(Transform);
        // An unlock without a camera turn also gets here; unless pan was set beforehand, the chain
        // ends at this point.
        if (pan is null) return;
        if (cam is not null) CameraFocus.SetPanTargetHorizontal(cam, pan, 1);
        tween = Delayed.Call(this, 1, ReenablePan);
    }

    public void ReenablePan()
    {
        // Below house level 2 the pan is not enabled again from here.
        if (globalVariables.save.HousesLvl < 2) return;
        pan ??= CameraFocus.Pan;
        if (pan is not null) CameraFocus.ReenablePan(pan);
    }

    public void Click()
    {
        if (isActive && clickFunctions.Count > 0) RunAll(clickFunctions);
    }

    public void RemoveListener1() => Listen(basedOn, false);

    public void RemoveListener2() => Listen(basedOnuntilOverride, false);

    private void ShowLinked(bool shown)
    {
        foreach (var linked in linkedGameobject) linked.SetActive(shown);
        foreach (var opposite in oppositeLinkedGameobject) opposite.SetActive(!shown);
    }

    private void Fade(float alpha)
    {
        if (!spriteRenderer.Exists()) return;
        // Ends a fade still running, so that showing and hiding in quick succession do not pull at
        // the same sprite.
        Tweens.Kill(spriteRenderer!);
        spriteRenderer!.FadeTo(alpha, FadeSeconds);
    }

    private static void RunAll(List<Action> actions)
    {
        // Runs over a copy, so an action may add or remove entries; an added one first runs the
        // next time.
        foreach (var action in actions.ToArray()) action();
    }
}
