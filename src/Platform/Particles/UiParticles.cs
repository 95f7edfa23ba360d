using Brakka.Platform.Rendering;
using Brakka.Platform.UI;

namespace Brakka.Platform.Particles;

/// <summary>
/// Draws the particle system on the same UI element as part of its canvas, in the element's units, faded by the
/// canvas groups and clipped by the masks above it. The system then no longer draws in the world.
/// </summary>
public sealed class UiParticles : Graphic
{
    public UiParticles() => RaycastTarget = false;

    private ParticleSystem? System => GetComponent<ParticleSystem>();

    protected internal override void OnEnable()
    {
        base.OnEnable();
        if (System is { } system) system.DrawnByCanvas = true;
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        if (System is { } system) system.DrawnByCanvas = false;
    }

    protected internal override void Emit(DisplayList list, in UiDrawContext context)
    {
        if (System is not { ParticleCount: > 0 } system) return;
        system.DrawnByCanvas = true;
        system.EmitParticles(list, LocalToScreen, ShownColor(context).A, context.Clip);
    }
}
