using System.Numerics;
using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;

namespace Brakka.Game.Shell.View;

/// <summary>A world object pinned to a point of the screen: <see cref="x"/> pixels right of the middle, <see cref="y"/> a share of the height up from the bottom.</summary>
public class FollowUI : Behaviour
{
    public float x;
    public float y;

    protected override void LateUpdate()
    {
        if (Camera.Main is not { } camera) return;
        var screen = Engine.Current.Screen;
        // Screen pixels count down from the top.
        var world = camera.ScreenToWorldPoint(new Vector3(x + screen.Width / 2, screen.Height - y * screen.Height, 0));
        Transform.Position = new Vector3(world.X, world.Y, 0);
    }
}
