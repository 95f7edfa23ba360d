using System.Numerics;
using Brakka.Platform.Animation;
using Brakka.Platform.Objects;
using Brakka.Platform.Wiring;

namespace Brakka.Content.Scenes.Mines;

/// <summary>
/// The ride's motion: while the elevator's animator plays its ride, the cabin sinks from the surface down the
/// shaft, eases in at the bottom and bounces once on its chains, following the ride's progress.
/// </summary>
public sealed class ElevatorRide : Behaviour
{
    public const string RideState = "Ride";

    [Needed] public Transform? cabin;
    public float topY;
    public float bottomY;

    protected override void LateUpdate()
    {
        if (cabin is null || GetComponent<Animator>() is not { } anim) return;
        var info = anim.GetCurrentStateInfo(0);
        if (!info.IsName(RideState)) return;
        float t = Math.Clamp(info.NormalizedTime, 0, 1);
        cabin.LocalPosition = new Vector3(cabin.LocalPosition.X, HeightAt(t), cabin.LocalPosition.Z);
    }

    private float HeightAt(float t)
    {
        const float start = 0.08f, arrive = 0.8f;
        if (t < start) return topY;
        if (t < arrive)
        {
            float share = (t - start) / (arrive - start);
            float eased = share * share * (3 - 2 * share);
            return topY + (bottomY - topY) * eased;
        }
        float bounce = MathF.Sin((t - arrive) / (1 - arrive) * MathF.PI * 2) * 0.4f * (1 - (t - arrive) / (1 - arrive));
        return bottomY + bounce;
    }
}
