/*
 * Builds a portrait canvas showing texts, bars, a scroll list and a button. Everything on it is
 * made by Image and Text, which both go through Element for the object, its layer and its
 * anchoring; UiShowcaseList uses the same two helpers. Positions directly under the canvas count
 * from its top centre, so their y values are negative, while those inside a card or track count
 * from its centre.
 */
using System.Numerics;
using Brakka.Content.Drawings;
using Brakka.Content.Drawings.Figures;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.Scenes;
using Brakka.Platform.Text;
using Brakka.Platform.UI;

namespace Brakka.Content.Scenes.Test;

/// <summary>
/// A test scene for the UI layer: rich texts with colours and inline sprites, a plain text, filled and animated
/// bars, a radial timer, a scroll list behind a mask and a button.
/// </summary>
public static class UiShowcaseScene
{
    public const string Name = "UiShowcase";

    public static void Build(Scene scene)
    {
        // Must come first: the images below look up their plates by name as they are created.
        UiShowcaseDrawings.Register();
        var camera = new GameObject("Main Camera") { Tag = Tags.MainCamera };
        camera.Transform.Position = new Vector3(0, 0, -10);
        camera.AddComponent(new Camera { BackgroundColor = Palette.Sky });

        // The object is given a RectTransform of its own, which the cast to root below depends on.
        // Its layer is passed down to each element made under it.
        var canvasObject = new GameObject("Canvas", new RectTransform(), null) { Layer = Layers.NameToLayer("UI") };
        canvasObject.AddComponent(new CanvasScaler { ReferenceResolution = CanvasScaler.Portrait });
        // Has to be added before the first element, since Element tests for this component to
        // choose the anchor.
        canvasObject.AddComponent(new Canvas());
        var root = (RectTransform)canvasObject.Transform;

        var title = Text(root, "Title", new Vector2(0, -120), new Vector2(1000, 120), "Brakka UI", 90, TextAlignment.Center);
        title.Bold = true;
        title.Color = Palette.Earth;
        var card = Image(root, "Card", new Vector2(0, -380), new Vector2(980, 300), UiShowcaseDrawings.Plate, Color.White);
        // Shows colour, size, raised text, a link and inline sprites in one label; the sprite tags
        // use registered drawing names.
        Text(card, "Rich", new Vector2(0, 30), new Vector2(900, 200),
            $"<color=#B5651D>Wood</color> 12.5K <sprite name={UiShowcaseDrawings.Wood}>  <color=#3D8B2F>+25%</color>\n" +
            $"<size=75%><b>bold</b>, <u>underlined</u>, <voffset=0.3em>raised</voffset>, <color=#2F6FB5><link=\"orc\">a link</link></color> <sprite name={OrcHeadDrawing.Name}></size>",
            56, TextAlignment.Center).Color = Palette.Ink;
        var plain = Text(card, "Plain", new Vector2(0, -90), new Vector2(900, 70), "<color=red>typed by a player</color>", 44, TextAlignment.Center);
        // With rich text off, the tag is shown as typed characters instead of colouring the text.
        plain.RichText = false;
        plain.Color = Color.FromHex("#7A5A44");

        Bars(root);
        UiShowcaseList.Build(root, new Vector2(0, -1250), new Vector2(900, 560));
        // 560 by 156 is a ratio of about 3.59, close to the plate's 5 by 1.4, so the drawing is
        // hardly distorted.
        var button = Image(root, "Buy", new Vector2(0, -1700), new Vector2(560, 156), UiShowcaseDrawings.ButtonPlate, Color.White);
        button.GameObject.AddComponent(new Button());
        Text(button, "Label", new Vector2(0, 6), new Vector2(540, 120), $"Buy  <sprite name={UiShowcaseDrawings.Wood}> 500", 60, TextAlignment.Center, VerticalAlignment.Middle)
            .RaycastTarget = false;
    }

    private static void Bars(RectTransform root)
    {
        var track = Image(root, "Track", new Vector2(-90, -700), new Vector2(760, 64), null, Color.FromHex("#5A3A24"));
        // The fill is 20 units smaller than its track both ways, leaving a rim of 10 on each side.
        var fill = Image(track, "Fill", Vector2.Zero, new Vector2(740, 44), null, Color.FromHex("#7DE84A"));
        fill.Type = ImageType.Filled;
        fill.FillAmount = 0.65f;
        Text(track, "Amount", Vector2.Zero, new Vector2(740, 64), "65 / 100", 40, TextAlignment.Center, VerticalAlignment.Middle).Color = Palette.Ink;

        var animatedTrack = Image(root, "AnimatedTrack", new Vector2(-90, -800), new Vector2(760, 40), null, Color.FromHex("#5A3A24"));
        var animated = Image(animatedTrack, "Fill", Vector2.Zero, new Vector2(744, 26), null, Color.FromHex("#FFD25A"));
        animated.Type = ImageType.Filled;
        // The bar sits on the track and moves the child image. UiShowcaseBar must be on the same
        // object, as it fetches the bar from there, and on each arrival it sets the target to 0.25
        // if it was 1, or back to 1.
        var bar = animatedTrack.GameObject.AddComponent(new ProgressBar { Fill = animated, Speed = 0.5f });
        bar.GameObject.AddComponent(new UiShowcaseBar());

        // Placed at the height midway between the two tracks. They end at -90 + 380 = 290 and the
        // dial begins at 390 - 75 = 315, so they do not touch.
        var dial = Image(root, "Timer", new Vector2(390, -750), new Vector2(150, 150), UiShowcaseDrawings.Dial, Color.White);
        dial.Type = ImageType.Filled;
        dial.FillMethod = FillMethod.Radial360;
        dial.FillOrigin = 2;
        dial.FillAmount = 0.7f;
    }

    /// <summary>
    /// A null sprite leaves a plain rectangle in the given colour; with a sprite the colour tints
    /// it, so white shows the drawing unchanged.
    /// </summary>
    internal static Image Image(Component parent, string name, Vector2 position, Vector2 size, string? sprite, Color color)
    {
        var rect = Element(parent, name, position, size);
        return (Image)rect.GameObject.AddComponent(new Image { Sprite = sprite is null ? null : Sprites.Get(sprite), Color = color });
    }

    /// <summary>
    /// Labels take no raycasts, so a press on a button's text reaches the button beneath. The cream
    /// colour is a default that callers replace on the returned label.
    /// </summary>
    internal static Label Text(Component parent, string name, Vector2 position, Vector2 size, string text, float fontSize,
        TextAlignment alignment = TextAlignment.Left, VerticalAlignment vertical = VerticalAlignment.Top)
    {
        var rect = Element(parent, name, position, size);
        return (Label)rect.GameObject.AddComponent(new Label
        {
            Text = text,
            FontSize = fontSize,
            Alignment = alignment,
            VerticalAlignment = vertical,
            Color = Palette.Cream,
            RaycastTarget = false,
        });
    }

    /// <summary>An element under a parent, anchored at the parent's top centre, or its centre when the parent is not the canvas.</summary>
    private static RectTransform Element(Component parent, string name, Vector2 position, Vector2 size)
    {
        var rect = new RectTransform();
        _ = new GameObject(name, rect, parent.Transform) { Layer = parent.GameObject.Layer };
        // Only the canvas root has a Canvas component, so its direct children hang from the top
        // centre and deeper ones from their parent's centre.
        var anchor = parent.GameObject.GetComponent<Canvas>() is null ? new Vector2(0.5f) : new Vector2(0.5f, 1);
        rect.SetAnchors(anchor, anchor);
        // Both anchors are the same point, so the size delta is the element's full size.
        rect.SizeDelta = size;
        rect.AnchoredPosition = position;
        return rect;
    }
}
