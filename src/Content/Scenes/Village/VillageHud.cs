/*
 * Builds the screen-space part of the village and hands its live pieces back to the scene. Build
 * makes one canvas, then the flash, the plank with its two particle systems, icon and labels, and
 * finally the badge. The helpers Flash, Particles and Badge each attach one small group of
 * components to a fresh element. Flash, badge and particles start hidden or idle, so other code
 * has to bring them to life through the returned references or their own components.
 */
using System.Numerics;
using Brakka.Content.Drawings;
using Brakka.Content.Drawings.Panels;
using Brakka.Game.Shell.View;
using Brakka.Game.Village.Tapping;
using Brakka.Platform.Particles;
using Brakka.Platform.Rendering;
using Brakka.Platform.UI;

namespace Brakka.Content.Scenes.Village;

/// <summary>The screen over the village: the resource counter on its plank with its flames, the multiplier badge and the flash.</summary>
internal static class VillageHud
{
    private static readonly Color Flame = Color.FromHex("#FF8A1F");
    private static readonly Color FlameTip = Color.FromHex("#FFD447");

    /// <summary>The counter of wood (or of crystals) with its rate; the caller adds its display component.</summary>
    public static (RectTransform Counter, Label Total, Label Rate, ParticleSystem Flames, ParticleSystem Sparks, FullScreenFlash Flash) Build(
        string icon)
    {
        // Everything below hangs under this canvas, directly or through the plank, so positions
        // and particle speeds are in canvas units, far larger numbers than the world-space systems
        // of the scene use.
        var canvas = UiParts.Canvas("HUD", 10);
        var flash = Flash(canvas);
        var plank = UiParts.Image(canvas, "Counter", UiParts.TopCentre, new Vector2(0, -170), new Vector2(820, 250), HudDrawings.Plank, Color.White);
        var counter = plank.RectTransform;
        // At 70 particles a second living at most 0.6 seconds, about 42 are alive at once, well
        // under the cap of 120. Raising rate or lifetime has to keep that product below the cap.
        var flames = Particles(counter, "FireWall", new Vector2(40, -62), new ParticleSystem
        {
            Shape = EmitterShape.Circle,
            EmitFromEdge = true,
            ShapeRadius = 120,
            StartSpeed = new MinMax(40, 90),
            StartLifetime = new MinMax(0.35f, 0.6f),
            StartSize = new MinMax(26, 44),
            StartColor = Flame,
            StartColorAlternative = FlameTip,
            SizeOverLifetimeEnd = 0.2f,
            RateOverTime = 70,
            GravityModifier = -12,
            PlayOnAwake = false,
            MaxParticles = 120,
        });
        // With a rate of zero this system gives off nothing by itself, even while playing; sparks
        // appear when code emits them.
        var sparks = Particles(counter, "Sparks", new Vector2(0, 0), new ParticleSystem
        {
            Shape = EmitterShape.Point,
            StartSpeed = new MinMax(300, 700),
            StartLifetime = new MinMax(0.3f, 0.6f),
            StartSize = new MinMax(10, 20),
            StartColor = FlameTip,
            Look = ParticleLook.Star,
            RateOverTime = 0,
            PlayOnAwake = false,
            GravityModifier = 60,
            MaxParticles = 80,
        });
        UiParts.Image(counter, "Icon", UiParts.Centre, new Vector2(-310, 4), new Vector2(150, 150), icon, Color.White);
        var total = UiParts.Text(counter, "Total", new Vector2(50, 28), new Vector2(600, 140), 112, TextSpawner.Resting);
        var rate = UiParts.Text(counter, "Rate", new Vector2(50, -62), new Vector2(600, 70), 50, TextSpawner.Resting);
        rate.Bold = false;
        Badge(canvas);
        // Callers unpack this tuple by position. Both labels share a type, as do both particle
        // systems, so swapping two of them still compiles and mixes them up silently.
        return (counter, total, rate, flames, sparks, flash);
    }

    private static FullScreenFlash Flash(RectTransform canvas)
    {
        // The zero size is a placeholder, since Stretch then fits the element to its parent.
        var rect = UiParts.Element(canvas, "Flash", UiParts.Centre, Vector2.Zero, Vector2.Zero);
        rect.Stretch();
        rect.GameObject.AddComponent(new Image { Color = Color.White, RaycastTarget = false });
        // Starts fully transparent and lets taps through, so the element spread over the whole
        // screen does not swallow input meant for the village.
        rect.GameObject.AddComponent(new CanvasGroup { BlocksRaycasts = false, Interactable = false, Alpha = 0 });
        return rect.GameObject.AddComponent<FullScreenFlash>();
    }

    /// <summary>
    /// Returns the very instance it was given, now attached, so the caller can configure a system
    /// inline and keep the reference.
    /// </summary>
    private static ParticleSystem Particles(RectTransform parent, string name, Vector2 position, ParticleSystem system)
    {
        var rect = UiParts.Element(parent, name, UiParts.Centre, position, new Vector2(10, 10));
        rect.GameObject.AddComponent(system);
        rect.GameObject.AddComponent<UiParticles>();
        return system;
    }

    private static void Badge(RectTransform canvas)
    {
        var rect = UiParts.Element(canvas, "Multiplier", new Vector2(1, 1), new Vector2(0, -420), new Vector2(280, 170), new Vector2(1, 0.5f));
        // Alpha zero hides the badge and its text together until something raises the group's
        // alpha.
        rect.GameObject.AddComponent(new CanvasGroup { BlocksRaycasts = false, Alpha = 0 });
        rect.GameObject.AddComponent(new Image { Sprite = Sprites.Get(HudDrawings.Badge), RaycastTarget = false });
        var label = UiParts.Text(rect, "Text", new Vector2(0, 4), new Vector2(260, 140), 96, Palette.Cream);
        label.Text = "x 1";
        rect.GameObject.AddComponent<MultiplierShower>();
    }
}
