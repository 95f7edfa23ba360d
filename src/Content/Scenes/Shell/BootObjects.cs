/*
 * Assembles the SceneChanger object and hangs everything else from it, so that the whole group
 * shares one root. Build first makes the dissolve overlays with their own camera, then a canvas
 * with the boot doors and the loading indicator, and last the alert dialog, the clock with its
 * banner and the day cycle. The private helpers return little or nothing: they store what they
 * make in the changer's fields, which is how it reaches its parts.
 */
using System.Numerics;
using Brakka.Content.Drawings;
using Brakka.Game.Shell.Boot;
using Brakka.Game.Shell.Cameras;
using Brakka.Game.Shell.DayCycle;
using Brakka.Game.Shell.Lifecycle;
using Brakka.Platform.Materials;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.UI;

namespace Brakka.Content.Scenes.Shell;

/// <summary>
/// The objects of the boot scene that live for the whole run: the scene transition with its UI camera, dissolve
/// overlays and loading indicator, the game clock, day and night, and the door panel with the loading screen.
/// </summary>
public static class BootObjects
{
    // Far above every scene, so that only the UI camera ever sees the overlays.
    private static readonly Vector3 transitionPlace = new(0, 10_000, 0);

    public static SceneChanger Build()
    {
        var root = new GameObject("SceneChanger") { Tag = SceneChanger.TagName };
        var changer = root.AddComponent<SceneChanger>();
        BuildTransition(changer, root.Transform);

        // The order of 1000 puts this canvas above the popup overlay (500) and the save editor
        // (400).
        var canvas = ShellUi.Canvas("TransitionCanvas", 1000, root.Transform);
        BootScreenView.Build(changer, canvas);
        // Built after the doors on the same canvas, so the indicator is drawn over them.
        BuildLoadingIndicator(changer, canvas);
        NativeAlertDialog.Build(root.Transform);

        var clock = new GameObject("StartQuitHandler", root.Transform).AddComponent<StartQuitHandler>();
        clock.banner = new GameObject("FakeBanner", clock.Transform);
        Shop.PlaceholderBanner.Build(clock.banner);
        new GameObject("DayNight", root.Transform).AddComponent<DayNight>();
        return changer;
    }

    /// <summary>
    /// Sets up the dissolve: a camera and two covers, each with its own material, so that the iris
    /// and the bars can be animated independently.
    /// </summary>
    private static void BuildTransition(SceneChanger changer, Transform root)
    {
        var layer = Layers.NameToLayer("SceneChanger");
        var transition = new GameObject("Transition", root) { Layer = layer };
        transition.Transform.Position = transitionPlace;
        // Camera, parent and covers must share this layer, because the mask has only that layer's
        // bit set: layer 8, for example, would give 1 << 8 = 256. A cover on another layer would
        // not be drawn by this camera.
        var cameraObject = new GameObject("UICam", transition.Transform) { Layer = layer };
        // Ten units in front of the covers, which sit at the parent's own depth.
        cameraObject.Transform.LocalPosition = new Vector3(0, 0, -10);
        changer.UICam = (Camera)cameraObject.AddComponent(new Camera { Depth = 10, CullingMask = 1 << layer });

        changer.circleTransitionMaterial = new Material("CircleTransition") { Pattern = DissolvePattern.Iris };
        changer.squareTransitionMaterial = new Material("SquareTransition") { Pattern = DissolvePattern.Bars };
        changer.circleCanvas = Overlay("Circle", transition.Transform, changer.UICam, changer.circleTransitionMaterial, 10);
        // Order 11 against 10 draws the bars over the iris, should both be visible.
        changer.sqaureCanvas = Overlay("Square", transition.Transform, changer.UICam, changer.squareTransitionMaterial, 11);
    }

    /// <summary>
    /// Makes one cover that follows the size of the given camera's view. Its alpha starts at 0, so
    /// nothing is hidden until a transition raises it. The layer is copied from the parent
    /// explicitly, which keeps the cover within the camera's mask.
    /// </summary>
    private static SpriteRenderer Overlay(string name, Transform parent, Camera view, Material material, int order)
    {
        var overlay = new GameObject(name, parent) { Layer = parent.GameObject.Layer };
        overlay.AddComponent<CoverCameraView>().view = view;
        return (SpriteRenderer)overlay.AddComponent(new SpriteRenderer
        {
            Sprite = BootDrawings.Cover(),
            Color = Color.White with { A = 0 },
            SharedMaterial = material,
            SortingOrder = order,
        });
    }

    /// <summary>
    /// Builds the spinning wheel and the hint line under one inactive parent. The wheel is also
    /// switched off by itself, so showing it takes two steps, activating the indicator and the
    /// wheel, while the hint appears with the indicator alone.
    /// </summary>
    private static void BuildLoadingIndicator(SceneChanger changer, RectTransform canvas)
    {
        var indicator = ShellUi.Stretched(canvas, "LoadingIndicator");
        changer.loadingIndicator = indicator.GameObject;
        indicator.GameObject.SetActive(false);

        // Anchored to the lower right corner with its centre 110 units in from both edges, so the
        // 120 unit wheel keeps a margin of 50.
        var wheel = ShellUi.Element(indicator, "LoadingWheel", new Vector2(1, 0), new Vector2(1, 0), new Vector2(-110, 110), new Vector2(120, 120));
        ShellUi.Image(wheel, BootDrawings.Spinner(), Color.White);
        wheel.GameObject.AddComponent<LoadingIndicator>();
        changer.loadingWheel = wheel.GameObject;
        wheel.GameObject.SetActive(false);

        var hint = ShellUi.Element(indicator, "LoadingHint", new Vector2(0, 0), new Vector2(1, 0), new Vector2(0, 280), new Vector2(-160, 220));
        // Starts with the default text key; the changer keeps the localized string so that a hint
        // can be set later.
        changer.loadingHint = ShellUi.Localized(hint, default, 48, Palette.Cream);
    }
}
