using System.Numerics;
using Brakka.Content.Drawings;
using Brakka.Content.Scenes.Buildings;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;

namespace Brakka.Content.Scenes.Battle;

/// <summary>A boss's speech bubble: a world text above it that its speech fills line by line.</summary>
internal static class SpeechBubble
{
    public static TextRenderer Build(GameObject speaker, Vector2 at)
    {
        var bubble = new GameObject("Speech", speaker.Transform);
        bubble.Transform.LocalPosition = new Vector3(at, 0);
        return bubble.Add(new TextRenderer { FontSize = 0.42f, Color = Palette.Cream, SortingOrder = 45 });
    }
}
