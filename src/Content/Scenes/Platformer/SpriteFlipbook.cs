/*
 * Flips through the named drawings on a running clock, and does nothing while the renderer is
 * missing or the list is empty.
 */
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.Timing;

namespace Brakka.Content.Platformer;

/// <summary>Loops a renderer through a few drawings (a bat's wing beat, say).</summary>
public sealed class SpriteFlipbook : Behaviour
{
    private float clock;

    public SpriteRenderer? Renderer { get; set; }
    public string[] Frames { get; set; } = [];
    public float FrameSeconds { get; set; } = 0.15f;

    protected override void Update()
    {
        if (Renderer is null || Frames.Length == 0) return;
        clock += Time.DeltaTime;
        // Whole frame steps wrap round the list: with three frames of 0.15 s, a clock of 0.5 gives
        // step 3, which is frame 0 again.
        var frame = Frames[(int)(clock / FrameSeconds) % Frames.Length];
        // Looks the sprite up only when the name changes, not at every update.
        if (Renderer.Sprite?.Name != frame) Renderer.Sprite = Sprites.Get(frame);
    }
}
