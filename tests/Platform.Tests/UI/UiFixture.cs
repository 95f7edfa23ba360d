/*
 * Gives the UI tests a host with a screen size and a canvas, plus static helpers that hang
 * elements and components below it. The constructor must run before the helpers, because objects
 * need an engine on their thread and the host supplies it. The default 540 by 960 screen is half
 * the portrait reference; tests that want canvas units to match pixels pass 1080 by 1920.
 */
using System.Numerics;
using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;
using Brakka.Platform.UI;

namespace Brakka.Platform.Tests.UI;

/// <summary>A headless host with one portrait canvas scaled from 1080 by 1920, and helpers to hang elements on it.</summary>
public sealed class UiFixture
{
    public UiFixture(int width = 540, int height = 960, int sortOrder = 0)
    {
        Host = new GameHost();
        Host.Engine.Screen.SetSize(width, height);
        Canvas = MakeCanvas("Canvas", sortOrder);
    }

    public GameHost Host { get; }
    public Canvas Canvas { get; }
    public RectTransform Root => Canvas.RectTransform;

    public Canvas MakeCanvas(string name, int sortOrder, Vector2? reference = null)
    {
        var root = new GameObject(name, new RectTransform(), null);
        root.AddComponent(new CanvasScaler { ReferenceResolution = reference ?? CanvasScaler.Portrait });
        var canvas = (Canvas)root.AddComponent(new Canvas { SortOrder = sortOrder });
        // Comes after both components are on the object, so that the scaler's reference resolution
        // is there for the refresh.
        canvas.Refresh();
        return canvas;
    }

    /// <summary>An element with both anchors at one point of its parent.</summary>
    public static RectTransform Element(string name, Transform parent, Vector2 anchor, Vector2 size, Vector2 position = default, Vector2? pivot = null)
    {
        var rect = new RectTransform();
        _ = new GameObject(name, rect, parent);
        // With both anchors at one point the parent's size adds nothing, so SizeDelta is the
        // element's whole size.
        rect.SetAnchors(anchor, anchor);
        rect.Pivot = pivot ?? new Vector2(0.5f);
        rect.SizeDelta = size;
        rect.AnchoredPosition = position;
        return rect;
    }

    public static T Add<T>(RectTransform element, T component) where T : Component => (T)element.GameObject.AddComponent(component);
}
