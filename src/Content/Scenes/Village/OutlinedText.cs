/*
 * Builds eight copies of the object's text in Awake, then refreshes their wording and opacity each
 * frame. Font size, sorting order and Thickness are read only in Awake, so they must be set before
 * it runs.
 */
using System.Numerics;
using Brakka.Content.Drawings;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;

namespace Brakka.Content.Scenes.Village;

/// <summary>Rings a world text with dark copies of itself that follow its text and its fading, so numbers read on any ground.</summary>
public sealed class OutlinedText : Behaviour
{
    private readonly List<TextRenderer> ring = new();
    private TextRenderer? text;

    public float Thickness { get; set; } = 0.06f;

    protected override void Awake()
    {
        text = GetComponent<TextRenderer>();
        if (text is null) return;
        for (var i = 0; i < 8; i++)
        {
            var angle = i * MathF.PI / 4;
            var copy = new GameObject("Outline", Transform);
            // Steps of 45 degrees; the copy at 270 degrees (i = 6) sits twice as low, at -0.12 for
            // a thickness of 0.06, which weights the lower edge.
            copy.Transform.LocalPosition = new Vector3(MathF.Cos(angle) * Thickness, MathF.Sin(angle) * Thickness - (i == 6 ? Thickness : 0), 0.01f);
            ring.Add((TextRenderer)copy.AddComponent(new TextRenderer { FontSize = text.FontSize, SortingOrder = text.SortingOrder - 1, Color = Palette.Ink }));
        }
    }

    protected override void LateUpdate()
    {
        if (text is null) return;
        var alpha = text.Color.A;
        foreach (var copy in ring)
        {
            // Done in LateUpdate, so changes made in this frame's Update are already in.
            copy.SetText(text.TextSpan);
            copy.Color = Palette.Ink with { A = alpha };
        }
    }
}
