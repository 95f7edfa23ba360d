/*
 * Moves the player from the drilled shaft to the crystal mines. Go prepares the ride: it activates
 * the animation, turns the camera to the cabin and hides the interface. StartElevator,
 * ResetElevator and StopElevator then switch the chains, wheels and sounds, and FinishElevator
 * loads the next scene. The updateChains flag links these steps to Update, which redraws the chain
 * lines only while it is set.
 */
using System.Collections;
using System.Numerics;
using Brakka.Game.Quests;
using Brakka.Game.Shell.Boot;
using Brakka.Game.Shell.Lifecycle;
using Brakka.Game.Shell.View;
using Brakka.Game.State;
using Brakka.Platform.Animation;
using Brakka.Platform.Audio;
using Brakka.Platform.CameraControl;
using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.Timing;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Mines;

/// <summary>
/// The elevator that stands in the drilled shaft once the digger has reached the bottom. Its ride animation calls
/// the four ride steps and ends by loading the crystal mines; its levels only make the ride faster.
/// </summary>
public class Elevator : Behaviour
{
    [Needed] public GameObject[] leftLineTargets = [], rightLineTargets = [];
    [Needed] public LineRenderer? leftLineRenderer, rightLineRenderer;
    [Needed] public TextureMover[] upperChainWheels = [], lowerChainWheels = [];
    [Needed] public GameObject? defaultUI, fire, fireExplosion, multiplier;
    /// <summary>The rest of the village's interface (building buttons, options), hidden with it for the ride.</summary>
    [Needed] public GameObject[] affectedVisibleUI = [];
    [Needed] public Transform? follow;
    public GameObject? chatUI;
    public bool updateChains;
    public Animator? anim;
    public SoundHandle? elevatorChains;

    private Routine? voices;

    /// <summary>
    /// The line renderers get one point for each target here, before the first draw, because Draw
    /// never writes past PositionCount. The voice loop starts only with the digger at its top level
    /// and the depth beyond the last one.
    /// </summary>
    protected override void Start()
    {
        chatUI = GameObject.FindWithTag(BaseQuest.ChatTag);
        anim ??= GetComponent<Animator>();
        if (leftLineRenderer is not null) leftLineRenderer.PositionCount = leftLineTargets.Length;
        if (rightLineRenderer is not null) rightLineRenderer.PositionCount = rightLineTargets.Length;
        UpdateChains();
        var save = globalVariables.save;
        if (save.DiggerLvl >= Digger.MaxLevel && save.DiggingDepth > Digger.LastDepth) voices = StartRoutine(playRandomOrcVoice());
    }

    /// <summary>
    /// The voice loop has no exit of its own, so it has to be stopped from here.
    /// </summary>
    protected override void OnDisable() => StopRoutine(voices);

    protected override void Update()
    {
        if (updateChains) UpdateChains();
    }

    public void UpdateChains()
    {
        Draw(leftLineRenderer, leftLineTargets);
        Draw(rightLineRenderer, rightLineTargets);
    }

    /// <summary>
    /// Sets the scene up for the ride. Camera parts are looked up one by one, and one that is
    /// absent is skipped.
    /// </summary>
    public void Go()
    {
        if (anim is not null)
        {
            anim.SetBool("isActive", true);
            // Level 0 plays at 0.6 and level 4 at 3.0. Adding 1 keeps the speed above zero at
            // level 0.
            anim.SetFloat("playSpeed", (globalVariables.save.ElevatorLvl + 1) * 0.6f);
        }
        var camera = Camera.Main;
        if (camera?.GetComponent<CameraController2D>() is { } controller && follow is not null) controller.AddCameraTarget(follow, 1, 1, 0, Vector2.Zero);
        if (camera?.GetComponent<PanAndZoom>() is { } pan)
        {
            // Panning is switched off so that the player can't drag the view away during the ride.
            pan.Enabled = false;
            // The drag target stays a camera target; without its pull the camera keeps the cabin in the middle.
            if (pan.PanTarget is not null) camera.GetComponent<CameraController2D>()?.AdjustCameraTargetInfluence(pan.PanTarget, 0, 0);
        }
        if (camera?.GetComponent<CameraBoundaries>() is { } bounds)
        {
            // The bottom limit is set to the shaft's end, which the camera has to reach when it
            // follows the cabin down.
            bounds.UseBottom = true;
            bounds.Bottom = Digger.ShaftBottom;
        }
        foreach (var hidden in new[] { defaultUI, fire, fireExplosion, multiplier }) hidden?.SetActive(false);
        foreach (var hidden in affectedVisibleUI) hidden.SetActive(false);
        // The chat is reached by the method name as text, so renaming its Show method would not be
        // caught by the compiler.
        chatUI?.SendMessage("Show", false);
    }

    /// <summary>
    /// Begins the moving part of the ride. The sound handle is kept because StopElevator needs it
    /// to end the chain sound.
    /// </summary>
    public void StartElevator()
    {
        updateChains = true;
        SetWheels(1);
        Delayed.Call(this, 1, FadeBGMusic, realTime: true);
        if (follow is not null) elevatorChains = Audio.PlayFollowing(SoundNames.Objects.ElevatorChain, follow);
    }

    public void FadeBGMusic() => Audio.FadeOutGroup(SoundNames.MainTheme.Group, 2);

    /// <summary>
    /// Runs the wheels backwards with the chains redrawn, but starts no sound and no music fade.
    /// </summary>
    public void ResetElevator()
    {
        updateChains = true;
        SetWheels(-1);
    }

    /// <summary>
    /// Ends what StartElevator or ResetElevator began. After ResetElevator alone there may be no
    /// chain sound, hence the null check. The arrival sound plays at the cabin, or at the elevator
    /// itself when no cabin is set.
    /// </summary>
    public void StopElevator()
    {
        updateChains = false;
        SetWheels(0);
        elevatorChains?.Stop();
        Audio.PlayAt(SoundNames.Objects.ElevatorArrival, follow?.Position ?? Transform.Position);
    }

    public void FinishElevator() => SceneChanger.instance?.LoadScene(StartQuitHandler.CrystalMines, ScreenOrientation.Portrait);

    /// <summary>
    /// Waits 5 to 15 seconds, plays a voice and waits for it to finish before the next pause, so
    /// the loop never overlaps its own voices.
    /// </summary>
    public IEnumerator playRandomOrcVoice()
    {
        while (true)
        {
            yield return WaitForSeconds.Reused(Rand.Range(5f, 15f));
            yield return Audio.PlayAt(SoundNames.Elevator.Group, Transform.Position).Finished;
        }
    }

    /// <summary>
    /// The sign gives the direction: 1 for the ride, -1 for the reset, and 0 stands still.
    /// </summary>
    private void SetWheels(float speed)
    {
        foreach (var wheel in upperChainWheels) wheel.scrollSpeed = speed;
    }

    private static void Draw(LineRenderer? line, GameObject[] targets)
    {
        if (line is null) return;
        // Both limits count: with 3 targets and a PositionCount of 2, only points 0 and 1 are
        // written. A target list that grows after Start therefore needs a new PositionCount.
        for (var i = 0; i < targets.Length && i < line.PositionCount; i++)
        {
            var at = targets[i].Transform.Position;
            // Depth is dropped so that the whole chain is drawn in the plane z = 0, whatever the
            // depth of its targets.
            line.SetPosition(i, new Vector3(at.X, at.Y, 0));
        }
    }
}
