using System.Numerics;
using Brakka.Platform.Rendering;
using Brakka.Platform.Text;

namespace Brakka.Platform.UI;

/// <summary>
/// Text in a UI rect. With <see cref="RichText"/> on, the tags of <see cref="RichTextParser"/> style it; turn it
/// off for text typed by other players, which must show exactly as typed. The layout (per-character boxes,
/// lines, links) is worked out when something changes and read by drawing, hit tests and game code alike.
/// </summary>
public sealed class Label : Graphic
{
    private string text = "";
    private bool richText = true;
    private TextSpriteSheet? spriteSheet;
    private ParsedText? parsed;
    private TextLayout? layout;
    private TextLayoutSettings layoutSettings;
    private (ParsedText? Text, TextLayoutSettings Settings, float Height) preferredHeight;
    private (ParsedText? Text, TextLayoutSettings Settings, Vector2 Size) preferredSize;
    private float fontSize = 36f;
    private bool wrap = true;
    private float lineSpacing;
    private bool bold;
    private bool autoSize;
    private float fontSizeMin = 18f;
    private float fontSizeMax = 72f;

    public string Text
    {
        get => text;
        set
        {
            value ??= "";
            if (text == value) return;
            text = value;
            parsed = null;
            LayoutChanges.Mark();
        }
    }

    public bool RichText
    {
        get => richText;
        set
        {
            if (richText == value) return;
            richText = value;
            parsed = null;
            LayoutChanges.Mark();
        }
    }

    /// <summary>The sprites that "&lt;sprite=N&gt;" picks from.</summary>
    public TextSpriteSheet? SpriteSheet
    {
        get => spriteSheet;
        set
        {
            spriteSheet = value;
            parsed = null;
            LayoutChanges.Mark();
        }
    }

    /// <summary>The em size in canvas units.</summary>
    public float FontSize { get => fontSize; set => LayoutChanges.Set(ref fontSize, value); }

    public TextAlignment Alignment { get; set; } = TextAlignment.Left;
    public VerticalAlignment VerticalAlignment { get; set; } = VerticalAlignment.Top;
    public bool Wrap { get => wrap; set => LayoutChanges.Set(ref wrap, value); }
    public TextOverflow Overflow { get; set; } = TextOverflow.Overflow;
    public float LineSpacing { get => lineSpacing; set => LayoutChanges.Set(ref lineSpacing, value); }
    public bool Bold { get => bold; set => LayoutChanges.Set(ref bold, value); }

    /// <summary>Picks the largest size from <see cref="FontSizeMin"/> to <see cref="FontSizeMax"/> at which the text fits its rect.</summary>
    public bool AutoSize { get => autoSize; set => LayoutChanges.Set(ref autoSize, value); }

    public float FontSizeMin { get => fontSizeMin; set => LayoutChanges.Set(ref fontSizeMin, value); }
    public float FontSizeMax { get => fontSizeMax; set => LayoutChanges.Set(ref fontSizeMax, value); }

    public TextLayout Layout => LayoutIn(RectTransform.Rect);

    /// <summary>The size the text is shown at, after auto-sizing.</summary>
    public float ShownFontSize => Layout.FontSize;

    public int CharacterCount => Layout.Characters.Count;
    public IReadOnlyList<CharacterInfo> Characters => Layout.Characters;

    /// <summary>The text as shown, without its tags.</summary>
    public string VisibleText => Parsed.VisibleText();

    /// <summary>The link under a screen point, if any.</summary>
    public TextLink? FindLinkAt(Vector2 screenPoint) => Layout.LinkAt(RectTransform.ScreenToLocal(screenPoint));

    /// <summary>The height all lines need when wrapped at <paramref name="width"/>.</summary>
    public float GetPreferredHeight(float width)
    {
        var content = Parsed;
        var settings = Settings(new Rect(0, 0, width, 0), FontSize) with { VerticalAlignment = VerticalAlignment.Top };
        if (preferredHeight.Text != content || preferredHeight.Settings != settings)
            preferredHeight = (content, settings, TextLayouter.Layout(content, settings).Size.Y);
        return preferredHeight.Height;
    }

    /// <summary>The size of the text without wrapping.</summary>
    public Vector2 PreferredSize
    {
        get
        {
            var content = Parsed;
            var settings = Settings(default, FontSize) with { Wrap = false };
            if (preferredSize.Text != content || preferredSize.Settings != settings)
                preferredSize = (content, settings, TextLayouter.Layout(content, settings).Size);
            return preferredSize.Size;
        }
    }

    private ParsedText Parsed => parsed ??= RichTextParser.Parse(text, richText, spriteSheet);

    private TextLayout LayoutIn(Rect box)
    {
        var current = parsed;
        var size = AutoSize ? FontSizeMax : FontSize;
        var settings = Settings(box, size);
        if (layout is not null && current is not null && layoutSettings == settings) return layout;
        layout = AutoSize ? FitSize(Parsed, settings) : TextLayouter.Layout(Parsed, settings, layout);
        layoutSettings = settings;
        return layout;
    }

    private TextLayoutSettings Settings(Rect box, float size) => new()
    {
        Box = box,
        FontSize = size,
        Alignment = Alignment,
        VerticalAlignment = VerticalAlignment,
        Wrap = Wrap,
        Overflow = Overflow,
        LineSpacing = LineSpacing,
        Bold = Bold,
    };

    private TextLayout FitSize(ParsedText content, TextLayoutSettings settings)
    {
        var box = settings.Box;
        bool Fits(TextLayout candidate) => candidate.Size.Y <= box.Height + 0.5f && candidate.Size.X <= box.Width + 0.5f;
        var best = TextLayouter.Layout(content, settings with { FontSize = FontSizeMax });
        if (Fits(best)) return best;
        float low = Math.Min(FontSizeMin, FontSizeMax), high = FontSizeMax;
        best = TextLayouter.Layout(content, settings with { FontSize = low });
        for (var step = 0; step < 10 && high - low > 0.5f; step++)
        {
            var middle = (low + high) / 2;
            var candidate = TextLayouter.Layout(content, settings with { FontSize = middle });
            if (Fits(candidate)) (low, best) = (middle, candidate);
            else high = middle;
        }
        return best;
    }

    protected internal override void Emit(DisplayList list, in UiDrawContext context)
    {
        var tint = ShownColor(context);
        if (tint.A <= 0f) return;
        var shown = Layout;
        var toScreen = LocalToScreen;
        var runs = shown.Runs;
        for (var r = 0; r < runs.Count; r++)
        {
            var run = runs[r];
            var color = run.Color is { } own ? own with { A = own.A * tint.A } : tint;
            ref var item = ref AddItem(list, DrawKind.TextRun, color, context, Matrix3x2.CreateScale(1, -1) * Matrix3x2.CreateTranslation(run.Origin) * toScreen);
            item.Text = run.Text;
            item.FontSize = run.FontSize;
            item.Bold = run.Bold;
            if (!run.Underline) continue;
            ref var underline = ref AddItem(list, DrawKind.Rect, color, context, toScreen);
            underline.Rect = new Rect(run.Origin.X, run.Origin.Y - run.FontSize * 0.14f, run.Width, Math.Max(1f, run.FontSize * 0.06f));
        }
        var sprites = shown.Sprites;
        for (var s = 0; s < sprites.Count; s++)
        {
            var sprite = sprites[s];
            ref var item = ref AddItem(list, DrawKind.Sprite, Color.White with { A = tint.A }, context, SpriteToBox(sprite.Sprite, sprite.Box) * toScreen);
            item.Sprite = sprite.Sprite;
        }
    }
}
