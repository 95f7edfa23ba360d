using Brakka.Platform.Materials;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.Timing;

namespace Brakka.Content.Scenes.Test;

/// <summary>Swings its sprite's dissolve between nearly gone and whole, and flashes it at each turn.</summary>
public sealed class FxShowcaseDissolve : Behaviour
{
    protected override void Update()
    {
        var renderer = GetComponent<SpriteRenderer>();
        if (renderer?.SharedMaterial is not { } material) return;
        var swing = MathF.Sin((float)Time.TimeSinceStart * 1.5f);
        material.SetFloat(MaterialProperty.Dissolve, -0.45f + 0.4f * swing);
        material.SetFloat(MaterialProperty.FlashAmount, Math.Max(0, swing - 0.8f) * 3);
    }
}
