/*
 * Drives the visuals of a scene change through one shared routine, TweenValue, which waits, hands
 * an interpolated value to a callback each frame and then runs a completion action. The dissolve
 * methods let it write into the public fields, and the door method lets it write into the door's
 * position. The loading tip and the orientation are set at once, without a routine.
 */
using System.Collections;
using System.Numerics;
using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;
using Brakka.Platform.Timing;

namespace Brakka;

// What the change shows: the dissolve overlays, the doors, the loading tip and the orientation.
public partial class SceneChanger
{
    public float circleDissolve = -1;
    public float squareDissolve = -1.1f;
    public float circleAlpha;
    public float squareAlpha;
    public string loadingHintKey = "";

    public void ShowCinematic(float delay)
    {
        // The overlay is made opaque at once, even when a delay holds back the dissolve.
        squareAlpha = 1;
        StartRoutine(TweenValue(-1.1f, -0.8f, 1, delay, v => squareDissolve = v, null));
    }

    /// <summary>
    /// Alpha drops to 0 only in the completion action, so the overlay stays visible while its
    /// dissolve runs back.
    /// </summary>
    public void HideCinematic() => StartRoutine(TweenValue(-0.8f, -1.1f, 1, 0, v => squareDissolve = v, () => squareAlpha = 0));

    private void SetCircleAlpha(float alpha) => circleAlpha = alpha;

    private void TweenCircleDissolve(float from, float to, float delay, Action onComplete) =>
        StartRoutine(TweenValue(from, to, 1, delay, v => circleDissolve = v, onComplete));

    private void SlideDoor(GameObject? door, float x)
    {
        if (door is null) return;
        // The starting X is read once, here; Y and Z are read again on each step, so a change made
        // to them meanwhile is kept.
        StartRoutine(TweenValue(door.Transform.LocalPosition.X, x, 0.5f, 0, v =>
        {
            var position = door.Transform.LocalPosition;
            door.Transform.LocalPosition = new Vector3(v, position.Y, position.Z);
        }, () => HideDoor(door)));
    }

    private void SetRandomLoadingHint() => loadingHintKey = "LOADING_TIP" + Rand.Range(1, 14);

    private void ClearLoadingHint() => loadingHintKey = "";

    private static void SwitchOrientation(ScreenOrientation orientation) => Screen.Orientation = orientation;

    private static IEnumerator TweenValue(float from, float to, float seconds, float delay, Action<float> update, Action? complete)
    {
        if (delay > 0) yield return new WaitForSeconds(delay);
        for (var t = 0f; t < seconds; t += Time.DeltaTime)
        {
            // Halfway through a one-second run from -1.1 to -0.8 this passes on -0.95.
            update(from + (to - from) * (t / seconds));
            yield return null;
        }
        // Gives the exact end value before the completion action; with zero seconds the loop is
        // skipped and this is the only update.
        update(to);
        complete?.Invoke();
    }
}
