using System.Numerics;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.Text;

namespace Brakka.Game.Battle.Dialogue;

/// <summary>
/// The dark card behind a boss's speech: it takes the size of the lines shown, with a margin, so light text reads
/// over any backdrop, and it is hidden while the bubble is empty. Its foot stays where the bubble was placed. The bubble slides sideways, as little as needed, to
/// stay whole on the screen when its boss stands near an edge.
/// </summary>
public sealed class SpeechBackdrop : Behaviour
{
    /// <summary>The text's line height as the world text draws it, in font sizes.</summary>
    public const float LineSpacing = 1.15f;

    public TextRenderer? speech;
    public SpriteRenderer? card;
    public float margin = 0.3f;

    /// <summary>The share of the view's half width kept clear at each side.</summary>
    public const float EdgeMargin = 0.04f;

    private Vector3? home;

    protected override void LateUpdate()
    {
        if (speech is null || card is null) return;
        home ??= Transform.LocalPosition;
        Transform.LocalPosition = home.Value;
        var text = speech.TextSpan;
        card.Enabled = !text.IsEmpty;
        if (text.IsEmpty) return;
        float widest = 0, line = 0;
        int lines = 1;
        foreach (var c in text)
        {
            if (c == '\n')
            {
                (widest, line, lines) = (Math.Max(widest, line), 0, lines + 1);
                continue;
            }
            line += Fonts.Regular.AdvanceEm(c);
        }
        widest = Math.Max(widest, line);
        float size = speech.FontSize;
        float height = size + (lines - 1) * size * LineSpacing;
        float width = widest * size + 2 * margin;
        card.Transform.LocalScale = new Vector3(width, height + 2 * margin, 1);
        // The card's foot stays where the bubble was placed, so longer speeches grow upwards, away from the boss.
        Transform.LocalPosition = home.Value + new Vector3(0, height / 2 + margin, 0);
        KeepOnScreen(width * Math.Abs(Transform.LossyScale.X) / 2);
    }

    private void KeepOnScreen(float half)
    {
        if (Camera.Main is not { } camera) return;
        float view = camera.HalfWidth * (1 - EdgeMargin);
        float centre = camera.Transform.Position.X;
        var at = Transform.Position;
        float x = half >= view ? centre : Math.Clamp(at.X, centre - view + half, centre + view - half);
        if (x != at.X) Transform.Position = at with { X = x };
    }
}
