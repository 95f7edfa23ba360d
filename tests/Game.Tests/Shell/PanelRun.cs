/*
 * Builds a small canvas on top of an OverlayRun, with a PopupHolder and two BasePopup panels, for
 * tests of panels sliding in and out. The objects are made inside the engine's Build call, then
 * looked up by name and stepped a few frames before a test gets them. The overlay owns the game,
 * so disposing it ends the whole run.
 */
using System.Numerics;
using Brakka.Game.Shell.Popups;
using Brakka.Game.Shell.View;
using Brakka.Platform.Objects;
using Brakka.Platform.UI;

namespace Brakka.Game.Tests.Shell;

/// <summary>A scene's panel holder with two building panels, each with a bar, laid out and hidden as a scene starts them.</summary>
public sealed class PanelRun : IDisposable
{
    public PanelRun()
    {
        // Property initializers run before the constructor body, so the overlay's host already
        // exists here.
        var root = Overlay.Host.Engine.Build(() =>
        {
            var canvas = new GameObject("Canvas", new RectTransform(), null);
            canvas.AddComponent<Canvas>();
            new GameObject("Holder", canvas.Transform) { Tag = PopupHolder.TagName }.AddComponent<PopupHolder>();
            Panel(canvas, "Axe");
            Panel(canvas, "Houses");
            return canvas;
        });
        Holder = root.Transform.Find("Holder")!.GameObject.GetComponent<PopupHolder>()!;
        Axe = root.Transform.Find("Axe")!.GameObject.GetComponent<BasePopup>()!;
        Houses = root.Transform.Find("Houses")!.GameObject.GetComponent<BasePopup>()!;
        Overlay.Host.Step(6);
    }

    public OverlayRun Overlay { get; } = new();
    public PopupHolder Holder { get; }
    public BasePopup Axe { get; }
    public BasePopup Houses { get; }

    public void Dispose() => Overlay.Dispose();

    public static float Y(BasePopup panel) => panel.rect.AnchoredPosition.Y;

    /// <summary>
    /// The constructor finds the panel again by this name, so it must be unique below the canvas.
    /// The panel starts at HiddenY, which makes its height the sign of whether it is hidden.
    /// </summary>
    private static void Panel(GameObject canvas, string name)
    {
        var panel = new GameObject(name, new RectTransform(), canvas.Transform);
        panel.AddComponent<CanvasGroup>();
        var bar = new GameObject("Bar", new RectTransform(), panel.Transform);
        var fill = bar.AddComponent<Image>();
        fill.Type = ImageType.Filled;
        bar.AddComponent<BarShine>();
        panel.AddComponent<BasePopup>().progressBar = fill;
        ((RectTransform)panel.Transform).AnchoredPosition = new Vector2(0, BasePopup.HiddenY);
    }
}
