using Brakka.Platform.Particles;

namespace Brakka.Game.Troops.Figures;

/// <summary>
/// A village figure's sign that the next level can be paid: behind a closed gate nothing changes; a covered price
/// starts the particles once (a running sign is not restarted), an uncovered one stops them.
/// </summary>
public static class ReadySign
{
    public static void Evaluate(ref bool latch, ParticleSystem? particle, bool gateOpen, bool covered)
    {
        if (!gateOpen) return;
        if (covered)
        {
            if (latch) return;
            latch = true;
            particle?.Play();
            return;
        }
        latch = false;
        particle?.Stop();
    }
}
