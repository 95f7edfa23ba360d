using System.Numerics;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Shell.Cameras;

/// <summary>Stretches a one-unit sprite over the whole view of a camera, whatever the window's shape.</summary>
public class CoverCameraView : Behaviour
{
    [Needed] public Camera? view;

    protected override void LateUpdate()
    {
        if (view is null) return;
        Transform.LocalScale = new Vector3(view.HalfWidth * 2, view.OrthographicSize * 2, 1);
    }
}
