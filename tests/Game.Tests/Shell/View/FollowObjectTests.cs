/*
 * Checks that a FollowObject component keeps a canvas element over a world object, by running a
 * whole host with camera, scaler and canvas instead of calling the component directly.
 */
using System.Numerics;
using Brakka.Game.Shell.View;
using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.UI;

namespace Brakka.Game.Tests.Shell.View;

public sealed class FollowObjectTests
{
    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(0f, 126f, 252f)]
    [InlineData(30f, -60f, -120f)]
    public void The_element_stands_over_the_world_object_shifted_up_by_a_positive_offset(float offsetX, float offsetY, float canvasY)
    {
        var host = new GameHost();
        host.Engine.Screen.SetSize(540, 960);
        var camera = new GameObject("Main Camera") { Tag = Tags.MainCamera };
        camera.AddComponent(new Camera { OrthographicSize = 5 });
        // The store and the camera both stay at the origin, so the store projects to the screen
        // centre; with the centre anchors set below, only the offset is left in the anchored
        // position.
        var store = new GameObject("Store");
        var canvasObject = new GameObject("Canvas", new RectTransform(), null);
        canvasObject.AddComponent(new CanvasScaler { ReferenceResolution = CanvasScaler.Portrait });
        canvasObject.AddComponent(new Canvas());
        var bar = new RectTransform();
        _ = new GameObject("Bar", bar, canvasObject.Transform);
        bar.SetAnchors(new Vector2(0.5f), new Vector2(0.5f));
        bar.GameObject.AddComponent(new FollowObject { follow = store.Transform, offset = new Vector3(offsetX, offsetY, 0) });

        host.Step(2);

        // On the 540-wide screen an offset comes out doubled in canvas units: 126 gives 252 and
        // -60 gives -120.
        Assert.Equal(offsetX * 2, bar.AnchoredPosition.X, 2);
        Assert.Equal(canvasY, bar.AnchoredPosition.Y, 2);
    }
}
