using System.Numerics;
using Brakka.Platform.Rendering;
using Brakka.Platform.Text;

namespace Brakka.Platform.UI;

/// <summary>
/// Text in a UI rect. With <see cref="RichText"/> on, the tags of <see cref="RichTextParser"/> style it; turn it
/// off for text typed by other players, which must show exactly as typed. The layout (per-character boxes,
/// lines, links) is worked out when something changes and read by drawing, hit tests and game code alike.
/// The text is parsed and laid out again in the label's own storage, which grows but is never made anew, so a
/// counter whose text changes every frame allocates nothing once it has shown its longest text.
/// </summary>
public sealed class Label : Graphic
{
    private TextCharacters text = new();
    private bool richText = true;
    private TextSpriteSheet? spriteSheet;
    private ParsedText parsed = new();
    private bool parsedCurrent;
    private int parses;
    private TextLayout? layout;
    private TextLayoutSettings layoutSettings;
    private (int Parse, TextLayoutSettings Settings, float Height) preferredHeight;
    private (int Parse, TextLayoutSettings Settings, Vector2 Size) preferredSize;
    private float fontSize = 36f;
    private bool wrap = true;
    private float lineSpacing;
    private bool bold;
    private bool autoSize;
    private float fontSizeMin = 18f;
    private float fontSizeMax = 72f;

    public string Text
    {
        get => text.ToString();
        set
        {
            if (text.Set(value ?? "")) Changed();
        }
    }

    /// <summary>Shows these characters, as setting <see cref="Text"/> to them would, without a string of them.</summary>
    public void SetText(ReadOnlySpan<char> shown)
    {
        if (text.Set(shown)) Changed();
    }

    private void Changed()
    {
        parsedCurrent = false;
        LayoutChanges.Mark(this);
    }

    // A clone parses and lays out its text in storage of its own.
    private protected override void ResetForClone()
    {
        base.ResetForClone();
        text = text.Copy();
        parsed = new ParsedText();
        parsedCurrent = false;
        layout = null;
        (preferredHeight, preferredSize) = (default, default);
    }

    public bool RichText
    {
        get => richText;
        set
        {
            if (richText == value) return;
            richText = value;
            parsedCurrent = false;
            LayoutChanges.Mark(this);
        }
    }

    /// <summary>The sprites that "&lt;sprite=N&gt;" picks from.</summary>
    public TextSpriteSheet? SpriteSheet
    {
        get => spriteSheet;
        set
        {
            spriteSheet = value;
            parsedCurrent = false;
            LayoutChanges.Mark(this);
        }
    }

    /// <summary>The em size in canvas units.</summary>
    public float FontSize { get => fontSize; set => LayoutChanges.Set(this, ref fontSize, value); }

    public TextAlignment Alignment { get; set; } = TextAlignment.Left;
    public VerticalAlignment VerticalAlignment { get; set; } = VerticalAlignment.Top;
    public bool Wrap { get => wrap; set => LayoutChanges.Set(this, ref wrap, value); }
    public TextOverflow Overflow { get; set; } = TextOverflow.Overflow;
    public float LineSpacing { get => lineSpacing; set => LayoutChanges.Set(this, ref lineSpacing, value); }
    public bool Bold { get => bold; set => LayoutChanges.Set(this, ref bold, value); }

    /// <summary>Picks the largest size from <see cref="FontSizeMin"/> to <see cref="FontSizeMax"/> at which the text fits its rect.</summary>
    public bool AutoSize { get => autoSize; set => LayoutChanges.Set(this, ref autoSize, value); }

    public float FontSizeMin { get => fontSizeMin; set => LayoutChanges.Set(this, ref fontSizeMin, value); }
    public float FontSizeMax { get => fontSizeMax; set => LayoutChanges.Set(this, ref fontSizeMax, value); }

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
        if (preferredHeight.Parse != parses || preferredHeight.Settings != settings)
            preferredHeight = (parses, settings, TextLayouter.Measure(content, settings).Y);
        return preferredHeight.Height;
    }

    /// <summary>The size of the text without wrapping.</summary>
    public Vector2 PreferredSize
    {
        get
        {
            var content = Parsed;
            var settings = Settings(default, FontSize) with { Wrap = false };
            if (preferredSize.Parse != parses || preferredSize.Settings != settings)
                preferredSize = (parses, settings, TextLayouter.Measure(content, settings));
            return preferredSize.Size;
        }
    }

    private ParsedText Parsed
    {
        get
        {
            if (parsedCurrent) return parsed;
            RichTextParser.ParseInto(parsed, text.Span, richText, spriteSheet);
            parsedCurrent = true;
            parses++;
            return parsed;
        }
    }

    private TextLayout LayoutIn(Rect box)
    {
        var size = AutoSize ? FontSizeMax : FontSize;
        var settings = Settings(box, size);
        if (layout is not null && parsedCurrent && layoutSettings == settings) return layout;
        var content = Parsed;
        layout = TextLayouter.Layout(content, AutoSize ? settings with { FontSize = FittingSize(content, settings) } : settings, layout);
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

    private float FittingSize(ParsedText content, TextLayoutSettings settings)
    {
        var box = settings.Box;
        bool Fits(float size)
        {
            var measured = TextLayouter.Measure(content, settings with { FontSize = size });
            return measured.Y <= box.Height + 0.5f && measured.X <= box.Width + 0.5f;
        }
        if (Fits(FontSizeMax)) return FontSizeMax;
        float low = Math.Min(FontSizeMin, FontSizeMax), high = FontSizeMax;
        for (var step = 0; step < 10 && high - low > 0.5f; step++)
        {
            var middle = (low + high) / 2;
            if (Fits(middle)) low = middle;
            else high = middle;
        }
        return low;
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
            item.Text = run.Characters;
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
