using System.Numerics;
using Brakka.Platform.Objects;
using Brakka.Platform.Timing;
using Brakka.Platform.Wiring;

namespace Brakka.Content.Scenes.Zeppelin;

/// <summary>
/// A cloud of the expedition's sky: it drifts left on the wind and lags behind the camera by its depth, and wraps
/// round to the far side once it has left the view, so a few clouds fill an endless sky.
/// </summary>
public sealed class CloudDrift : Behaviour
{
    [Needed] public Transform? view;
    public float depth = 0.5f;
    public float wind = 0.4f;
    public float span = 60;

    private float offset;
    private float lastViewX;

    protected override void Start()
    {
        offset = Transform.Position.X - (view?.Position.X ?? 0);
        lastViewX = view?.Position.X ?? 0;
    }

    protected override void Update()
    {
        float viewX = view?.Position.X ?? 0;
        offset -= (viewX - lastViewX) * depth + wind * Time.DeltaTime;
        lastViewX = viewX;
        if (offset < -span / 2) offset += span;
        Transform.Position = new Vector3(viewX + offset, Transform.Position.Y, Transform.Position.Z);
    }
}
