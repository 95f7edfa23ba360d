/*
 * Moves the glint across its parent rectangle in a repeating cycle of sweep and pause, restarted
 * on each enable.
 */
using System.Numerics;
using Brakka.Platform.Objects;
using Brakka.Platform.UI;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Shell.View;

/// <summary>A glint that sweeps over a full progress bar while the component is enabled.</summary>
public class BarShine : Behaviour
{
    [Needed] public RectTransform? glint;
    public float sweepSeconds = 1.2f;
    public float pauseSeconds = 0.8f;

    private float elapsed;

    protected override void OnEnable()
    {
        elapsed = 0;
        glint?.GameObject.SetActive(true);
    }

    protected override void OnDisable() => glint?.GameObject.SetActive(false);

    protected override void Update()
    {
        if (glint?.Parent is not RectTransform bar) return;
        elapsed = (elapsed + Platform.Timing.Time.DeltaTime) % (sweepSeconds + pauseSeconds);
        // With the default times a cycle lasts 2 seconds; from 1.2 on, this stays at 1 and the
        // glint waits at the far end.
        var along = Math.Min(1f, elapsed / sweepSeconds);
        var width = bar.Size.X + glint.Size.X;
        // For a bar 100 wide and a glint 20 wide, x runs from -60 to 60.
        glint.AnchoredPosition = new Vector2(-width / 2 + along * width, glint.AnchoredPosition.Y);
    }
}
