/*
 * Start launches the endless spin once; after that Moveit and ResetPosition call each other in
 * turn, the end of the upward move triggering the reset.
 */
using System.Numerics;
using Brakka.Platform.Objects;
using Brakka.Platform.Tweening;

namespace Brakka.Game.Shell.View;

/// <summary>A swirl on the water that spins, drifts right, shrinks away and starts again from the left.</summary>
public class WaterRotation : Behaviour
{
    public float duration = 9;
    public float startShrink = 6;

    private Action? resetPosition;

    protected override void Start()
    {
        Transform.RotateTo(new Vector3(0, 0, -45), 1).SetLoops(-1, LoopType.Restart);
        Moveit();
    }

    public void Moveit()
    {
        Transform.LocalMoveXTo(2, duration);
        // The shrink and the rise fill the last part of the drift: with 9 and 6 they wait 6
        // seconds, run for 3 and end with it at 9.
        var shrink = duration - startShrink;
        Transform.ScaleTo(new Vector3(0, 0, 1), shrink).SetDelay(startShrink);
        Transform.LocalMoveYTo(2, shrink).SetDelay(startShrink).OnComplete(this.Kept(ref resetPosition, static swirl => swirl.ResetPosition));
    }

    public void ResetPosition()
    {
        Transform.LocalPosition = new Vector3(-12, 0.86f, 1);
        Transform.LocalScale = new Vector3(2.3f, 2.3f, 1);
        Moveit();
    }
}
