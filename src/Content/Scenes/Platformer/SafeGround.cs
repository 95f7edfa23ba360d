using System.Numerics;
using Brakka.Platform.Objects;
using Brakka.Platform.Platformer;

namespace Brakka.Content.Scenes.Platformer;

/// <summary>Where the hero last stood on solid ground, so that a fall into a pit puts him back there.</summary>
public sealed class SafeGround : Behaviour
{
    public Vector2 LastStood { get; private set; }

    protected override void Start() => LastStood = new Vector2(Transform.Position.X, Transform.Position.Y);

    protected override void Update()
    {
        if (GetComponent<PlatformerController>() is { IsGrounded: true }) LastStood = new Vector2(Transform.Position.X, Transform.Position.Y);
    }

    /// <summary>How far back from the edge he left the hero is put, so that he does not stand on its very lip.</summary>
    public const float BackFromEdge = 0.8f;

    /// <summary>Back on the last ground, a step short of the edge he went over, standing still.</summary>
    public void SetBack()
    {
        var controller = GetComponent<PlatformerController>();
        var away = controller is { Speed.X: < 0 } ? 1 : -1;
        Transform.Position = new Vector3(LastStood.X + away * BackFromEdge, LastStood.Y, Transform.Position.Z);
        controller?.SetForce(Vector2.Zero);
    }
}
