/*
 * Works the texture offset out afresh each frame from the time since start, so no rounding error
 * builds up. Start keeps the material's own offset and OnDisable puts it back, because Update
 * changes the material in place.
 */
using System.Numerics;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.Timing;

namespace Brakka.Game.Shell.View;

/// <summary>Scrolls its renderer's texture upwards without end (running water, drifting clouds).</summary>
public class TextureMover : Behaviour
{
    public float scrollSpeed;
    public Vector2 savedOffset;
    public SpriteRenderer? quadRenderer;

    protected override void Awake() => quadRenderer = GetComponent<SpriteRenderer>();

    protected override void Start()
    {
        if (quadRenderer?.SharedMaterial is { } material) savedOffset = material.MainTextureOffset;
    }

    protected override void Update()
    {
        if (quadRenderer?.SharedMaterial is not { } material) return;
        // The remainder keeps the sign of a negative speed, so -0.25 becomes 0.75 below and y
        // stays within 0 to 1.
        var y = (float)(Time.TimeSinceStart * scrollSpeed % 1.0);
        material.MainTextureOffset = new Vector2(savedOffset.X, y < 0 ? y + 1 : y);
    }

    protected override void OnDisable()
    {
        if (quadRenderer?.SharedMaterial is { } material) material.MainTextureOffset = savedOffset;
    }
}
