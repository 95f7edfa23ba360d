using System.Numerics;
using Brakka.Content.Drawings;
using Brakka.Content.Drawings.Quests;
using Brakka.Content.Scenes.Buildings;
using Brakka.Game.Battle.Dialogue;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;

namespace Brakka.Content.Scenes.Battle;

/// <summary>A boss's speech bubble: large light text on a dark card above it, which its speech fills line by line.</summary>
internal static class SpeechBubble
{
    public const float FontSize = 0.52f;

    /// <summary>How far the bubble's foot stands above the boss's health bar, so the bar never cuts the text.</summary>
    public const float AboveHealthBar = 1.8f;

    public static TextRenderer Build(GameObject speaker, Vector2 at)
    {
        var bubble = new GameObject("Speech", speaker.Transform);
        bubble.Transform.LocalPosition = new Vector3(at, 0);
        var text = bubble.Add(new TextRenderer { FontSize = FontSize, Color = Palette.Cream, SortingOrder = 46 });
        var back = new GameObject("SpeechCard", bubble.Transform);
        var card = back.Add(new SpriteRenderer { Sprite = Sprites.Get(QuestPropDrawings.SpeechCard), SortingOrder = 45, Enabled = false });
        bubble.Add(new SpeechBackdrop { speech = text, card = card });
        return text;
    }
}
