/*
 * Builds the canvas and fills it through four small helpers: Corner for the counters, Pad for the
 * touch buttons and Bar for the two health bars, with Build placing them all. The labels go to a
 * HeartsCounter, which keeps them current. The door's bar goes back to the caller, while the
 * archer's can be found only by its tag. Sizes and positions are in units of the scaler's
 * landscape reference resolution.
 */
using System.Numerics;
using Brakka.Content.Drawings;
using Brakka.Content.Scenes.Village;
using Brakka.Platform.Objects;
using Brakka.Platform.Platformer;
using Brakka.Platform.Rendering;
using Brakka.Platform.Text;
using Brakka.Platform.UI;

namespace Brakka.Content.Scenes.Platformer;

/// <summary>
/// The screen of a platformer level, in landscape: hearts and points at the top, walk buttons at the bottom left,
/// jump and shoot at the bottom right, and the bars of the rival archer and of the castle door when the level has them.
/// </summary>
internal static class PlatformerHud
{
    private static readonly Color PadColour = Color.White.WithAlpha(0.6f);
    private static readonly Color HeartColour = Color.FromHex("#E8473B");

    public static RectTransform Build(bool archerBar, out ProgressBar? doorBar, bool hasDoor)
    {
        // Created with a RectTransform from the start, which the cast a few lines below relies on.
        var canvasObject = new GameObject("PlatformerHud", new RectTransform(), null) { Layer = Layers.NameToLayer("UI"), Tag = "BattleUI" };
        canvasObject.AddComponent(new CanvasScaler { ReferenceResolution = CanvasScaler.Landscape });
        canvasObject.AddComponent(new Canvas { SortOrder = 5 });
        canvasObject.AddComponent<CanvasGroup>();
        var canvas = (RectTransform)canvasObject.Transform;

        // The offsets point inward from their corners, hence the minus signs at the top and on the
        // right.
        var counter = new HeartsCounter
        {
            Hearts = Corner(canvas, "Hearts", new Vector2(0, 1), new Vector2(40, -40), HeartColour, TextAlignment.Left),
            Points = Corner(canvas, "Points", new Vector2(1, 1), new Vector2(-40, -40), Palette.Cream, TextAlignment.Right),
        };
        canvasObject.AddComponent(counter);

        // Pads are 190 wide with centres 220 apart, which leaves a gap of 30 between walking left
        // and right.
        Pad(canvas, ControlButton.Left, new Vector2(0, 0), new Vector2(150, 150), "◀");
        Pad(canvas, ControlButton.Right, new Vector2(0, 0), new Vector2(370, 150), "▶");
        Pad(canvas, ControlButton.Jump, new Vector2(1, 0), new Vector2(-370, 150), "▲");
        // Sits 40 higher than the jump pad, and takes the arrow drawing as its mark.
        var shoot = Pad(canvas, ControlButton.Shoot, new Vector2(1, 0), new Vector2(-150, 190), "");
        UiParts.Image(shoot, "Arrow", new Vector2(0.5f), Vector2.Zero, new Vector2(150, 40), PlatformerHeroDrawings.Arrow, Color.White);

        // The tag is the only link to this bar, so it must stay the same as the one the archer's
        // code looks for.
        if (archerBar) Bar(canvas, "ArcherBar", new Vector2(0, -70), Color.FromHex("#8E2F2F")).GameObject.Tag = "PlatformArcherHPBar";
        // Null exactly when hasDoor is false, so a caller has to check the same flag before using
        // it.
        doorBar = hasDoor ? Bar(canvas, "DoorBar", new Vector2(0, -70), Color.FromHex("#C2483A")) : null;
        return canvas;
    }

    /// <summary>
    /// The box is wide and does not wrap, so a longer row of hearts stays on one line. It takes no
    /// touches.
    /// </summary>
    private static Label Corner(RectTransform canvas, string name, Vector2 anchor, Vector2 position, Color colour, TextAlignment alignment)
    {
        var rect = UiParts.Element(canvas, name, anchor, position, new Vector2(600, 90), anchor);
        return (Label)rect.GameObject.AddComponent(new Label
        {
            FontSize = 72,
            Alignment = alignment,
            VerticalAlignment = VerticalAlignment.Middle,
            Bold = true,
            Wrap = false,
            Color = colour,
            RaycastTarget = false,
        });
    }

    private static Transform Pad(RectTransform canvas, ControlButton button, Vector2 anchor, Vector2 position, string symbol)
    {
        var face = UiParts.Image(canvas, button.ToString(), anchor, position, new Vector2(190, 190), PlatformerWorldDrawings.Pad, PadColour);
        // The face must catch touches, or the ControlPad on it would get none.
        face.RaycastTarget = true;
        face.GameObject.AddComponent(new ControlPad { Button = button, Face = face });
        var label = UiParts.Text(face.Transform, "Symbol", Vector2.Zero, new Vector2(190, 190), 96, Palette.Cream);
        label.Text = symbol;
        return face.Transform;
    }

    /// <summary>
    /// The fill is 20 narrower and 16 lower than its track, so a dark rim of 10 and 8 shows around
    /// it.
    /// </summary>
    private static ProgressBar Bar(RectTransform canvas, string name, Vector2 position, Color colour)
    {
        var track = UiParts.Image(canvas, name, new Vector2(0.5f, 1), position, new Vector2(700, 46), null, Palette.Ink.WithAlpha(0.75f));
        var fill = UiParts.Image(track.Transform, "Fill", new Vector2(0.5f), Vector2.Zero, new Vector2(680, 30), null, colour);
        // A filled image draws only the share given by FillAmount. It starts at 0, so the bar is
        // empty until its ProgressBar is given a value.
        fill.Type = ImageType.Filled;
        fill.FillAmount = 0;
        return (ProgressBar)track.GameObject.AddComponent(new ProgressBar { Fill = fill, Speed = 1.5f });
    }
}
