/*
 * Computes a camera centre each LateUpdate from weighted targets or a playing cinematic, then adds
 * shake and writes the result to the transform. The unshaken centre is kept in basePosition, which
 * carries over from frame to frame; X and Y set on the transform from elsewhere are therefore
 * overwritten. Target changes, CenterOnTargets and the cinematic's Begin and End only alter stored
 * state, which shows at the next LateUpdate.
 */
using System.Numerics;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;

namespace Brakka.Platform.CameraControl;

/// <summary>
/// Moves its camera, after every LateUpdate, towards the influence-weighted mean of its targets. While the summed
/// influence on an axis is below 1 the rest is a pull towards where the camera stood when its targets last let go:
/// one target of influence 0.5 pulls the camera half-way. Then the boundaries, the zoom limits and the shake apply;
/// a playing cinematic takes over until it ends.
/// </summary>
public sealed class CameraController2D : Behaviour
{
    /// <summary>
    /// Includes targets that are fading out; they keep their share of the aim until LateUpdate
    /// drops them.
    /// </summary>
    private readonly List<CameraTarget> targets = new();
    private CameraCinematic? cinematic;
    private Vector2 basePosition;
    /// <summary>
    /// The anchor for influence below 1, held per axis. It follows the camera while an axis has no
    /// influence and is set again when a cinematic ends.
    /// </summary>
    private Vector2 rest;

    public Camera? Camera => GetComponent<Camera>();
    public IReadOnlyList<CameraTarget> Targets => targets;
    public bool FollowHorizontal { get; set; } = true;
    public bool FollowVertical { get; set; } = true;

    /// <summary>Added to every target's place.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>Seconds the camera takes to close most of the gap to its aim; 0 snaps.</summary>
    public float Smoothness { get; set; } = 0.15f;

    public CameraCinematic? PlayingCinematic => cinematic;

    protected internal override void Awake() => basePosition = rest = Flat(Transform.Position);

    public CameraTarget AddCameraTarget(Transform transform, float horizontalInfluence = 1f, float verticalInfluence = 1f, float duration = 0f, Vector2 offset = default)
    {
        // Adding a transform twice updates its entry, as a second one would count its influence
        // double. A leaving target is not found, so adding it again creates a fresh entry beside
        // the fading one.
        var existing = GetCameraTarget(transform);
        if (existing is not null)
        {
            existing.Offset = offset;
            existing.SetInfluence(new Vector2(horizontalInfluence, verticalInfluence), duration);
            return existing;
        }
        var target = new CameraTarget(transform, new Vector2(horizontalInfluence, verticalInfluence), duration, offset);
        targets.Add(target);
        return target;
    }

    public void RemoveCameraTarget(Transform transform, float duration = 0f)
    {
        var target = GetCameraTarget(transform);
        if (target is null) return;
        // With a duration the target stays in the list and fades; LateUpdate removes it once it is
        // gone.
        if (duration <= 0) targets.Remove(target);
        else target.Leave(duration);
    }

    public void RemoveAllCameraTargets(float duration = 0f)
    {
        if (duration <= 0) targets.Clear();
        else foreach (var target in targets) target.Leave(duration);
    }

    public void AdjustCameraTargetInfluence(Transform transform, float horizontalInfluence, float verticalInfluence, float duration = 0f) =>
        GetCameraTarget(transform)?.SetInfluence(new Vector2(horizontalInfluence, verticalInfluence), duration);

    public CameraTarget? GetCameraTarget(Transform transform)
    {
        foreach (var target in targets)
            if (target.Transform == transform && !target.IsLeaving) return target;
        return null;
    }

    /// <summary>Puts the camera on its aim at once, without smoothing.</summary>
    public void CenterOnTargets() => basePosition = ClampToBoundaries(FollowAim());

    /// <summary>Where the camera's centre may be so that its view stays inside the boundaries.</summary>
    public Vector2 ClampToBoundaries(Vector2 centre)
    {
        var boundaries = GetComponent<CameraBoundaries>();
        var camera = Camera;
        // Without enabled boundaries or a camera the centre comes back unchanged.
        if (boundaries is not { Enabled: true } || camera is null) return centre;
        return boundaries.Clamp(centre, camera.HalfWidth, camera.OrthographicSize);
    }

    public Vector3 WorldToScreenPoint(Vector3 world) => Camera?.WorldToScreenPoint(world) ?? world;
    public Vector3 ScreenToWorldPoint(Vector3 screen) => Camera?.ScreenToWorldPoint(screen) ?? screen;

    internal void Begin(CameraCinematic playing) => cinematic = playing;

    internal void End(CameraCinematic finished)
    {
        // A cinematic that was replaced by a later Begin must not end the one now playing.
        if (cinematic != finished) return;
        cinematic = null;
        // Partial influence now pulls from where the cinematic left the camera, not from where it
        // stood before.
        rest = basePosition;
    }

    protected internal override void LateUpdate()
    {
        var camera = Camera;
        if (camera is null) return;
        // Following, fades and shake run on unscaled time, while the cinematic counts
        // Time.DeltaTime, so the two can run at different rates.
        var seconds = GameObject.Engine.Clock.UnscaledDeltaTime;
        foreach (var target in targets) target.Advance(seconds);
        // Runs after Advance and before the aim is computed, so targets that finished fading this
        // frame or whose transform was destroyed no longer count.
        targets.RemoveAll(t => t.IsGone || t.Transform.IsDestroyed);

        if (cinematic is { IsPlaying: true } playing) FollowCinematic(playing, camera);
        else FollowTargets(seconds);

        var panAndZoom = GetComponent<PanAndZoom>();
        // Applied after either branch, so the zoom limits also bind a cinematic's size.
        if (panAndZoom is { Enabled: true, AllowZoom: true }) camera.OrthographicSize = panAndZoom.ClampZoom(camera.OrthographicSize);

        var shake = GetComponent<CameraShake>();
        // Shake goes on a copy; added to basePosition it would build up and feed into the
        // smoothing.
        var shaken = basePosition;
        if (shake is { Enabled: true })
        {
            shake.Advance(seconds);
            shaken += shake.Offset;
        }
        Transform.Position = new Vector3(shaken, Transform.Position.Z);
    }

    private void FollowTargets(float seconds)
    {
        var aim = ClampToBoundaries(FollowAim());
        // The exponential makes smoothing independent of frame rate for a still aim. With
        // Smoothness 0.15, a 0.05 s step closes about 28% of the gap, and 0.15 s closes about 63%
        // however it is divided.
        var share = Smoothness <= 0 ? 1f : 1f - MathF.Exp(-seconds / Smoothness);
        basePosition = Vector2.Lerp(basePosition, aim, share);
    }

    private void FollowCinematic(CameraCinematic playing, Camera camera)
    {
        var position = playing.PosePosition;
        var size = playing.PoseSize;
        // Shots ignore the boundaries; only the aim blended in here is clamped. That aim is
        // recomputed each frame, so the return meets targets that moved meanwhile. With no targets
        // it is the current position, and the view stays by the last shot.
        if (playing.IsReturning)
        {
            var t = playing.ReturnProgress;
            position = Vector2.Lerp(position, ClampToBoundaries(FollowAim()), t);
            size += (playing.HomeSize - size) * t;
        }
        basePosition = position;
        camera.OrthographicSize = size;
    }

    /// <summary>
    /// Not a pure query: through AxisAim it moves the rest point on an axis without influence.
    /// </summary>
    private Vector2 FollowAim()
    {
        var weight = Vector2.Zero;
        var sum = Vector2.Zero;
        foreach (var target in targets)
        {
            var influence = target.Current;
            weight += influence;
            sum += (target.Aim + Offset) * influence;
        }
        var aim = new Vector2(AxisAim(sum.X, weight.X, ref rest.X, basePosition.X), AxisAim(sum.Y, weight.Y, ref rest.Y, basePosition.Y));
        // An axis that is not followed aims at its present position, whatever its targets say.
        if (!FollowHorizontal) aim.X = basePosition.X;
        if (!FollowVertical) aim.Y = basePosition.Y;
        return aim;
    }

    private static float AxisAim(float weighted, float weight, ref float rest, float current)
    {
        if (weight <= 0)
        {
            rest = current;
            return current;
        }
        // From weight 1 up this is the mean: targets at 0 and 10 with influence 1 each give 5.
        // Below 1 the rest point fills the remainder: a target at 10 with influence 0.25 and rest
        // 2 gives 2.5 + 1.5 = 4. Both forms agree at weight 1, so fading influence causes no jump
        // there.
        return weight >= 1 ? weighted / weight : weighted + (1 - weight) * rest;
    }

    private static Vector2 Flat(Vector3 position) => new(position.X, position.Y);
}
