/*
 * Plays a list of shots as a small state machine: each shot is a move followed by a hold, and
 * after the last one comes a return. Play records the camera's pose as home, Update advances the
 * current segment, and Finish releases the controller and raises the event, whether the path
 * ended, was stopped or was disabled. With a controller the pose is only published here, and the
 * controller applies it in its LateUpdate; without one, Update writes the camera itself.
 */
using System.Numerics;
using Brakka.Platform.Diagnostics;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.Timing;

namespace Brakka.Platform.CameraControl;

/// <summary>
/// A timed camera path in game time: the camera visits each shot in turn, then blends back over
/// <see cref="EndDuration"/> to what it followed before. <see cref="Started"/> fires on <see cref="Play"/>,
/// <see cref="Finished"/> once the camera is back.
/// </summary>
public sealed class CameraCinematic : Behaviour
{
    private Camera? camera;
    /// <summary>
    /// Chosen in Play and kept until Finish, so changing Controller during a run affects only the
    /// next one.
    /// </summary>
    private CameraController2D? driver;
    private Vector2 segmentFrom;
    private float sizeFrom;
    private Vector2 homePosition;
    private float homeSize;
    private int shot;
    private bool holding;
    private float elapsed;

    public List<CinematicShot> Shots { get; } = new();
    public float EndDuration { get; set; } = 0.5f;
    public CameraEase EndEase { get; set; } = CameraEase.EaseInOut;

    /// <summary>The controller that is driven; by default the one on the main camera.</summary>
    public CameraController2D? Controller { get; set; }

    public bool IsPlaying { get; private set; }
    /// <summary>
    /// Passing the last index marks the return, so an empty shot list starts returning straight
    /// away.
    /// </summary>
    internal bool IsReturning => IsPlaying && shot >= Shots.Count;
    internal float ReturnProgress => EndDuration <= 0 ? 1 : CameraEasing.Apply(EndEase, elapsed / EndDuration);
    internal Vector2 PosePosition { get; private set; }
    internal float PoseSize { get; private set; }
    internal float HomeSize => homeSize;

    public event Action? Started;
    public event Action? Finished;

    public void Play()
    {
        if (IsPlaying) return;
        driver = Controller ?? Camera.Main?.GetComponent<CameraController2D>();
        camera = driver?.Camera ?? Camera.Main;
        // Without a camera both events still fire, so a listener waiting for the end is not left
        // hanging.
        if (camera is null)
        {
            Log.Warning($"Cinematic '{Name}' has no camera to move.");
            RaiseStarted();
            RaiseFinished();
            return;
        }
        // The pose must be set before BeginSegment, which copies it as the start of the first
        // move.
        homePosition = PosePosition = Flat(camera.Transform.Position);
        homeSize = PoseSize = camera.OrthographicSize;
        BeginSegment(0, holding: false);
        IsPlaying = true;
        driver?.Begin(this);
        RaiseStarted();
    }

    /// <summary>Ends the cinematic where it is and raises <see cref="Finished"/>.</summary>
    public void Stop()
    {
        if (!IsPlaying) return;
        Finish();
    }

    public void RaiseStarted() => Started?.Invoke();
    public void RaiseFinished() => Finished?.Invoke();

    protected internal override void Update()
    {
        if (!IsPlaying) return;
        elapsed += Time.DeltaTime;
        if (IsReturning) Return();
        else Travel();
        // IsPlaying is checked again because Return may just have finished and put the camera
        // exactly home.
        if (driver is null && camera is not null && IsPlaying)
        {
            camera.Transform.Position = new Vector3(PosePosition, camera.Transform.Position.Z);
            camera.OrthographicSize = PoseSize;
        }
    }

    protected internal override void OnDisable()
    {
        if (IsPlaying) Finish();
    }

    private void Travel()
    {
        var current = Shots[shot];
        if (holding)
        {
            // Only the position tracks the target during a hold; the size stays as the move left
            // it.
            if (current.TracksTarget && current.HasTarget) PosePosition = current.Aim;
            if (elapsed >= current.HoldDuration) BeginSegment(shot + 1, holding: false);
            return;
        }
        // Zero durations still take an update each: a shot with no move and no hold lasts two
        // updates, one for arriving and one for moving on.
        var t = current.MoveDuration <= 0 ? 1 : CameraEasing.Apply(current.Ease, elapsed / current.MoveDuration);
        PosePosition = Vector2.Lerp(segmentFrom, current.Aim, t);
        // A size of 0 or less keeps the size the segment began with. From 5 to 8, t = 0.5 gives
        // 6.5.
        PoseSize = current.OrthographicSize > 0 ? sizeFrom + (current.OrthographicSize - sizeFrom) * t : sizeFrom;
        if (elapsed < current.MoveDuration) return;
        current.Reached?.Invoke();
        BeginSegment(shot, holding: true);
    }

    private void Return()
    {
        // With a controller the pose stays frozen at the last shot, since the controller does the
        // blending from there to its live aim; blending here too would apply the progress twice.
        if (driver is null)
        {
            PosePosition = Vector2.Lerp(segmentFrom, homePosition, ReturnProgress);
            PoseSize = sizeFrom + (homeSize - sizeFrom) * ReturnProgress;
        }
        if (elapsed >= EndDuration) Finish();
    }

    /// <summary>
    /// Starts from the current pose, so segments join without a jump. Time beyond the previous
    /// segment's end is dropped, not carried over.
    /// </summary>
    private void BeginSegment(int index, bool holding)
    {
        shot = index;
        this.holding = holding;
        elapsed = 0;
        segmentFrom = PosePosition;
        sizeFrom = PoseSize;
    }

    private void Finish()
    {
        // Must be read before IsPlaying is cleared, because IsReturning depends on it. An early
        // stop gives false and leaves the camera's size as it is.
        var cameToRest = IsReturning && elapsed >= EndDuration;
        IsPlaying = false;
        if (cameToRest && camera is not null)
        {
            camera.OrthographicSize = homeSize;
            if (driver is null) camera.Transform.Position = new Vector3(homePosition, camera.Transform.Position.Z);
        }
        // The controller is released before the event fires, so a Finished handler can call Play
        // again.
        driver?.End(this);
        driver = null;
        RaiseFinished();
    }

    private static Vector2 Flat(Vector3 position) => new(position.X, position.Y);
}
